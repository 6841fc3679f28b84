namespace Tesmarin.Art.Figures.Helmets;

/// <summary>Something worn on the head.</summary>
internal interface IHeadgear
{
    /// <summary>Three-quarters on, about the neck, to be drawn over a head.</summary>
    Drawing Worn();

    /// <summary>From the front and empty, about its middle, as large as a card shows it.</summary>
    Drawing Shown();
}

internal static class Helmets
{
    public static IEnumerable<Picture> Pictures =>
    [
        .. Sets.SelectMany(Worn),
        .. Opponents.SelectMany(Worn),
        Picture.CutOut("ДаймеШлем", Kabutos.Daimyo.Worn),
    ];

    public static IEnumerable<Picture> Icons =>
        Sets.SelectMany(set => set.Tiers.Select((gear, tier) => Icon.Of($"{set.Name}{tier + 1}", gear.Shown)));

    private static (string Name, IHeadgear[] Tiers)[] Sets =>
    [
        ("КритШлем", Cowls.Tiers),
        ("ЛовкачШлем", [.. Hats.Ninja, .. Hoods.Tiers]),
        ("ТанкШлем", Kabutos.Tiers),
        ("УниверсалШлем", Headbands.Tiers),
    ];

    private static (string Name, IHeadgear[] Tiers)[] Opponents =>
    [
        ("СоломаИИ", Hats.Peasant),
        ("ПовязкаИИ", Headbands.Bandit),
        ("РонинШлем", [Hats.Iron, Kabutos.Horned]),
    ];

    private static IEnumerable<Picture> Worn((string Name, IHeadgear[] Tiers) set) =>
        set.Tiers.Select((gear, tier) => Picture.CutOut($"{set.Name}{tier + 1}", gear.Worn));
}
