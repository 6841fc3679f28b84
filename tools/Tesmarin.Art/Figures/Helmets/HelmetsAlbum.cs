namespace Tesmarin.Art.Figures;

/// <summary>All that is worn on the head: about the neck for the rig, and from the front for the cards.</summary>
internal static class HelmetsAlbum
{
    public static IEnumerable<Picture> Pictures =>
    [
        .. Sets.SelectMany(Worn),
        .. Opponents.SelectMany(Worn),

        // His beard hides the chin cord.
        Picture.CutOut("ДаймеШлем", Kabutos.Daimyo.Crown),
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
        ("РонинШлем", [Hats.Soldier, Kabutos.Horned]),
    ];

    private static IEnumerable<Picture> Worn((string Name, IHeadgear[] Tiers) set) =>
        set.Tiers.SelectMany((gear, tier) => new[]
        {
            Picture.CutOut($"{set.Name}{tier + 1}", gear.Worn),
            gear.Bared is { } bared ? Picture.CutOut($"{set.Name}{tier + 1}-bared", bared) : null,
        }.OfType<Picture>());
}
