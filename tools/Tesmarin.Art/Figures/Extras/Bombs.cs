/*
 * Draws four bombs and offers them through one array of functions, so that nothing is painted
 * until a caller invokes an entry. Each bomb is a stack of layers, back to front, with the paper
 * label or painted character near the top. Private helpers supply what several bombs have in
 * common: the shading of round bodies, the burning fuse and the label. Three of the bombs are
 * tilted as a whole at the end, so their parts are placed as if the bomb stood upright.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The four bombs, each about its middle.</summary>
internal static class Bombs
{
    /// <summary>
    /// The position is the tier: callers index from 0 and number the names from 1, so FireJar at
    /// index 2 becomes the third bomb. Reordering the entries would put drawings under the wrong
    /// names.
    /// </summary>
    public static Func<Drawing>[] Tiers => [PaperEgg, FireArrow, FireJar, Thunderball];

    /// <summary>Torinoko: an egg of pasted paper, tied up with string.</summary>
    private static Drawing PaperEgg() => Drawing.Layers(
    [
        Fuse("0,-62 2,-84 20,-96", 22),
        Shape("0,-66 40,-48 66,6 56,66 0,94 -56,66 -66,6 -40,-48", Globe("#dcc08a"), 3.8,
        [
            Times(12, _ => Box(-44, -11, 88, 22, OneOf(Washi, Wood, Silk).Thin(.3), .4).Turned(Spread(70)).At(Spread(50),
                Between(-50, 84))),
            Cord("-70,30 0,48 70,30|-70,38 0,56 70,38|-4,-66 -42,14 -18,94|4,-66 44,14 20,94", 4, Bark.Lighter(.15)),
        ]),
        Polygon("-17,-78 -5,-72 2,-80 9,-72 19,-77 11,-60 -11,-60", Washi, 2.4) + Cord("-12,-61 12,-61", 4, Wood),
        Label("煙", 38, Sumi).At(1, 6),
    ]).Turned(12);

    /// <summary>Tehiya: a bamboo tube of powder on a dart, thrown by hand.</summary>
    private static Drawing FireArrow() => Drawing.Layers(
    [
        Box(-5, -96, 10, 214, Bokashi(Oak, Bark).Across, 2.4),
        Shape("4,58! 26,76 32,124! 4,106!", Shell, 2.4,
            Line("0,78 36,100|0,92 36,114", 6, Vermilion) + Ink("6,66 26,84|6,86 30,104", 1)).Paired(),
        Polygon("0,-132 19,-88 6,-93 5,-74 -5,-74 -6,-93 -19,-88", Silver.Across, 2.6, Line("0,-130 0,-76", 1.2)),
        Fuse("-24,-64 -42,-78 -66,-66", 22),
        Shape("-33,-70! 0,-77 33,-70! 30,-10 33,46! 0,54 -33,46! -30,-10", Bokashi(Pine, Moss, Leaf, Moss).Across, 3.6,
            Ink("-34,-16 0,-8 34,-16", 5) + Ink("-34,-21 0,-13 34,-21", 2.4, Washi)
                + Ink("-18,-66 -17,44|20,-66 19,44", 1, Pine)),
        Each([-60, -53, 30, 37], y => Cord([(-32, y), (0, y + 6), (32, y)], 5, Hemp)),
        Label("火", 32, Vermilion).At(2, -8),
    ]).Turned(40);

    /// <summary>Higame: a glazed jar of burning oil in a rope sling.</summary>
    private static Drawing FireJar() =>
    [
        Flame().At(4, -58),
        Shape("-30,-46! 30,-46! 66,-22 82,22 66,74 38,102! -38,102! -66,74 -82,22 -66,-22", Globe("#b5653a"), 3.8,
        [
            Shape("-90,-50! 90,-50! 90,10 70,26 60,4 46,16 36,44 26,12 8,6 -6,30 -18,6 -40,10 -52,36 -62,10 -90,14",
                Globe(Indigo), 1.6),
            Ink("-56,-14 -42,-28 -24,-34", 6, Shell.Thin(.6)),
            Cord("-84,48 0,66 84,48|-30,-44 -58,52 -30,102|30,-44 58,52 30,102|-58,54 0,102 58,54", 5, Hemp),
        ]),
        Shape("-38,-62! 0,-58 38,-62! 32,-42! 0,-37 -32,-42!", Bokashi(Night, Hanada, Night).Across, 3),
        Cord("-33,-42 0,-36 33,-42", 6, Hemp),
        Label("炎", 38, Crimson).Turned(-5).At(2, 30),
    ];

    /// <summary>Moppan: a lacquered shell, hooped and studded in gilt.</summary>
    private static Drawing Thunderball() => Drawing.Layers(
    [
        Fuse("0,-72 4,-92 26,-98", 30),
        Steps(40, 320, 40, angle => Polygon("-10,-76 0,-100 10,-76", Gilt.Across, 2.4).Turned(angle)).At(0, 14),
        Shape(Contours.Circle(81), Globe("#403a4a"), 4,
        [
            Dot(0, 0, 81, Textiles.Hemp(Gold.Thin(.35), .8)),
            Line("-84,-6 0,14 84,-6", 25) + Line("-84,-6 0,14 84,-6", 21, Gold) + Line("-84,-6 0,14 84,-6", 13, Vermilion),
            Each([-68, -50, 50, 68], x => Motifs.Rivet(5.5).At(x, 13 - x * x / 330.0)),
            Ink("-62,-30 -48,-52 -24,-65", 8, Shell.Thin(.55)),
        ]).At(0, 14),
        Shape(Contours.Lobed(41, 8), Gilt, 2.6).At(0, 26),
        Dot(0, 26, 29, Crimson, 2),
        Calligraphy.Column("雷", 42, PaleGold).At(0, 25),
        Shape("-15,-80! 15,-80! 18,-68! 34,-56! 14,-56! 0,-46! -14,-56! -34,-56! -18,-68!", Gilt, 2.6,
            Line("-18,-68 18,-68", 1.6)),
    ]).Turned(14);

    /// <summary>
    /// Runs from light through the glaze itself to dark, rightward and down, so the light falls
    /// from the upper left. The Shell highlights on FireJar and Thunderball lie on that same side
    /// and must move if this direction does.
    /// </summary>
    private static Gradation Globe(Pigment glaze) =>
        Bokashi(glaze.Lighter(.25), glaze, glaze.Darker(.42)).Along((.2, .1), (.85, .95));

    /// <summary>
    /// The sparks sit on the last point of the match, so the outline must run from the bomb outward
    /// and hold at least one point. A spark of 22 gets a paler burst of 13.2 over it.
    /// </summary>
    private static Drawing Fuse(Outline match, double spark) =>
        Cord(match, 5.5, Hemp) + (Motifs.Burst(spark, Vermilion) + Motifs.Burst(spark * .6, PaleGold, 7)).At(match[^1]);

    /// <summary>
    /// Its foot lies near the origin. FireJar moves it up by 58, which puts the foot at about -56,
    /// behind the neck cloth that spans -62 to -37 and is painted later.
    /// </summary>
    private static Drawing Flame() =>
        Shape("-28,2! -38,-20 -28,-44! -20,-28! -12,-48 10,-64! 8,-40! 18,-36 32,-50! 34,-22 22,2!",
            Bokashi(Vermilion, "#e58a4a"), 2.6, Flat("-16,4! -18,-16! -8,-12! 0,-38! 6,-16! 18,-24! 12,4!", PaleGold));

    /// <summary>
    /// Half the width and height are taken off the corner, so the slip stays centred on the origin
    /// and can be turned in place. Size 38 gives a slip 42.56 wide and 57.76 high, room for one
    /// character.
    /// </summary>
    private static Drawing Label(string character, double size, Pigment ink) =>
        Box(-size * .56, -size * .76, size * 1.12, size * 1.52, Shell, 2) + Calligraphy.Column(character, size, ink);
}
