/*
 * Builds a fighter's head as a stack of drawings that share one origin at the neck, with y falling
 * toward the crown and the face turned toward +x. Head is the entry point: it takes skin, flush,
 * eyes, brows and mouth from the Expression, and hair, nose, beard and marks from the Face. Bare
 * calls Head and lays the topknot over the result.
 */
namespace Tesmarin.Art.Figures;

/// <summary>
/// The fighters' heads about the neck, three-quarters on as in an actor print. One skull lets any helmet fit them all.
/// </summary>
internal static class Heads
{
    private static readonly Outline Skull =
        "34,-86 39.5,-67 37.5,-56 40,-46 38.5,-29 36,-13 33,-4.5 22,-2 6,-8 -8,-17 -15,-34! -27,-38 -37,-58 -36,-82 -22,-100 "
            + "2,-106 22,-100";

    /// <summary>
    /// The order is the stacking order. The neck comes first so that the jaw overlaps it, and the
    /// moustache follows the nose whose foot it meets. Shading, flush, marks and hair go in as the
    /// skull's content because some of them, like Modelling, run past its outline.
    /// </summary>
    public static Drawing Head(Face face, Expression expression) =>
    [
        Neck(expression.Complexion),
        Shape(Skull, expression.Complexion, 2.3, [Modelling(), expression.Flush(), face.Marks(), Hair(face)]),
        Ear(expression.Complexion),
        Eyes(face, expression),
        face.Beard(),
        expression.Mouth(),
        Nose(face, expression.Complexion),
        face.Moustache(),
        Brows(face, expression),
    ];

    /// <summary>With the topknot that a helmet would hide.</summary>
    public static Drawing Bare(Face face, Expression expression) => Head(face, expression) + face.Topknot();

    /// <summary>It narrows into the collar, and has no line at its foot, so that it also runs into a bare chest.</summary>
    private static Drawing Neck(Pigment skin) => Cloth.Seamless(
        "-27,-46! 19,-20! 20,2! 15,11 7,19! -9,7 -27,-10!", skin, "-27,-46 -26,-24 -27,-10! -9,7 1,14.5|19,-20 20,2! 13,13", 2.2,
        Flat("-30,-50! 24,-20! 22,6! 2,2 -14,-10 -30,-26!", Flesh.Shadow.Thin(.85)) + Ink("-14,-24 -5,-4 7,13", 1.2, Bark));

    private static Drawing Modelling() =>
    [
        Flat("-40,-110! -4,-110! -6,-64 -5,-42 3,-22 14,-10 32,-6! 30,4! -40,4!", Flesh.Shadow.Thin(.42)),
        Flat("25,-62! 27,-50 22,-40! 19,-50 8,-60 -2,-63! 10,-65", Flesh.Shadow.Thin(.4)),
        Flat("24,-34! 38,-34! 33,-30 27,-30.5", Flesh.Shadow.Thin(.6)),
    ];

    private static Drawing Hair(Face face) =>
    [
        Flat(face.Hairline, face.Hair),
        Ink("-6,-70 -18,-76 -30,-88|-8,-64 -22,-69 -34,-80|-24,-44 -31,-56 -34,-72|-21,-60 -28,-66 -33,-76|-3,-78 -14,-85 -23,-96",
            1, face.Sheen).Inside(face.Hairline),
        Ink("10,-89 -2,-95 -16,-99|22,-88 12,-97 -4,-103|2,-85 -10,-91 -20,-98|30,-88 22,-97 10,-103", 1,
            face.Sheen).Inside(face.Hairline),
    ];

    /// <summary>
    /// The ear is laid over the finished skull, so Modelling's shade does not reach it; mixing .4
    /// of the shadow into the skin makes up for that.
    /// </summary>
    private static Drawing Ear(Pigment skin) =>
        Shape("-9,-55! -14,-61 -20,-58 -21,-48 -16,-38 -11,-35 -8,-40!", skin.Mix(Flesh.Shadow, .4), 1.7,
            Ink("-12,-55 -16,-56 -17,-49 -13,-42|-11,-50 -13,-47 -11,-44", 1.3, Bark));

    /// <summary>The far eye is the near one mirrored and foreshortened.</summary>
    private static Drawing Eyes(Face face, Expression expression) =>
    [
        expression.Eye(3.2).Scaled(1, face.EyeOpening).At(8, -54.5),
        expression.Eye(-1.5).Scaled(-.52, face.EyeOpening * .92).At(33.4, -54.5),
    ];

    private static Drawing Brows(Face face, Expression expression)
    {
        // The sine is 0 at both ends, which leaves .12 of BrowWeight there, and 1 where
        // t^BrowSwell is .5: a swell of 1 peaks midway, a swell of 2 at about t = .71. Abs matters
        // because a negative base under the power .8 would give NaN.
        var outline = Contours.Ribbon(expression.Brow.Trace(),
            t => face.BrowWeight * (.12 + Pow(Abs(Sin(PI * Pow(t, face.BrowSwell))), .8)));
        var brow = Flat(outline, face.Hair) + Rim(outline, .9, Sumi);
        return [brow.At(8, -54.5), brow.Scaled(-.48, .92).At(35, -54.5)];
    }

    /// <summary>
    /// The added corner closes the profile for the skin fill only, so no ink runs down the cheek
    /// side. The line swells from .4 to 2.3 about two thirds along, then thins to about 1.
    /// </summary>
    private static Drawing Nose(Face face, Pigment skin) =>
    [
        Flat([.. face.Nose, new Point(24, -34).Corner], skin),
        Ribbon(face.Nose, t => .4 + 1.9 * Sin(PI * Pow(t, 1.5) * .9), Sumi),
        Ink("28,-41 24.5,-37.5 26.5,-33.5", 1.4),
        Ink("28,-33.6 31,-35 35,-33.4", 2),
    ];
}
