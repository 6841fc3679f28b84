/*
 * Draws the cabinet in two pieces that are sized to fit each other. Carcass is the fixed frame
 * with its posts, rails and ironwork, in screen coordinates. Shelf is one row of three
 * compartments at a local origin, made to be repeated downward inside the frame. Both take their
 * measures from the same constants.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The iron-bound cabinet that holds the hero's belongings, three compartments to a shelf.</summary>
internal static class Cabinet
{
    /// <summary>
    /// These values depend on one another. The width of 804 less two posts of 42 is 720, or three
    /// cells, and the height of 960 is four. Change Cell alone and the shelves no longer fill the
    /// frame.
    /// </summary>
    private const double Left = 1116, Right = 1920, Top = 103, Bottom = 1063, Cell = 240;

    private static readonly Pigment Zelkova = "#a8683a", Paulownia = "#c9a26c";

    /// <summary>
    /// The straps fall at the middle of the rows, 223, 463, 703 and 943, on the centre line of the
    /// left post. The corner irons are offset by 17, the height of their flat arm, so that arm ends
    /// exactly at Top and, flipped over, at Bottom.
    /// </summary>
    public static Drawing Carcass() =>
    [
        Rect(Left, 60, Right - Left, 1020, Zelkova.Darker(.5)),
        Each([Left, Right - 42], x => Joinery.Timber(x, 60, 42, 1030, Zelkova, 2.6)),
        Each([Top - 40, Bottom], y => Joinery.Timber(Left, y, Right - Left, 40, Zelkova, 2.6)),
        Rect(Right - 39, Top - 2, 24, Bottom - Top + 4, Bokashi(Sumi, Lacquer.Lighter(.12)).Across, 10, 1.6, Gold),
        Steps(Top + Cell / 2, Bottom, Cell, y => Strap().At(Left + 21, y)),
        CornerIron().At(Left, Top - 17) + CornerIron().Scaled(1, -1).At(Left, Bottom + 17),
    ];

    /// <summary>It repeats downward, so half of a board's thickness lies along each of its long edges.</summary>
    public static Drawing Shelf() =>
    [
        Rect(0, 0, 3 * Cell, Cell, Zelkova),
        Times(3, i => Compartment(i).At((i + .5) * Cell, Cell / 2)),
    ];

    /// <summary>
    /// The recess is 228 wide in a cell of 240, which leaves 6 of board on either side, or 12
    /// between neighbours. The column merely picks the motif on the back panel, which is tinted
    /// gold as a whole, so the colours used in Lining do not show. The shadows come after the panel
    /// to darken it from above and from the left.
    /// </summary>
    private static Drawing Compartment(int column) =>
    [
        Rect(-114, -114, 228, 228, Bokashi(Paulownia.Darker(.8), Paulownia.Darker(.5))),
        Polygon("-114,114 -100,80 100,80 114,114", Bokashi(Zelkova.Darker(.45), Paulownia.Darker(.1)), 1.2,
            Water.Ripples(-114, 82, 228, 30, 12, Bark.Thin(.5), 90)),
        Polygon("114,-114 100,-108 100,80 114,114", Bokashi(Zelkova.Darker(.6), Zelkova.Darker(.1)), 1.2),
        Box(-100, -108, 200, 188, Bokashi(Lacquer, "#46303a") + Textiles.Rings(Ochre.Thin(.16), 1.1), 1.2,
            Lining(column).At(0, -6).Tinted(Gold).Faded(.42)),
        Rect(-114, -114, 228, 90, Fade(Sumi, .7)) + Rect(-114, -114, 50, 228, Fade(Sumi, .45).Across),
        Rect(-114, -114, 228, 228, Clear, 0, 2.6),
        Line("-116,117 116,117", 1.6, Peach.Thin(.7)),
    ];

    /// <summary>The three friends of winter, stencilled on the lining paper.</summary>
    private static Drawing Lining(int column) => Dot(0, -2, 64, Clear, 3) + (column switch
    {
        0 => Line("-8,62 6,30 -10,0 4,-30|4,26 30,12", 7) + Each((Outline)"0,-30 -26,6 30,12", PineCrest().At),
        1 => Bamboo.Cane(150, 12, 8, line: 0).At(-26, 70) + Each([-34, 6], y => Bamboo.Spray(70, line: 0).At(-22, y)),
        _ => Ink("-50,46 -20,24 -10,-8 24,-48|-20,24 16,26 50,10", 7)
            + Each((Outline)"-30,-16 22,-24 20,36", Motifs.Flower(17, Sumi, Sumi).At),
    }).Inside(Contours.Oval(0, -2, 62, 62));

    /// <summary>
    /// Lining builds this once and hands over its At, so the same crest is set down at the three
    /// points.
    /// </summary>
    private static Drawing PineCrest() => Flat("-28,4! -26,-8 -14,-12! -8,-22 8,-22 14,-12! 26,-8 28,4! 0,7", Sumi);

    private static Drawing Strap() =>
    [
        Shape("0,-46! 8,-32 17,-28! 12,-14 17,0! 12,14 17,28! 8,32 0,46! -8,32 -17,28! -12,14 -17,0! -12,-14 -17,-28! -8,-32",
            Bokashi(Ash, Lacquer, Sumi), 1.6),
        Motifs.Rivet(8),
        Each([-25, 25], y => Dot(0, y, 3, Gold)),
    ];

    /// <summary>
    /// The upright arm is 42 wide, like the post that it covers. The bottom corner uses a copy
    /// flipped by a negative y scale, so a change here alters both.
    /// </summary>
    private static Drawing CornerIron() =>
    [
        Shape("0,0! 120,0! 104,8 110,17! 42,17! 42,44! 30,48 21,70! 12,48 0,44!", Bokashi(Ash.Darker(.3), Lacquer), 1.8),
        Motifs.Rivet(9).At(21, 24),
        Each([60, 88], x => Dot(x, 9, 3, Gold)),
    ];
}
