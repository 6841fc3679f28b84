/*
 * Dresses one dark cloth in two sets of fittings. The second has a longer ribbon, a horned plate
 * and a half mask, where the first has an empty jaw. Hood calls the fittings anew for each
 * drawing, squeezes them sideways when worn and enlarges them when shown, so each has to be drawn
 * about its own origin.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The hoods of the ninja's two highest tiers.</summary>
internal static class Hoods
{
    private static readonly Pigment Black = "#37343f";

    public static IHeadgear[] Tiers =>
    [
        new Hood(Black, () => Clear, Crimson.Mix(Vermilion, .45), 70, IronPlate, () => []),
        new Hood(Black, () => Textiles.Rings("#8794a8", .26), Violet.Lighter(.18), 104, HornedPlate, Fangs),
    ];

    /// <summary>
    /// The stud is given on one side only, at x = 20, and Paired adds the other.
    /// </summary>
    private static Drawing IronPlate() =>
    [
        Shape("-26,-9! 0,-11 26,-9! 25,8! 0,10 -25,8!", Bokashi(Steel, "#77788a", "#4a4a58"), 1.8),
        Dot(20, 0, 1.8, Steel, .7).Paired(),
        Polygon("0,-8 2.4,-2.4 0,0 -2.4,-2.4", Crimson, .6).Around(4),
    ];

    /// <summary>
    /// The horns come first, so that the plate covers their roots.
    /// </summary>
    private static Drawing HornedPlate() =>
    [
        Shape("10,-8! 22,-20 24,-44! 32,-22 26,-2!", Gilt, 1.6).Paired(),
        Shape("-30,-9! -12,-11 0,-21! 12,-11 30,-9! 28,8! 10,8 0,15! -10,8 -28,8!", Gilt, 1.8,
            Ink("8,-2 16,-5 24,-1 18,3", 1.2, Bark).Paired()),
        Polygon("0,-12 6,-2 0,8 -6,-2", Violet.Lighter(.2), 1.2),
    ];

    /// <summary>A half mask in lacquer, with a demon's grin.</summary>
    private static Drawing Fangs() =>
    [
        Shape("0,-22! 10,-16 30,-19! 28,2 16,19 0,24 -16,19 -28,2 -30,-19! -10,-16",
            Bokashi(Violet.Lighter(.1), Violet.Darker(.4)), 2,
            Ink("28,-16 12,-13 0,-19|8,-11 19,-7 23,4", 1.8, Gold).Paired()),
        Shape("-18,-3! 0,-1 18,-3! 12,10 0,12 -12,10", Sumi, 1.2, Line("-14,0 0,2 14,0", 5, Gold, (3.4, 1))),
        Polygon("9,-2 13,15 17,-3", PaleGold, .9).Paired(),
    ];
}
