namespace Tesmarin.Art.Figures;

/// <summary>
/// Upper arms, 102 units from shoulder to elbow. Loose cloth is at -x, which is downward when the arm reaches out.
/// </summary>
internal static class Sleeves
{
    /// <summary>The full sleeve of an under-robe, gathered at the elbow.</summary>
    public static Drawing Gathered(Fill cloth) => Shape(
        "-24,-10 0,-25 24,-11 30,30 33,58! 29,70! 31,86! "
            + "20,110 0,121 -21,111 -33,88! -30,74! -36,62! -30,26", cloth + Cloth.Shade, 3.2,
        [
            Flat("-34,60! -14,84! -4,112! -24,100!", Cloth.FoldShadow),
            Cloth.Folds("-30,72 -16,86! -6,108|29,68 16,84! 9,106|2,30 -4,62! 1,90|-18,10 -20,40! -14,58|16,22 20,44! 15,62",
                2.4),
        ]);

    public static Drawing Close(Fill cloth, Drawing? over = null) => Shape(
        "-22,-10 0,-24 22,-11 25,16 22,38! 25,58 22,84! 19,106 11,118 -2,121 -17,112 -22,90! -26,60 -24,38! -26,14",
        cloth + Cloth.Shade, 3,
        [Cloth.Folds("-22,30 -8,44! 14,42|-20,74 -6,86! 18,82|-12,-6 -14,14! -6,28|20,62 8,72! -6,70", 2), over ?? []]);

    /// <summary>A kimono sleeve, the fuller the more it hangs. <see cref="Forearms.Cuff"/> continues it.</summary>
    public static Drawing Hanging(Fill cloth, double hang, Drawing? over = null) => Shape(
        [(-21, -10), (0, -23), (22, -10), (27 + hang * .06, 36), new(27 + hang * .16, 84, true), (29, 110), (16, 126), (-8, 132),
            new(-hang * .46, 138, true), new(-hang * .74, 130, true), (-hang * .66, 88), (-22 - hang * .14, 36)],
        cloth + Fade(Sumi, .32, 0, 0, .45).Across, 3.3,
        [
            over ?? [],
            Polygon([(-10, 24), (-hang * .22, 84), (-hang * .2, 138), (-hang * .46, 140), (-hang * .4, 84)], Cloth.FoldShadow, 0),
            Cloth.Folds([(-12, 8), new(-hang * .4, 80, true), (-hang * .46, 136)], 3.2),
            Cloth.Folds([(2, 22), new(-hang * .14, 76, true), (-hang * .2, 126)], 3),
            Cloth.Folds("18,26 21,62! 8,86|34,80 22,88! 12,100", 2.4),
        ]);

    /// <summary>Torn off above the elbow; an arm goes under it.</summary>
    public static Drawing Torn(Fill cloth, double length) => Shape(
        [(-25, -10), (0, -27), (25, -10), .. Cloth.Tatters((32, length), (-37, length + 8), 4)], cloth + Cloth.Shade, 3,
        Cloth.Folds("-12,0 -18,30! -16,62|10,4 12,28! 6,58", 2.2));
}
