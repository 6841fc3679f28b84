/*
 * Fills in Kabuto's parts for six helmets, built afresh whenever the property that holds them is
 * read. Bowls, crests and wing faces go in as functions, which Kabuto calls and places for each
 * drawing. Its plates leave out the first row of a lacing, and on the far side the last as well,
 * so the first colour given does not show in them.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The samurai's four helmets, and the two that only opponents wear.</summary>
internal static class Kabutos
{
    /// <summary>
    /// Height sets the scale on the card: at 56 or 70 Fitted stops at its ceiling of 1.42, while
    /// 100 gives 264 / 192 = 1.375.
    /// </summary>
    public static IHeadgear[] Tiers =>
    [
        new Kabuto(Lacing.Hemp, () => Bowls.Plain(Lacing.Hemp.Plate), Crests.Tally, Hemp) { WingSize = .62, Height = 56 },
        new Kabuto(Lacing.Green, () => Bowls.Ribbed("#3d3c47", Ash), Crests.SunAndReeds, Washi)
        {
            WingFace = () => Leather(Pine, Textiles.Hemp(Leaf, .3)),
            WingSize = .82,
            Height = 70,
        },
        new Kabuto(Lacing.Blue, () => Bowls.Studded(Night.Mix(Lacquer, .4), Steel), Crests.Crescent, Shell)
        {
            WingFace = () => Leather(Shell, Clear) + Motifs.Crest(10, Indigo),
            Height = 100,
        },
        new Kabuto(Lacing.Red, () => Bowls.Ribbed(Lacquer, Gold, 9), Crests.GoldenHorns, Vermilion)
        {
            WingFace = () => Leather(Crimson, Textiles.Rings(Gold, .3)) + Motifs.Crest(10, PaleGold, Crimson),
            WingSize = 1.14,
        },
    ];

    public static Kabuto Horned =>
        new(new(Ash, Crimson, Crimson, Crimson) { Trim = Wood, Knots = Silk, IsSparse = true }, () => Bowls.Peach("#3d3c47"),
            () => Dot(0, -16, 13, Vermilion, 2) + Dot(0, -16, 6, Lacquer, 1), Crimson)
        {
            Backdrop = Crests.BuffaloHorns,
            WingSize = .7,
        };

    public static Kabuto Daimyo =>
        new(new(Shell, PaleGold, Violet.Lighter(.25), Violet, Violet) { Knots = PaleGold }, Bowls.CourtCap, Crests.DemonMask,
            Violet.Lighter(.15))
        {
            Backdrop = Crests.Sunburst,
            WingFace = () => Leather(Violet, Clear) + Motifs.Flower(11, Gold, Crimson, 12, .5),
            WingSize = 1.14,
        };

    /// <summary>
    /// At 48 by 52 the piece is larger than the wing it is laid on, so that the dye reaches the
    /// wing's outline all round.
    /// </summary>
    public static Drawing Leather(Pigment dye, Fill stencil) => Rect(-24, -26, 48, 52, dye + stencil);
}
