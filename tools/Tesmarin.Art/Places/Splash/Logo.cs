using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The pieces of the splash: those of the house crest about its middle, and the paper and plants from their top left.
/// </summary>
internal static class Logo
{
    private const double Radius = 268;

    /// <summary>A tile, whose fibres run on into its neighbours.</summary>
    public static Drawing Paper()
    {
        const double Repeat = 312;
        var fibres = Each(Scatter.Over(0, 0, Repeat, Repeat, 130), start =>
            Ink([(0, 0), (Between(6, 14), Spread(5)), (Between(18, 40), Spread(7))], Between(.6, 1.4),
                OneOf(Shell, Silk).Thin(.6)).Turned(Between(0, 360)).At(start));
        return Rect(0, 0, 360, 360, Washi)
            + Steps(-Repeat, Repeat, Repeat, x => Steps(-Repeat, Repeat, Repeat, y => fibres.At(x, y)));
    }

    /// <summary>Begins at the bottom left and goes clockwise.</summary>
    public static Drawing Ring()
    {
        Outline circle = [.. Enumerable.Range(0, 37).Select(i =>
            Point.Polar(Radius + 5 * Sin(i * .4) + (i - 18) * .3, 118 + i * 9.8))];
        return
        [
            DryBrush.Stroke(circle, share => 70 - 26 * share + 9 * Sin(share * 11 + 1), .55, Sumi),
            DryBrush.Spatter(60, 26, Sumi).At(Point.Polar(Radius + 50, 140)),
            DryBrush.Spatter(44, 12, Sumi).At(Point.Polar(Radius + 56, 320)),
        ];
    }

    /// <summary>Gold leaf, laid square by square.</summary>
    public static Drawing Disc() => Shape(Contours.Circle(Radius - 8), Bokashi(PaleGold, "#ecc768", Gold), 0,
        Steps(-290, 290, 74, y => Steps(-330 + Spread(30), 290, 74, x =>
            Rect(x, y, 76, 76, OneOf(Shell, Ochre).Thin(Between(0, .16)), 0, .8, Ochre.Thin(.3)))));

    public static Drawing Leaf()
    {
        // The corner on the leaf's back keeps a small crest crisp, but would be a kink at this size.
        Outline blade = [.. Motifs.CrestLeaf.Select(knot => (knot with { IsCorner = knot.IsCorner && knot.Y > -15 }) * 13.6)];
        Outline midrib = "12,-16 -18,-62 -22,-112 22,-156 100,-150 174,-110";
        var (outer, inner) = Contours.Edges(midrib.Trace(), _ => 150);
        var veins = Steps(.04, .86, .055, share => Each([outer, inner], edge => Ink(
            [Scatter.PartWay(midrib.Trace(), share), Scatter.PartWay(edge, share + .12)], 2.2, Gold.Thin(.75))));
        return Shape(blade, Bokashi(Hanada, Indigo, Night).Along((1, 0), (.2, 1)), 6,
            [Flat([.. midrib, (150, 0, true), (20, 0, true)], Night.Thin(.4)), veins, Ink(midrib, 7, PaleGold)]);
    }

    /// <summary>Cut in stone, and never quite evenly inked.</summary>
    public static Drawing Seal()
    {
        var edge = Contours.Rough("-56,-62! 56,-62! 62,-56! 62,56! 56,62! -56,62! -62,56! -62,-56! -56,-62!", 1.1, 9);
        var wear = Each(Scatter.Over(-64, -64, 128, 128, 190), fleck => Dot(fleck.X, fleck.Y, Between(.3, 1.3), Sumi));
        Drawing face =
        [
            Flat(edge, Bokashi(Vermilion, "#b8321f")),
            Rect(-52, -52, 104, 104, Clear, 4, 3, Shell),
            Calligraphy.Column("侍", 88, Shell),
        ];
        return face.Without(wear);
    }

    /// <summary>Reaches in from the top right corner.</summary>
    public static Drawing Bough() =>
    [
        Mist.Band(620, 84, PaleGold, Gold.Lighter(.45)).Mirrored().At(900, 330),
        Boughs.Laden("880,250 760,270 680,350 580,380", 22, 80, 5, () => Cherries.Blossom(40, 26, 15)),
        Boughs.Laden("880,50 720,110 560,90 400,150 220,140", 44, 105, 10, () => Cherries.Blossom(46, 28, 16)),
    ];

    /// <summary>Irises, for the bottom left corner.</summary>
    public static Drawing WaterEdge() =>
    [
        Mist.Band(640, 84, PaleGold, Gold.Lighter(.45)).At(-120, 150),
        Steps(0, 5, 1, thread =>
            Ink("-20,470 200,456 420,478 330,512 480,546 700,540", Between(2, 5), Indigo.Thin(.7)).At(-thread * 22, thread * 11)),
        Irises.Clump(400).At(80, 606) + Irises.Clump(220).At(330, 610),
        Irises.Clump(320).At(200, 620) + Irises.Clump(250).At(20, 640),
    ];

    /// <summary>The sweep of ink on which the game's name is written.</summary>
    public static Drawing Stroke()
    {
        var ink = Sumi.Mix(Night, .45);
        double Breadth(double share) => 262 - 60 * share + 14 * Sin(share * 9);
        return
        [
            DryBrush.Stroke("-500,-128 -100,-150 300,-140 560,-150", share => 34 - 20 * share, wet: .1, ink).At(30, 24),
            DryBrush.Stroke("-566,20 -280,6 60,4 340,-2 596,-22", Breadth, wet: .8, ink).Skewed(-.3, 0),
            DryBrush.Stroke("-420,138 -60,118 260,112 520,84", share => 30 - 20 * share, wet: .35, Vermilion),
            DryBrush.Spatter(56, 22, Sumi).At(-530, 100) + DryBrush.Spatter(50, 14, Sumi).At(440, -120),
        ];
    }
}
