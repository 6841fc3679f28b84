/*
 * Draws the furnishings of a hall, each method layering its piece from back to front. WoodenSword
 * lies rightward from the origin and WindBell hangs below it, so these two are placed differently
 * from the pieces that stand. In CuttingPost the rings are turned 34 degrees about y = -375 to fit
 * the slanting top, which falls 50 over 74; change one and the other must follow.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>What furnishes a hall, standing on the origin and at a fighter's scale.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Only the right-hand post is written out; Paired adds its mirror image. The lower sword, at
    /// .74, still reaches about 86 to either side, past the posts' 58.
    /// </summary>
    public static Drawing SwordRest() =>
    [
        Shape("30,0! 58,0! 48,-14 46,-36 56,-44! 46,-48 46,-66 56,-76! 36,-72! 36,-14", Lacquer, 1).Paired(),
        Rect(-40, -18, 80, 9, Lacquer),
        Sheathed(Crimson).At(0, -72) + Sheathed(Indigo).Scaled(.74).At(0, -42),
    ];

    /// <summary>
    /// The stems start at y = -50, below the vase's rim at -60, and the vase is drawn last to hide
    /// their ends.
    /// </summary>
    public static Drawing IrisVase() =>
    [
        Ink("-2,-50 -14,-120 -36,-176|0,-50 2,-120 -2,-186|2,-50 18,-104 40,-130|0,-50 -16,-88 -38,-104", 7, Pine),
        Each((Outline)"-12,-210 14,-166", bloom =>
            Line([(0, -50), bloom], 2, Moss) + Motifs.Flower(17, Indigo.Mix(Sakura, .25), Gold, 3, 1).Turned(60).At(bloom)),
        Shape("-10,-60! 10,-60! 8,-48 24,-28 14,0! -14,0! -24,-28 -8,-48", Bokashi(Shell, Asagi, Hanada).Across, 1.8),
    ];

    public static Drawing WoodenSword() =>
    [
        Shape("0,-7! 220,3 430,-12! 420,2 220,17 0,8!", Bokashi(Washi, OneOf(Wood, Ochre, Silk)), 2.2),
        Ellipse(104, 6, 7, 18, Lacquer),
        Each([84, 354], peg => Rect(peg - 10, 10, 22, 12, Gold, 3, 1.4)),
    ];

    /// <summary>A rolled mat on a stand, cut through at its top.</summary>
    public static Drawing CuttingPost() =>
    [
        Props.Shade(120),
        Joinery.Timber(-14, -110, 28, 100, Bark) + Joinery.Timber(-90, -22, 180, 26, Bark),
        Shape("-36,-100! -37,-400! 37,-350! 36,-100! 0,-94", Bokashi(PaleGold, Straw, Wood).Across, 2.6,
            Steps(-34, 34, 5, x => Ink([(x, -400), (x + Spread(2), -90)], 1.4, Bark.Thin(.5)))
                + Each([-140, -220, -300], y => Cord([(-38, y), (0, y + 6), (38, y)], 6, Silk))),
        Steps(44, 6, -9, ring => Ellipse(0, 0, ring, ring * .36, Washi, 1.4, Bark)).Turned(34).At(0, -375),
    ];

    /// <summary>
    /// Flame, candle and glow each have fixed heights, so a taller stem means moving all three.
    /// </summary>
    public static Drawing Candlestick() =>
    [
        Lanterns.Glow(130, .8).At(0, -350),
        Shape("-48,0! -34,-14 -8,-26! -5,-140 -11,-150 -5,-160 -5,-270! -30,-282! 30,-282! 5,-270! 5,-160 "
            + "11,-150 5,-140 8,-26! 34,-14 48,0!", Bokashi(Lacquer, Ash, Sumi, Sumi).Across, 2),
        Polygon("-7,-282 7,-282 10,-338 -10,-338", Shell),
        Shape("0,-340! -9,-354 2,-388! 9,-354", Bokashi(Vermilion, Gold, Shell), 1.2, ink: Crimson),
    ];

    /// <summary>Hangs from the origin.</summary>
    public static Drawing WindBell() =>
    [
        Line("0,0 0,130", 2.4),
        Shape("0,44! 16,52 19,80 25,92! -25,92! -19,80 -16,52", Bokashi(Asagi, Verdigris, Pine).Across, 2),
        Line("-19,76 19,76", 1.4),
        Shape("0,112! 16,128 10,146! 0,138 -10,146! -16,128", Verdigris, 1.6),
    ];

    /// <summary>
    /// The 10-wide stroke shows 1.8 on either side of the 6.4 one as a rim. The guard comes last,
    /// to cover the gap between hilt and scabbard from -64 to -58.
    /// </summary>
    private static Drawing Sheathed(Pigment scabbard) =>
    [
        Line("-116,6 0,-4 118,6", 10),
        Line("-58,-1 20,-4 117,6", 6.4, scabbard),
        Line("-113,6 -64,0", 6, Shell, (4, 3.4)),
        Ellipse(-61, -1, 3.4, 11, Gold, 1.2),
    ];
}
