/*
 * Draws four sake flasks, each paired with its cup as two functions that paint only when called.
 * The flasks share one routine that mirrors a half profile, fills it, decorates it and shades it
 * as a round body. Three cups share another, while the gourd goes with a square measure drawn by
 * itself. Decoration passed to a vessel may overrun the body, since it is cut to the outline;
 * cords, knots and tassels that must stand clear of it are separate, later layers.
 */
namespace Tesmarin.Art.Figures;

/// <summary>
/// Sake, from a pedlar's gourd to a shrine's offering, each about its middle and with the cup that it is drunk from.
/// </summary>
internal static class Flasks
{
    /// <summary>
    /// Measure needs no arguments and is passed directly; the lambdas bind the profile, radius and
    /// glaze of the others. The order sets the tier number that callers use.
    /// </summary>
    public static (Func<Drawing> Flask, Func<Drawing> Cup)[] Tiers =>
    [
        (Gourd, Measure),
        (Stoneware, () => Cup("-28,-20! 28,-20! 24,12 14,22! -14,22! -24,12", 28, "#8a6a4a",
            Ink("-30,-12 -12,-4 4,-12 30,-6", 9, Washi))),
        (Porcelain, () => Cup("-34,-20! 34,-20! 24,6 12,15! 13,22! -13,22! -12,15! -24,6", 34, Shell,
            Line("-30,-4 0,2 30,-4", 7, Indigo))),
        (Offering, () => Cup("-48,-20! 48,-20! 32,0 14,8! 17,22! -17,22! -14,8! -32,0", 48, Vermilion,
            Line("-20,10 20,10", 4, Gold))),
    ];

    /// <summary>
    /// The stopper comes first because its lower end, at -88, must vanish behind the lip at -94.
    /// The cord is wound at the waist, the narrowest part of the body below the neck.
    /// </summary>
    private static Drawing Gourd() =>
    [
        Polygon("-11,-112 11,-110 7,-88 -7,-88", Wood, 2.6),
        Vessel("12,-94! 15,-82 35,-62 37,-38 22,-14 46,6 66,46 56,90 22,108!", "#d29c48",
            Times(40, _ => Dot(Spread(60), Between(-80, 104), Between(.6, 1.8), Bark.Thin(.5)))
                + Ink("-44,20 -50,50 -42,78|-22,-64 -27,-50 -24,-36", 5, Shell.Thin(.5))),
        Cord("-23,-18 0,-12 23,-18|-24,-11 0,-5 24,-11|20,-14 46,-36 40,-84 10,-102|16,-10 40,14 38,40", 3.6, Hemp),
        Calligraphy.Column("酒", 54, Bark).At(-2, 52),
    ];

    /// <summary>
    /// Seven rings run from y 6 to 84, 13 apart, each sagging by 7 in the middle to follow the
    /// round body. The dark mouth has radius 21 to match the first point of the side; change both
    /// together.
    /// </summary>
    private static Drawing Stoneware() =>
    [
        Vessel("21,-110! 20,-100 13,-92 15,-62 46,-30 60,14 58,70 46,108!", "#cfc3a4",
        [
            Shape("-70,-120! 70,-120! 70,-20 48,-4 40,-22 28,-16 22,4 12,-22 -8,-26 -20,-6 -30,-26 -48,-12 -70,-20",
                Bokashi(Bark, Wood, Bark).Across, 1.4),
            Steps(6, 84, 13, y => Ink([(-62, y), (0, y + 7), (62, y)], .9, Bark.Thin(.35))),
            Shape("-70,88! 0,96 70,86! 70,120! -70,120!", Wood, 1.4),
        ]),
        Ellipse(0, -110, 21, 5, Bark.Darker(.5), 2.2),
        Cord("-14,-80 0,-76 14,-80|-14,-73 0,-69 14,-73|12,-76 38,-84 46,-66 14,-74|12,-74 32,-52 36,-34", 3.6, Moss),
        Calligraphy.Column("酒", 66).At(0, 44),
    ];

