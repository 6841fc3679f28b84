namespace Tesmarin.Art.Interface;

/// <summary>The fittings that panels, plaques and tiles share, each about its middle.</summary>
internal static class Ornaments
{
    public static Pigment Shadow => Sumi.Thin(.36);

    /// <summary>A rectangle about the origin with a quarter circle bitten out of each corner.</summary>
    public static Outline Notched(double width, double height, double notch)
    {
        Point[] corners =
            [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];
        return
        [
            .. from corner in corners.Index()
               from step in Enumerable.Range(0, 5)
               select (corner.Item + Point.Polar(notch, 90 * (corner.Index + 1) - step * 22.5)) with { IsCorner = step % 4 == 0 },
        ];
    }

    /// <summary>A drawing made for a top left corner, in all four corners of a square about the origin.</summary>
    public static Drawing InCorners(double side, Drawing corner) => corner.At(-side / 2, -side / 2).Around(4);

    /// <summary>The chased mount of a chest's top left corner.</summary>
    public static Drawing GiltCorner()
    {
        const string Mount = "-3,-3! 64,-3! 60,2 54,6! 60,10 64,15! 48,14 38,17! "
            + "36,25 28,28! 25,36 17,38! 14,48 15,64! 10,60 6,54! 2,60 -3,64!";
        var vine = Ink("22,22 30,19 37,12 35,5 29,5 28,10 32,11|37,12 42,6 49,6", 1.7, Bark) + Dot(47, 10, 1.2, Bark);
        Drawing chasing = [vine, vine.Mirrored().Turned(-90), Line("0,58 0,0! 58,0", 1.4, Shell.Thin(.7))];
        return
        [
            Flat(Mount, Shadow).At(1.5, 2),
            Shape(Mount, Gilt.Along((0, 0), (.62, .62)), 2, chasing),
            Motifs.Flower(10, Crimson, PaleGold, 5, .8).At(13, 13),
        ];
    }

    /// <summary>A coin with a square hole, 52 units across.</summary>
    public static Drawing Coin() =>
    [
        Dot(0, 0, 26, Gilt, 2.4),
        Dot(0, 0, 21, Bokashi(Ochre, Gold), 1.2, Bark),
        Rect(-8, -8, 16, 16, PaleGold, 0, 1, Bark),
        Rect(-5, -5, 10, 10, Lacquer),
        Each("天通下宝".Index(), mark =>
            Calligraphy.Column($"{mark.Item}", 11, Bark.Darker(.3)).At(Point.Polar(14.3, mark.Index * 90 - 90))),
        Ink(Contours.Arc(23.4, 190, 260), 2.2, Shell),
    ];

    /// <summary>A lacquer ring with a gilt lip round a coloured ground, 88 units across.</summary>
    public static Drawing Medallion(Fill ground, Drawing device) =>
    [
        Dot(1.5, 3, 44, Shadow),
        Dot(0, 0, 43, Bokashi(Lacquer.Lighter(.16), Sumi), 2),
        Dot(0, 0, 38, ground),
        device.Inside(Contours.Circle(38)),
        Dot(0, 0, 38, Clear, 2.4, Gold),
    ];

    public static Drawing Lozenge(double radius, Fill fill, double line = 1.4) =>
        Polygon([(0, -radius), (radius * .8, 0), (0, radius), (-radius * .8, 0)], fill, line);
}
