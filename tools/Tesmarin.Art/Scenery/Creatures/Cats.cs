/*
 * Draws a calico cat in two poses, each built afresh from fixed coordinates. Parts are painted in
 * list order, so the later ones cover the joins of the earlier: the tail goes under the seated
 * body, and the sleeper's head goes on last. The coloured patches run past the outlines and count
 * on Shape to trim them to the body.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The hero's calico, on the origin and at a fighter's scale.</summary>
internal static class Cats
{
    /// <summary>Seen from behind.</summary>
    public static Drawing Watching() =>
    [
        Props.Shade(64),
        Line("20,-6 62,-4 80,-24 72,-46", 14) + Line("20,-6 62,-4 80,-24 72,-46", 10, Ochre.Darker(.3)),
        Shape("-34,0! -44,-30 -32,-64 -26,-80! -38,-96 -35,-110! -36,-132! -18,-118 -4,-119! 10,-133! 14,-110 "
            + "12,-90! 28,-68 44,-32 36,0! 0,4", Bokashi(Shell, Steel).Across, 2.4,
            Flat("4,-74 30,-76 46,-40 22,-34 6,-50", Ochre.Darker(.2))
                + Flat("-12,-110 0,-140 24,-130 14,-100", Lacquer) + Flat("-30,-30 -10,-34 -4,-14 -24,-8", Lacquer)
            + Line("-30,-84 -8,-80 16,-90", 5, Vermilion)),
    ];

    /// <summary>Curled up with her head to the left, 240 long.</summary>
    public static Drawing Sleeping()
    {
        // The body, the paw and the head share this one fill, so the pieces read as a single coat.
        var fur = Bokashi(Washi, Washi, Silk.Mix(Indigo, .35));
        return
        [
            Shape("-70,6 -64,-50 -10,-92 60,-96 116,-58 126,-8 90,16 0,18", fur, 3,
                Flat("-6,-100 6,-62 40,-52 58,-72 76,-104", Ochre) + Flat("84,-90 78,-52 100,-30 134,-36", Lacquer)
                + Ink("76,-44 46,-34 36,-10 48,10", 2.4)),
            Shape("122,-14! 118,14 70,32 6,30 -14,20 4,10 64,12 100,0", Bokashi(Lacquer, Ochre, Washi).Along((1, 0), (0, 0)),
                2.6),
            Shape("-112,12 -96,0 -50,2 -34,14 -56,24 -100,23", fur, 2.4, Ink("-106,12 -96,14|-102,19 -92,19", 1.4)),
            SleepingHead(fur).Turned(-12).At(-66, -26),
        ];
    }

    /// <summary>
    /// Drawn upright about its own origin; Sleeping then tilts it by -12 and sets it on the body.
    /// The ear lining, eyes and whiskers are written for one side and doubled by Paired, so they
    /// need the outline to stay symmetrical about x = 0. The patches are left unpaired because
    /// their colours differ from left to right.
    /// </summary>
    private static Drawing SleepingHead(Fill fur) =>
    [
        Shape("-42,-14! -44,-36 -38,-56! -16,-36! 0,-38 16,-36! 38,-56! 44,-36 42,-14! 46,8 30,28 0,35 -30,28 -46,8", fur, 2.8,
            Flat("-50,-60 -8,-44 -8,-16 -30,-4 -52,0", Ochre) + Flat("50,-60 14,-44 20,-22 50,-12", Lacquer)),
        Flat("-36,-46! -24,-34! -37,-26!", Sakura).Paired(),
        (Ink("9,2 19,8 31,1", 3) + Ink("0,18 5,24 12,22", 1.8) + Line("20,17 58,12|20,21 56,26", .9, Shell.Darker(.4))).Paired(),
        Flat("-5,12! 5,12! 0,19!", Vermilion.Lighter(.3)),
    ];
}
