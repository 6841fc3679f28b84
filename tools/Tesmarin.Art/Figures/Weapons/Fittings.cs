namespace Tesmarin.Art.Figures;

/// <summary>Hilts and guards. A hilt runs from its butt to the guard, which stands at x = 23.</summary>
internal static class Fittings
{
    /// <summary>Silk braid crossed over ray skin, between a metal collar and cap.</summary>
    public static Drawing Braided(double butt, Pigment silk, Pigment skin, Fill metal) =>
    [
        Shape(Grip(butt), Bokashi(silk.Lighter(.18), silk, silk.Darker(.3)), 2,
            Steps(butt + 13, 12, 11, x => Crossing(skin).At(x, .4))),
        Shape("2,-7.5! 2,8.5! -5,7.5 -7,.5 -5,-6.5", metal, 1.5).At(butt + 5, 0),
        Box(15, -7.5, 6, 15, metal, 1.3),
    ];

    /// <summary>Bare wood with a cord wound round it.</summary>
    public static Drawing Wound(double butt, Pigment wood, Pigment cord) =>
        Shape(Grip(butt), Bokashi(wood, wood.Darker(.3)), 2, Trimmings.Winding(butt + 10, 12, cord));

    /// <summary>A guard drawn face on, turned almost edge on, with the collar that locks the blade to it.</summary>
    public static Drawing Guard(Outline plate, Fill face, Fill metal, Drawing? inlay = null) =>
    [
        Shape(plate, Sumi, 3).Scaled(.36, 1).At(21.5, 0),
        Shape(plate, face, 2.6, Rim(plate, 6, metal) + (inlay ?? [])).Scaled(.36, 1).At(24, 0),
        Box(24, -7, 13, 14, metal, 1.3, Line("28,-7 31,7|32,-7 35,7", .6, Sumi.Thin(.5))),
    ];

    private static Outline Grip(double butt) =>
        [new(butt + 2, -6.5, true), (butt / 2, -6.2), new(21, -7, true), new(21, 7, true), (butt / 2, 7), new(butt + 2, 8, true),
            (butt, 1)];

    private static Drawing Crossing(Pigment skin) =>
        Polygon("-3.8,0 0,-3.8 3.8,0 0,3.8", skin, .6) + Line("0,-4 4,-8|0,4 4,8|0,-4 -4,-8|0,4 -4,8", .6, Sumi.Thin(.55));
}
