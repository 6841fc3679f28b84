/*
 * Paints a single picture, the balm jar, as a list of layers from back to front. Later entries
 * cover earlier ones, so the sprigs come first, the cloth follows the jar whose rim it hides, and
 * the cord and knot go on last.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The healing balm, about its middle.</summary>
internal static class Balm
{
    /// <summary>A celadon jar under a tied cloth, before a sprig of the herb that it is made from.</summary>
    public static Drawing Jar() =>
    [
        Sprig().Turned(34).At(44, -8),
        Sprig().Scaled(.8).Turned(-48).At(-52, 10),
        Shape("-58,-36! 58,-36! 88,4 86,54 56,92! 54,102! -54,102! -56,92! -86,54 -88,4",
            Bokashi("#b5d8c6", "#6fae9f", "#2f6f6c").Along((.15, .2), (.9, .9)), 3.8,
            Ink("-70,10 -74,36 -62,62", 7, Shell.Thin(.6)) + Shape("-70,88! 0,94 70,88! 70,110! -70,110!", Wood, 1.6)),
        Dot(0, 44, 35, Shell, 2.4) + Calligraphy.Column("薬", 50).At(0, 43),
        Shape("-60,-62 0,-76 60,-62 62,-38! 84,-6! 56,-12! 40,4! 18,-8! -4,4! -24,-8! -46,2! -58,-12! -84,-8! -62,-38!",
            Shell + Textiles.Hemp(Vermilion, .7), 3.2,
            Flat("-90,-40! 0,-28 90,-40! 90,10! -90,10!", Fade(Crimson, .4, .05))
                + Ink("-48,-32 -58,-12|-20,-28 -24,-8|16,-28 18,-8|46,-32 56,-12|-56,-58 0,-48 56,-58", 2)),
        Cord("-62,-40 0,-29 62,-40", 6, Vermilion),
        Trimmings.Knot(Vermilion).Scaled(1.4).Turned(-14).At(52, -44),
    ];

    /// <summary>
    /// The stem rises from the origin, up being negative y. Each leaf has its base at the origin,
    /// so it must be turned before it is moved or it would swing off the stem: (-66, 48) leans a
    /// leaf by 48 degrees, then sets it 66 up.
    /// </summary>
    private static Drawing Sprig() =>
    [
        Line("0,0 3,-50 0,-84", 3.4, Pine),
        Each([(-84, 0), (-66, 48), (-62, -50), (-42, 62), (-38, -64)], ((int Y, int Angle) leaf) =>
            Shape("0,0! -10,-16 0,-40! 10,-16", Bokashi(Leaf, Moss), 2, Ink("0,0 0,-34", 1.2, Pine)).Turned(leaf.Angle).At(1,
                leaf.Y)),
    ];
}
