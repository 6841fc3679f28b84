/*
 * Sets out four swords and four scabbards as data, and draws the bamboo sword outright. A sword is
 * given its blade's measurements and functions for the finished blade, the hilt and the guard. The
 * hilt functions take the position of the butt, while Fittings fixes the guard's place, so that
 * the parts meet along one axis through the hand.
 */
using static Tesmarin.Art.Figures.Fittings;

namespace Tesmarin.Art.Figures;

/// <summary>The samurai's swords, from the practice yard's to a master smith's, about the leading hand.</summary>
internal static class Katanas
{
    /// <summary>
    /// The hand is at 0, so the blade runs 292 from Blade.Root to the tip. Bamboo does not read
    /// these: its ends, 318 and -75, are written into its outlines and have to be changed by hand.
    /// </summary>
    private const double Tip = 318, Butt = -74;

    /// <summary>
    /// Groove and Dragon go in as the carving, which Forged draws last, over the temper line. The
    /// dragon's length is 318 * .32, about 102, so its coils end near x = 142 and its eye sits near
    /// 149. In the same sword the knot comes before the braid, so that the hilt covers the cord's
    /// root.
    /// </summary>
    public static Sword[] Tiers =>
    [
        new(new(Tip, 24), Butt, blade => blade.Blunt(), butt => Wound(butt, Wood, Hemp), () =>
            Guard(Contours.Circle(16), WroughtIron, WroughtIron)),
        new(new(Tip, 32), Butt, blade => blade.Forged("#a9bac4", Temper.Straight),
            butt => Braided(butt, "#3c6a48", Washi, Copper), () => Guard(Contours.Circle(19), WroughtIron, Copper)),
        new(new(Tip, 35, 14), Butt, blade => blade.Forged("#93abc0", Temper.Billows, blade.Groove(Night)),
            butt => Braided(butt, Indigo, Shell, Silver), () => Guard(Contours.Lobed(22, 4, .28), Lacquer, Silver)),
        new(new(Tip, 38, 15), Butt, blade => blade.Forged("#7f9bb4", Temper.Cloves, blade.Dragon(blade.Tip * .32)),
            butt => Trimmings.Knot(Vermilion).Scaled(.72).At(butt + 1, 3) + Braided(butt, Vermilion, PaleGold, Gilt),
            () => Guard(Contours.Lobed(25, 10, .16), Gilt, Gilt, Dot(0, 0, 15, Crimson, 1.5))),
    ];

    /// <summary>
    /// These run in the order of Tiers, so that the metals agree entry by entry: iron, copper,
    /// silver, gilt.
    /// </summary>
    public static Scabbard[] Scabbards =>
    [
        new(Wood.Darker(.15), WroughtIron, Hemp, bore =>
            Steps(50, bore.Tip, 26, x => Ink(bore.Run(Between(.3, .8), x, x + 40), .9, Bark))),
        new(Lacquer, Copper, Moss,
            bore => Steps(40, bore.Tip * .42, 6, x => Line([bore.At(x, 0), bore.At(x, 1)], 2.2, Pine.Lighter(.15)))),
        new(Night, Silver, Shell, bore => Line(bore.Run(.5, 0, bore.Tip), 16, Textiles.Waves(Indigo, Asagi, .42))),
        new(Vermilion.Darker(.12), Gilt, PaleGold, bore => Steps(48, bore.Tip - 24, 19,
            x => Motifs.Flower(Between(5, 7.5), Gold, Shell, 5, .5).At(bore.At(x, Between(.25, .75))))),
    ];

    /// <summary>Four staves of bamboo in a leather grip and cap, with a string along the back.</summary>
    public static Drawing Bamboo() =>
    [
        Shape("24,-7! 90,-8.5 310,-6! 310,5! 90,8 24,7!", Bokashi("#e6d596", "#cdb468", "#9d8442"), 2,
        [
            Line("24,-2.4 90,-3 310,-2|24,2.6 90,3 310,1.6", .8, Bark),
            Each([84, 152, 208, 276], x => Ink([(x, -9), (x + 2, 0), (x, 9)], 2.6, Bark)),
        ]),
        Line("24,-11 238,-8.5 302,-7", 1.1, Crimson),
        Rect(232, -7.5, 12, 14.5, Washi, 2, 1.4) + Ink("238,-7 234,-15|238,-7 245,-14", 2.4, Silk.Darker(.4)),
        Shape("298,-7! 314,-6.5 318,0 314,5.5 298,6!", Washi, 1.7),
        Shape("-72,-7! 22,-7.5! 22,7.5! -72,7.5! -75,0", Bokashi(Washi, Silk.Darker(.15)), 2,
            Line("-72,2 22,2", .9, Bark, (2.5, 2.5))),
        Ellipse(23, 0, 5.5, 18, Bokashi(Wood, Bark), 1.8),
    ];
}
