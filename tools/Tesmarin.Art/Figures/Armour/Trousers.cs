namespace Tesmarin.Art.Figures;

/// <summary>Hips, and thighs 150 units from hip to knee.</summary>
internal static class Trousers
{
    /// <summary>Rises behind the torso, so that the small of the back stays covered when a fighter stoops.</summary>
    public static Drawing Hips(Fill cloth) => Shape("-50,2! -45,-24 0,-46 45,-24 50,2!", cloth + Cloth.Shade, 2.6);

    /// <summary>The top of trousers that are worn without a skirt: it hides where the two thighs meet.</summary>
    public static Drawing Seat(Fill cloth) => Cloth.Seamless(
        "-60,30! -52,-8 -40,-34 0,-46 42,-34 54,-8 62,30! 40,54 2,66! -36,54", cloth + Fade(Sumi, .2, 0, 0, .35).Across,
        "-40,-34 -52,-8 -61,34|42,-34 54,-8 63,34", 3.6,
        [
            Flat("2,0! 16,0! 14,44! 4,80! -8,50!", Cloth.FoldShadow),
            Cloth.Folds("-30,0 -36,26! -38,54|-12,2 -16,36! -22,62|8,2 10,44! 3,68|26,2 30,34! 28,62|42,0 48,22! 50,46"),
        ]);

    /// <summary>Hakama tied below the knee, so that they balloon.</summary>
    public static Drawing Bloused(Fill cloth, Drawing? over = null) => Shape(
        "-36,-10 0,-30 38,-10 45,36 53,76! 49,92! 55,120! 43,146 37,166! 20,181! 0,184 "
        + "-20,180! -40,162! -46,142 -59,116! -52,98! -56,70! -44,30",
        cloth, 4,
        [
            over ?? [],
            Flat("-70,-30! -26,-30! -34,40 -22,96! -36,92! -10,138 30,166! 0,200! -70,200!", Cloth.FoldShadow),
            Flat("16,30! 34,84 20,140! 22,86", Cloth.FoldShadow),
            Cloth.Folds("-16,10 -26,70! -10,136|14,20 32,84! 18,142|-56,112 -36,128! -8,166|56,118 36,136! 12,168", 3.4),
            Cloth.Folds("-2,70 6,108! 2,156|-54,66 -38,88! -28,120|50,70 42,96! 32,112|-40,156 -24,160! -6,178", 2.6),
        ]);

    public static Drawing Close(Fill cloth, Drawing? over = null) => Shape(
        "-33,-8 0,-28 35,-8 40,40 37,86! 38,104! 30,128! 29,152 18,172 0,177 -20,170 -28,148 -34,126! -32,112! -40,92! -39,40",
        cloth + Cloth.Shade, 3.6,
        [
            Flat("-40,60! -16,92! 4,132! -30,124!", Cloth.FoldShadow),
            Cloth.Folds(
                "-24,30 -16,78! 8,112|38,84 22,100! 14,124|-36,94 -18,112! 6,132|-32,126 -14,138! 12,142|16,24 24,56! 20,84",
                2.6),
            over ?? [],
        ]);

    /// <summary>Wide pleated hakama, which <see cref="Shins.Pleated"/> carries on to the ankle.</summary>
    public static Drawing Pleated(Fill cloth, Drawing? over = null) => Cloth.Seamless(
        "-37,-10 0,-30 38,-10 48,50 53,104! 46,150! 31,181 0,193 -31,181 -46,150! -51,128! -49,116! -55,96! -49,50", cloth,
        "-46,158 -51,128! -49,116! -55,96! -49,50 -37,-10 0,-30 38,-10 48,50 53,104! 46,158", 3.8,
        [
            over ?? [],
            Flat("-60,-20! -22,-20! -31,90! -27,194! -60,194!", Cloth.FoldShadow),
            Flat("8,10! 15,100! 11,194! 2,194! 4,100!", Cloth.FoldShadow),
            Cloth.Folds("-20,0 -31,90! -27,180|-6,10 -11,84! -4,134|8,0 15,100! 11,190|24,6 36,84! 29,168", 2.9),
            Cloth.Folds("-50,114 -44,132! -30,146", 2.4),
        ]);

    /// <summary>Haidate: an apron of small plates over the thigh.</summary>
    public static Drawing Apron(Fill plates, Pigment border)
    {
        Outline outline = "-30,30! 44,26! 52,76 52,126! 10,136 -36,130! -36,80";
        return Shape(outline, plates + Cloth.Shade, 2.8, Rim(outline, 13, Sumi) + Rim(outline, 10.5, border));
    }
}
