namespace Tesmarin.Art.Figures.Extras;

/// <summary>What a fighter carries besides his weapon. Each is drawn about its middle, large, for the panel that shows it.</summary>
internal static class Extras
{
    public static IEnumerable<Picture> Pictures =>
    [
        .. Enumerable.Range(0, 4).SelectMany(tier => new[]
        {
            Picture.CutOut($"Сюрикэн{tier + 1}", Shurikens.Tiers[tier]),
            Icon.Of($"Сюрикэн{tier + 1}", () => Shurikens.Tiers[tier]().Turned(14).Scaled(1.12)),
            Picture.CutOut($"Бомба{tier + 1}", Bombs.Tiers[tier]),
            Icon.Of($"Бомба{tier + 1}", () => Bombs.Tiers[tier]().Scaled(1.1)),
            Picture.CutOut($"Саке{tier + 1}", Flasks.Tiers[tier].Flask),
            Icon.Of($"Саке{tier + 1}",
                () => Flasks.Tiers[tier].Flask().Scaled(1.08).At(-16, -4) + Flasks.Tiers[tier].Cup().At(66, 92)),
        }),
        Icon.Named("Сюрикэн1.1", Shurikens.Keepsake),
        Icon.Named("Бальзам", Balm.Jar),
    ];
}
