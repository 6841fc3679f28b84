/*
 * Builds the merchant's face from flat patches and ink lines around the origin, for Merchant to
 * tilt, enlarge and set on the shoulders. Draw lays down the skull with its shading first, then
 * hair, brush and ear, and last the features, each from its own method. All the methods share one
 * set of coordinates, in which the skull runs from about -102 to 109 across and -132 to 124 down,
 * so moving one feature means checking its neighbours.
 */
using Tesmarin.Art.Figures;
using static Tesmarin.Art.Figures.Portraiture;

namespace Tesmarin.Art.Places;

/// <summary>The face of a man who has never lost on a bargain, about its middle: all smiles, with one eye on the purse.</summary>
internal static class MerchantHead
{
    /// <summary>
    /// The front edge of Hair, from -72,-116 down to -88,46, is the hairline; the fine strokes that
    /// Draw combs across it repeat its course from -38,-80 to -49,-10 and have to move with it.
    /// </summary>
    private static readonly Outline
        Skull = "-10,-132 42,-123 76,-92 89,-52 88,-26 100,0 109,34 103,70 82,102 44,124 -8,124 -54,102 -84,62 -98,10 -102,-45 "
            + "-88,-96 -55,-124",
        Hair = "-72,-116! -60,-96 -42,-80! -50,-60 -52,-36 -56,-4! -68,-22! -90,10 -88,46! -112,44 -134,22 -132,-8 -116,-40 "
            + "-108,-80 -94,-106";

    /// <summary>
    /// Topknot comes before Hair, which covers its root. The ear follows the writing brush, so that
    /// the brush is tucked behind it.
    /// </summary>
    public static Drawing Draw() =>
    [
        Shape(Skull, Skin, 3.4, Modelling()),
        Topknot(),
        Shape(Hair, Sumi, 2, Combed("-44,-80 -66,-92 -88,-112", "-88,44 -126,14 -108,-60", 15, Topknots.Gloss)),
        Combed("-38,-80 -46,-83 -56,-88", "-49,-10 -56,-14 -64,-22", 24, Sumi, 1.2),
        WritingBrush(),
        Ear(),
        Eyes(),
        Smile(),
        Nose(),
    ];

    /// <summary>
    /// Serves as the content of the skull's Shape. The patches are cut oversize, down to y 140
    /// where the skull ends at 124, so they need that outline around them to give them their edge.
    /// </summary>
    private static Drawing Modelling() =>
    [
        Flat("-110,-140! 100,-140! 100,-76! 30,-92 -50,-74!", Fade(Faces.Shaven, 1, 0, .3, .95)),
        Flat("-110,-90! -46,-80! -40,-30 -48,20 -34,70 0,102 50,110 96,84! 90,140! -110,140!", Flesh.Shadow.Thin(.55)),
        Flat("34,-34! 36,-6 22,14! 22,-12 6,-34 -26,-36! 2,-46", Flesh.Shadow.Thin(.4)),
        Flat("20,-18! 4,-36 -20,-38 -44,-24! -22,-20 0,-14", Vermilion.Thin(.24)),
        Flat("-60,30! -20,60 30,36 100,40! 100,130! -60,130!", Fade(Hanada, 0, .2, .2)),
        Blush(-14, 18, 44, Vermilion.Thin(.36)) + Blush(94, 16, 30, Vermilion.Thin(.36)),
        Ink("-6,-118 22,-116 46,-104", 8, Shell.Thin(.6)),
        Ink("-14,-80 20,-88 62,-80|-2,-92 24,-98 52,-93|-32,-20 -42,-24|-32,-15 -43,-13|-30,-11 -39,-3", 1.7, Flesh.Crease),
        Ink("-40,66 -18,96 20,110 58,106 88,84|26,92 46,97 66,90", 2.4, Flesh.Crease),
        Dot(-24, 52, 3, Bark),
    ];

    /// <summary>
    /// The paper tie is painted last, across the bend of the hair from -90,-163 to -78,-137, with a
    /// thin line down its middle.
    /// </summary>
    private static Drawing Topknot() =>
    [
        Shape("-92,-104! -112,-130 -102,-156 -64,-166 -14,-154! -18,-134! -56,-142 -76,-136 -70,-116!", Sumi, 2,
            Combed("-94,-112 -104,-146 -66,-161 -16,-151", "-76,-118 -82,-140 -58,-146 -18,-138", 5, Topknots.Gloss)),
        Cloth.Strip("-90,-163 -78,-137", 11, Shell) + Line("-90,-163 -78,-137", 1),
    ];

