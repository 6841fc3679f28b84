/*
 * Lists all the pictures that make up the giant: armour pieces and a mask for each of four tiers,
 * his faces, hands and weapons. Tiers pairs each garb with its mask, so both get the same number.
 * Heads and masks share one scale, and ordinary hands are enlarged through Bulk.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The masked giant, who comes back through the campaign each time better dressed.</summary>
internal static class BossAlbum
{
    /// <summary>
    /// The place in this list, counted from 1, goes into the picture names, so reordering it gives
    /// the armour and masks other names.
    /// </summary>
    private static readonly (Func<Garb> Garb, Func<Drawing> Mask)[] Tiers =
    [
        (Bandit.Hides, Masks.Oni),
        (Hermit.Vestments, Masks.Tengu),
        (Warlord.Armour, Masks.Hannya),
        (Guardian.Armour, Masks.Lion),
    ];

    /// <summary>
    /// Masks are scaled by the same BossHead.Size as the faces, without which they would not fit
    /// over them.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        .. Tiers.SelectMany((tier, i) => ArmourAlbum.PiecesOf($"БроняТолстяк{i + 1}", tier.Garb)),
        .. Tiers.Select((tier, i) => Picture.CutOut($"МаскаБосс{i + 1}", () => tier.Mask().Scaled(BossHead.Size))),
        .. Grimace.All.Select(grimace =>
            Picture.CutOut($"boss-{grimace.Name}", () => BossHead.Draw(grimace).Scaled(BossHead.Size))),
        Picture.CutOut("boss-hand-grip", () => Bulk.Enlarged(Hands.Grip())),
        Picture.CutOut("boss-hand-open", () => Bulk.Enlarged(Hands.Open())),
        Picture.CutOut("ДубинаИИ1", GreatArms.Trunk),
        Picture.CutOut("ДубинаИИ2", GreatArms.Kanabo),
        Picture.CutOut("НагинатаИИ1", GreatArms.Cleaver),
        Picture.CutOut("НагинатаИИ2", GreatArms.FlameGlaive),
        Picture.CutOut("КатанаИИ2", GreatArms.HorseCutter),
    ];
}
