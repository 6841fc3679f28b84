/*
 * Describes four long swords and the four scabbards that go with them, as measures and drawing
 * functions that Sword.Draw and Scabbard.Draw call later. Callers pair the two arrays by index, so
 * both must keep the same order. The finish, hilt and ornament functions work from the blade, butt
 * or bore they are handed, so that a shortened sword takes its fittings along.
 */
using static Tesmarin.Art.Figures.Fittings;

namespace Tesmarin.Art.Figures;

/// <summary>The ronin's field swords, about the leading hand.</summary>
internal static class Nodachis
{
    /// <summary>
    /// The hand is at 0, the blade runs towards +x and the hilt towards -x, 550 units in all.
    /// </summary>
    private const double Tip = 430, Butt = -120;

    /// <summary>
    /// The sleeve runs to 30 + Tip * .11, about 77 at the full 430 but 55 when an icon shortens the
    /// blade to 226.
    /// </summary>
    public static Sword[] Tiers =>
    [
        new(new(Tip, 30, 16, 1.1), Butt, blade => blade.Wooden(Oak), butt => Wound(butt, Oak, Ash.Lighter(.3)),
            () => Guard(Contours.Circle(18), Bark, Wood)),
        new(new(Tip, 46, 16), Butt, blade => blade.Forged("#a3b1ba", Temper.Straight, blade.Groove("#4d5a68")),
            butt => Braided(butt, SlateBlue, Washi, WroughtIron),
            () => Guard("-20,-20! 0,-22 20,-20! 22,0 20,20! 0,22 -20,20! -22,0", WroughtIron, WroughtIron)),
        new(new(Tip, 52, 17), Butt, blade => blade.Forged("#8fb2b6", Temper.Cedars, blade.Groove(Pine)) + Sleeve(blade, Shell),
            butt => Ring(Silver).At(butt - 5, 1) + Braided(butt, Teal, Shell, Silver),
            () => Guard(Contours.Lobed(26, 6), Teal.Darker(.4), Silver)),
        new(new(Tip, 56, 18, .92), Butt,
            blade => blade.Forged("#4b5068", Temper.Cloves, blade.Groove(Vermilion, .86)) + Sleeve(blade, Crimson),
            butt =>
                [Trimmings.Knot(Crimson).Scaled(.8).At(butt - 5, 8), Ring(Gilt).At(butt - 5, 1),
                    Braided(butt, Shell, Crimson, Gilt)],
            () => Guard(Contours.Lobed(30, 4, .42), Gilt, Gilt, Dot(0, -19, 5, Crimson).Around(4))),
    ];

    /// <summary>
    /// At(x, share) goes along the bore and then across it, 0 and 1 being its two edges. In the
    /// last scabbard x goes 40, 56, 72, and x % 32 gives 8, 24, 8, so crimson and gold teeth
    /// alternate.
    /// </summary>
    public static Scabbard[] Scabbards =>
    [
        new("#7d7263", Bokashi(Hemp, Wood), Hemp,
            bore => Steps(40, bore.Tip, 17, x => Ink([bore.At(x, 0), bore.At(x + Between(6, 12), 1)], 1.4, Bark))),
        new(SlateBlue.Darker(.45), WroughtIron, SlateBlue.Lighter(.3),
            bore => Steps(60, bore.Tip - 40, 52, x => Trimmings.Winding(0, 10, Wood).At(bore.At(x, .5)))),
        new(Teal, Silver, Shell, bore => Steps(40, bore.Tip, 22, x => Line([bore.At(x, -.2), bore.At(x + 14, 1.2)], 6, Shell))),
        new(Shell, Gilt, Crimson, bore => Steps(40, bore.Tip, 16,
            x => Polygon([bore.At(x, 1), bore.At(x + 8, .1), bore.At(x + 16, 1)], x % 32 < 16 ? Crimson : Gold, .7))),
    ];

    /// <summary>The foot of so long a blade is bound, to give the hand a second hold.</summary>
    private static Drawing Sleeve(Blade blade, Pigment cord) =>
        Steps(40, 30 + blade.Tip * .11, 4.6, x => Trimmings.Winding(0, 0, cord, blade.Width / 2 - 1).At(blade.At(x, .5)));

    /// <summary>
    /// The wider dark rim goes down first and shows as an outline on both sides of the metal.
    /// </summary>
    private static Drawing Ring(Fill metal) => Rim(Contours.Circle(7.5), 5.6, Sumi) + Rim(Contours.Circle(7.5), 3.2, metal);
}