    /// <summary>
    /// Drawn level, with handle and bristles meeting at x 24, then mirrored, turned and moved as
    /// one. A bare collection expression has no type to call methods on, hence Drawing.Layers.
    /// </summary>
    private static Drawing WritingBrush() => Drawing.Layers(
    [
        Box(-92, -4, 116, 8, Bokashi(PaleGold, Ochre), 1.8, Line("-60,-4 -60,4|16,-4 16,4", 2, Bark)),
        Shape("24,-5! 36,-6 56,0! 36,6 24,5!", Bokashi(Shell, Shell, Sumi, Sumi).Across, 1.6),
    ]).Mirrored().Turned(36).At(-128, -76);

    private static Drawing Ear() =>
        Shape("-62,-16! -72,-32 -88,-30 -94,-8 -86,18 -84,42 -72,54 -60,44 -58,22!", Skin.Mix(Flesh.Shadow, .4), 2.8,
            Blush(-72, 42, 16, Vermilion.Thin(.3))
                + Ink("-68,-16 -78,-23 -85,-10 -78,14 -68,22|-65,-6 -74,0 -67,12", 2.2, Flesh.Crease));

    /// <summary>
    /// Only the first eye has a white and a pupil; the other is a closed arc. The pupil, 8 in
    /// radius about y -23, is taller than the opening of roughly -28 to -18, so the lids cut it
    /// above and below.
    /// </summary>
    private static Drawing Eyes() =>
    [
        Shape("-30,-19! -14,-28 4,-28 19,-16! 2,-18 -14,-18", Shell, 1.2, Dot(3, -23, 8, Sumi) + Dot(5.5, -24, 1.8, Shell)),
        Ink("22,-14 5,-28 -14,-29 -37,-18", 5) + Ink("16,-31 0,-38 -20,-34|14,-9 -4,-8 -24,-8", 1.6, Flesh.Crease),
        Ink("52,-18 63,-29 76,-29 87,-19", 5) + Ink("58,-12 70,-15 84,-12|58,-33 70,-37 82,-33", 1.6, Flesh.Crease),
        Shape("20,-56! 6,-70 -16,-70 -38,-46! -14,-58 4,-59", Faces.Grizzled.Darker(.5), 1.2),
        Shape("50,-50! 62,-59 78,-57 92,-38! 76,-48 62,-50", Faces.Grizzled.Darker(.5), 1.2),
    ];

    /// <summary>
    /// The gold tooth fills the gap between the first two tooth lines, x 20 to 32, so the rectangle
    /// and the lines must be moved together. The lip and cheek creases are outside the mouth's
    /// Shape, since they lie beyond its outline.
    /// </summary>
    private static Drawing Smile() =>
    [
        Shape("-2,44! 20,51 48,53 68,49 82,40! 72,64 48,77 18,69", "#4a1518", 2.8,
        [
            Ellipse(44, 78, 22, 11, Vermilion),
            Shape("0,36! 84,34! 78,52! 48,63 6,55!", Shell, 1.2,
                Rect(20, 44, 12, 20, Gold) + Line("20,46 20,62|32,48 32,64|45,48 45,64|57,48 57,62|68,46 68,60", 1, Bark)),
        ]),
        Ink("26,79 46,84 64,77", 4, "#b9553f"),
        Ink("18,12 -2,26 -12,44 -8,62|76,14 88,26 92,44|-7,48 -2,42 4,40", 2.4, Flesh.Crease),
    ];

    /// <summary>
    /// The skin patch covers the upper part of the shadow laid just before it, leaving only a rim
    /// of shade beneath the nose. The ink then follows the far side, the nostril and the base, and
    /// leaves the near side open.
    /// </summary>
    private static Drawing Nose() =>
    [
        Flat("20,28! 72,26! 62,39 40,40", Flesh.Shadow.Thin(.8)),
        Flat("40,-24! 50,-6 68,8 72,22 58,32 40,31 22,28 22,12!", Skin) + Blush(58, 17, 18, Vermilion.Thin(.34)),
        Ink("40,-30 48,-9 66,6 73,20 62,31 50,32", 3.4) + Ink("30,8 19,17 21,28 30,31", 2.8) + Ink("31,29 40,26 50,32", 4),
    ];
}
