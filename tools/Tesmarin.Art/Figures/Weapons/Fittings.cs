namespace Tesmarin.Art.Figures.Weapons;

/// <summary>Hilts, guards and knots. A hilt runs from its butt to the guard, which stands at x = 23.</summary>
internal static class Fittings
{
    public static readonly Pigment Violet = "#5b3a7e", Teal = "#2f7f80", Slate = "#56708c", Hemp = "#c9b58a", Oak = "#c79c62";

    public static Gradation Iron => Bokashi("#77788a", "#3d3c47", Lacquer);

    public static Gradation Silver => Bokashi(Shell, Steel, "#7f95a6");

    public static Gradation Copper => Bokashi(Peach, "#b8693c", Bark);

    /// <summary>Silk braid crossed over ray skin, between a metal collar and cap.</summary>
    public static Drawing Braided(double butt, Pigment silk, Pigment skin, Fill metal) =>
    [
        Shape(Grip(butt), Bokashi(silk.Lighter(.18), silk, silk.Darker(.3)), 2, Steps(butt + 13, 12, 11, x => Crossing(skin).At(x, .4))),
        Shape("2,-7.5! 2,8.5! -5,7.5 -7,.5 -5,-6.5", metal, 1.5).At(butt + 5, 0),
        Box(15, -7.5, 6, 15, metal, 1.3),
    ];

    /// <summary>Bare wood with a cord wound round it.</summary>
    public static Drawing Wound(double butt, Pigment wood, Pigment cord) =>
        Shape(Grip(butt), Bokashi(wood, wood.Darker(.3)), 2, Winding(butt + 10, 12, cord));

    public static Drawing Winding(double from, double to, Pigment cord, double reach = 8) =>
        Steps(from, to, 4.6, x => Line([(x + 1.5, -reach), (x - 1.5, reach)], 5.4) + Line([(x + 1.5, -reach), (x - 1.5, reach)], 3.8, cord));

    /// <summary>A guard drawn face on, turned almost edge on, with the collar that locks the blade to it.</summary>
    public static Drawing Guard(Outline plate, Fill face, Fill metal, Drawing? inlay = null) =>
    [
        Shape(plate, Sumi, 3).Scaled(.36, 1).At(21.5, 0),
        Shape(plate, face, 2.6, Rim(plate, 6, metal) + (inlay ?? [])).Scaled(.36, 1).At(24, 0),
        Box(24, -7, 13, 14, metal, 1.3, Line("28,-7 31,7|32,-7 35,7", .6, Sumi.Thin(.5))),
    ];

    /// <summary>The outline of a guard with so many petals.</summary>
    public static Outline Lobed(double radius, int lobes, double depth = .2) =>
    [
        .. from lobe in Enumerable.Range(0, lobes)
           from knot in new[] { (Turn: -.5, Reach: 1 - depth), (Turn: -.26, Reach: .97), (Turn: 0, Reach: 1.02), (Turn: .26, Reach: .97) }
           select Point.Polar(radius * knot.Reach, (lobe + knot.Turn) * 360 / lobes) with { IsCorner = knot.Turn == -.5 },
    ];

    public static Outline Disc(double radius) => Contours.Oval(0, 0, radius, radius);

    /// <summary>Two tassels on a looped cord, hanging from the origin.</summary>
    public static Drawing Knot(Pigment silk) =>
    [
        Cord("0,0 -5,10 -9,20|0,0 4,12 5,26|0,6 -12,3 -13,10 0,6 11,2 13,9 0,6", 2.2, silk),
        Motifs.Tassel(silk).Scaled(.8).Turned(16).At(-9, 20),
        Motifs.Tassel(silk).Scaled(.8).Turned(-4).At(5, 26),
    ];

    private static Outline Grip(double butt) =>
        [new(butt + 2, -6.5, true), (butt / 2, -6.2), new(21, -7, true), new(21, 7, true), (butt / 2, 7), new(butt + 2, 8, true), (butt, 1)];

    private static Drawing Crossing(Pigment skin) =>
        Polygon("-3.8,0 0,-3.8 3.8,0 0,3.8", skin, .6) + Line("0,-4 4,-8|0,4 4,8|0,-4 -4,-8|0,4 -4,8", .6, Sumi.Thin(.55));
}
