/*
 * Draws four kinds of blade, each as a function from the tip's distance to a finished drawing. The
 * same functions serve the short and the long blade and also the icons, which pass lengths of
 * their own. The blade follows the given tip, while hilt and guard keep their size, as Butt is
 * fixed.
 */
using static Tesmarin.Art.Figures.Fittings;

namespace Tesmarin.Art.Figures;

/// <summary>
/// The ninja's blades, each about the hand that holds it: wooden knives, steel knives, sai, and a matched pair of swords.
/// </summary>
internal static class PairedBlades
{
    /// <summary>
    /// Distances of the tip from the hand at 0; the hilt behind it is not counted.
    /// </summary>
    public const double Short = 150, Long = 215;

    private const double Butt = -36;

    /// <summary>Each tier is drawn to the length that it is given.</summary>
    public static Func<double, Drawing>[] Tiers => [WoodenKnife, Knife, Sai, NightSword];

    private static Drawing WoodenKnife(double tip) =>
    [
        new Blade(tip, 6, 15).Wooden(Wood.Lighter(.12)),
        Wound(Butt, Wood, "#8a7f70"),
        Rect(18, -9.5, 10, 19, Bokashi(Wood, Bark), 3, 1.6),
    ];

    private static Drawing Knife(double tip) =>
    [
        new Blade(tip, 5, 16, .8).Forged("#a3b1ba", Temper.Straight),
        Braided(Butt, Indigo, Asagi, WroughtIron),
        Guard(Contours.Circle(13), WroughtIron, WroughtIron),
    ];

    /// <summary>
    /// The shaft narrows to its point over the last 16 units, from 134 to 150 on the short one. The
    /// tip must lie beyond 40, or the sides would fold back over the root at 24.
    /// </summary>
    private static Drawing Sai(double tip)
    {
        // Given for one side of the shaft; the other prong is this one flipped over the x axis.
        var prong = Shape("18,-4! 22,-18 36,-26 56,-24 74,-31! 58,-18 38,-19 29,-14 28,-4!", Silver, 1.8,
            Ink("24,-8 28,-19 42,-23 60,-21", 1.6, Night.Thin(.5)));
        // The cords come before the hilt and pommel, which hide where they are tied on.
        return
        [
            Polygon([(24, -5.5), (tip - 16, -3.4), (tip, 0), (tip - 16, 3.4), (24, 5.5)], Silver, 1.9,
                Ink([(26, 1), (tip, .4)], 2.4, SlateBlue)),
            prong + prong.Scaled(1, -1),
            Cord("-40,2 -50,12 -50,26|-40,2 -42,16 -37,28", 2.2, Crimson.Lighter(.08)),
            Wound(Butt, Lacquer, Crimson.Mix(Vermilion, .4)),
            Polygon("-32,-6 -37,-9 -43,-6 -43,7 -37,10 -32,7", WroughtIron, 1.6),
            Rect(16, -8, 15, 16, WroughtIron, 4, 1.6) + Dot(23.5, 0, 3, Vermilion, 1),
        ];
    }

    private static Drawing NightSword(double tip)
    {
        // The second measure grows with the tip, 12.75 at 150 and about 18.3 at 215, so that both
        // lengths keep their proportions.
        var blade = new Blade(tip, tip * .085, 15);
        return
        [
            blade.Forged("#4d4668", Temper.Cedars, blade.Groove(Gold, .7)),
            Trimmings.Knot(Violet.Lighter(.15)).Scaled(.66).At(Butt - 5, 3),
            Braided(Butt - 6, Violet, PaleGold, Gilt),
            Guard("0,-24! 9,-10 22,0! 9,10 0,24! -9,10 -22,0! -9,-10", Lacquer, Gilt),
        ];
    }
}
