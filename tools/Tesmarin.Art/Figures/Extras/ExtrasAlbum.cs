/*
 * Names the drawings of the stars, bombs, flasks and balm and wraps them as cut-outs and as icons.
 */
namespace Tesmarin.Art.Figures;

/// <summary>What a fighter carries besides his weapon, each about its middle.</summary>
internal static class ExtrasAlbum
{
    /// <summary>
    /// Tiers 0 to 3 index the arrays and give names ending in 1 to 4, so each array needs four
    /// entries.
    /// </summary>
    public static IEnumerable<Picture> Pictures => Enumerable.Range(0, 4).SelectMany(tier => new[]
    {
        Picture.CutOut($"Сюрикэн{tier + 1}", Shurikens.Tiers[tier]),
        Picture.CutOut($"Бомба{tier + 1}", Bombs.Tiers[tier]),
        Picture.CutOut($"Саке{tier + 1}", Flasks.Tiers[tier].Flask),
    });

    /// <summary>
    /// Reuses the names of the cut-outs, with drawings enlarged or tilted.
    /// </summary>
    public static IEnumerable<Picture> Icons =>
    [
        .. Enumerable.Range(0, 4).SelectMany(tier => new[]
        {
            Icon.Of($"Сюрикэн{tier + 1}", () => Shurikens.Tiers[tier]().Turned(14).Scaled(1.12)),
            Icon.Of($"Бомба{tier + 1}", () => Bombs.Tiers[tier]().Scaled(1.1)),
            Icon.Of($"Саке{tier + 1}", () => WithCup(Flasks.Tiers[tier])),
        }),
        Icon.Named("Сюрикэн1.1", Shurikens.Keepsake),
        Icon.Named("Бальзам", Balm.Jar),
    ];

    /// <summary>
    /// The flask moves left to make room; the cup, added last, stands in front.
    /// </summary>
    private static Drawing WithCup((Func<Drawing> Flask, Func<Drawing> Cup) sake) =>
        sake.Flask().Scaled(1.08).At(-16, -4) + sake.Cup().At(66, 92);
}