    /// <summary>
    /// The tassel hangs from (38, -62), where the cord ends, so the two must move together. The
    /// mouth's radius of 20 likewise repeats the first point of the side.
    /// </summary>
    private static Drawing Porcelain() =>
    [
        Vessel("20,-112! 10,-98 11,-56 28,-20 60,16 68,56 52,92 32,100! 34,110!", Shell,
        [
            Shape("-30,-120! 30,-120! 30,-60! 16,-40! 8,-56! 0,-36! -8,-56! -16,-40! -30,-60!", Indigo, 1.2),
            Flat("-52,52! -22,20 -9,-4! 9,-4! 24,22 56,52!", Bokashi(Indigo, Hanada, Asagi)),
            Polygon("-9,-4 9,-4 19,15 10,10 6,20 0,10 -7,19 -10,10 -19,15", Shell, 1.4, ink: Indigo),
            Shape("-80,52! -40,44 0,54 40,46 80,52! 80,120! -80,120!", Textiles.Waves(Indigo, Shell, .8), 1.6),
            Line("-40,103 40,103", 8, Shell),
        ]),
        Ellipse(0, -112, 20, 4.5, Night, 2.2) + Cord("-11,-84 0,-81 11,-84|10,-82 28,-78 38,-62", 3.4, Vermilion),
        Motifs.Tassel(Vermilion).Scaled(1.4).Turned(-16).At(38, -62),
    ];

    /// <summary>
    /// Five paper strips fan out at -36, -18, 0, 18 and 36 degrees. Multiples of 36 are Shell and
    /// the two between are Vermilion. Their feet meet at y -66, under the gilt band that covers -72
    /// to -58, so the band has to follow them.
    /// </summary>
    private static Drawing Offering() =>
    [
        Vessel("14,-72! 14,-58! 50,-50 72,-22 64,22 38,66 34,86 50,110!", "#3a303a",
        [
            Shape("-80,-70! 80,-70! 80,-30! 52,-20! 36,-32! 18,-18! 0,-30! -18,-18! -36,-32! -52,-20! -80,-30!",
                Gold + Textiles.Rings(Crimson, .45), 1.6),
            Dot(0, 24, 31, Vermilion, 3, Gold) + Calligraphy.Column("寿", 44, PaleGold).At(0, 23),
            Each((Outline)"-50,2 -42,34 48,0 44,30 -22,66 20,68", at => Motifs.Flower(Between(7, 10), Gold, Shell).At(at)),
            Shape("-60,84! 0,90 60,84! 60,120! -60,120!", Textiles.Stripes(7, 0, Gold, Gold, Crimson), 1.6),
        ]),
        Steps(-36, 36, 18, angle =>
            Polygon("0,0 -8,-44 0,-50 8,-44", angle % 36 == 0 ? Shell : Vermilion, 1.8).Turned(angle)).At(0, -66),
        Rect(-17, -72, 34, 14, Gilt, 4, 2.2),
        Trimmings.Knot(Vermilion).Scaled(1.45).At(0, -70),
    ];

    /// <summary>A thing turned on the wheel, given by its right side from lip to foot.</summary>
    private static Drawing Vessel(Outline side, Pigment glaze, Drawing decoration)
    {
        // One mirrored outline serves both body and shading, so the two coincide. The shading is
        // added after the decoration in order to darken that too: a gleam peaks a quarter of the
        // way across, fades out by .55, and shadow then deepens to the right edge.
        var whole = side.Symmetric;
        return Shape(whole, glaze, 3.6,
            decoration
                + Flat(whole,
                    Bokashi((0, Shell.Thin(.05)), (.25, Shell.Thin(.2)), (.55, Sumi.Thin(0)), (1, Sumi.Thin(.4))).Across));
    }

    /// <summary>
    /// The profile must have its lip at y -20 and a half width equal to the radius, or the rim will
    /// not meet the sides. The drink fills .74 of the rim, 20.72 for a radius of 28, and sits 1
    /// lower, so more of the far wall shows than of the near.
    /// </summary>
    private static Drawing Cup(Outline profile, double radius, Pigment glaze, Drawing decoration) =>
    [
        Shape(profile, Bokashi(glaze, glaze.Darker(.3)).Across, 3, decoration),
        Ellipse(0, -20, radius, 9, glaze.Darker(.12), 2.4),
        Ellipse(0, -19, radius * .74, 5.4, PaleGold),
    ];

    /// <summary>The square cedar measure.</summary>
    private static Drawing Measure() =>
    [
        Polygon("-34,-20 2,-10 2,26 -34,14", Oak.Lighter(.25), 2.4, Ink("-32,-8 0,2|-32,4 -8,13", 1, Bark)),
        Polygon("2,-10 34,-22 34,12 2,26", Wood, 2.4, Rect(2, -3, 7, 8, Bark.Thin(.5)) + Rect(2, 13, 7, 8, Bark.Thin(.5))),
        Polygon("-34,-20 -1,-31 34,-22 2,-10", Oak.Lighter(.4), 2.4) + Polygon("-22,-20 -1,-27 22,-21.5 2,-14", PaleGold, 1.2),
    ];
}
