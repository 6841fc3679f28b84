namespace Tesmarin.Art.Figures;

/// <summary>The plates that hang from a cuirass, each from the origin.</summary>
internal static class Plates
{
    /// <summary>Sode: a shoulder plate, as long as its lacing has rows.</summary>
    public static Drawing Shoulder(Lacing lacing, double half)
    {
        var bottom = 2 + lacing.Rows.Length * 16;
        return
        [
            Lamellar.Plates([(-half, -14), (half, -14), (half + 7, bottom), (-half - 7, bottom)], lacing, (int)(half / 3.2), 5),
            Shape("-35,-10! -33,-25! -14,-26 0,-30! 14,-26 33,-25! 35,-10! 0,-6", lacing.Plate, 2.2,
                Line("-33,-22 -14,-23 0,-27! 14,-23 33,-22", 2, lacing.Trim))
                .Scaled(half / 32, 1),
            Steps(-1, 1, 1, side => Motifs.Flower(4, lacing.Trim, Crimson, 6, .5).At(side * half * .62, -15)),
        ];
    }

    /// <summary>A commander's shoulder plate: the widest, with a gilt horn at each corner and a crest.</summary>
    public static Drawing GreatShoulder(Lacing lacing, Drawing crest) =>
    [
        Shape("14,-22! 30,-28 43,-42! 44,-24 38,-8!", Gilt, 1.8).Paired(),
        Shoulder(lacing, 36),
        crest.At(0, 38),
    ];

    /// <summary>Kusazuri: one plate of the skirt.</summary>
    public static Drawing Tasset(Lacing lacing, double half = 30)
    {
        var bottom = 18 + lacing.Rows.Length * 18;
        return Lamellar.Plates([(-half, 0), (half, 0), (half + 11, bottom), (-half - 11, bottom)], lacing, 9, 5);
    }

    /// <summary>A plate that comes to a point, like a leaf, and hangs from the origin.</summary>
    public static Drawing Scale(double half, double length, Fill face, Pigment border)
    {
        Outline outline = [new(-half * .8, 0, true), (0, -5), new(half * .8, 0, true), (half, length * .55), new(0, length, true),
            (-half, length * .55)];
        return Shape(outline, face + Cloth.Shade, 2.4, Rim(outline, 8, Sumi) + Rim(outline, 6, border));
    }

    /// <summary>Agemaki: the tasselled bow between the shoulder blades.</summary>
    public static Drawing Bow(Pigment silk) => Drawing.Layers(
    [
        Cord("0,0 -22,-16 -32,-4 0,0 -20,18 -8,24 0,0|0,0 -12,30 -22,54|0,0 -20,22 -42,40", 4, silk),
        Motifs.Tassel(silk).Turned(18).At(-22, 54),
        Motifs.Tassel(silk).Turned(40).At(-42, 40),
    ]).At(-62, -100);
}
