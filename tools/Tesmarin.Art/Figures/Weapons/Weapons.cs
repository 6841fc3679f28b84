/*
 * Lists the pictures of the weapons in the hand: one bamboo katana, then seven pictures for each
 * of four tiers, 29 in all.
 */
namespace Tesmarin.Art.Figures.Weapons;

/// <summary>The weapons as a fighter holds them.</summary>
internal static class Weapons
{
    /// <summary>
    /// The index runs from 0 to 3 and the names from 1 to 4. Tier is a fresh variable at each step,
    /// so the drawing functions can run later and still find their own.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.CutOut("Катана0", Katanas.Bamboo),
        .. Enumerable.Range(0, 4).SelectMany(tier => new[]
        {
            Picture.CutOut($"Катана{tier + 1}", Katanas.Tiers[tier].Draw),
            Picture.CutOut($"Катана{tier + 1}-saya", () => Katanas.Scabbards[tier].Draw(254)),
            Picture.CutOut($"Нодати{tier + 1}", Nodachis.Tiers[tier].Draw),
            Picture.CutOut($"Нодати{tier + 1}-saya", () => Nodachis.Scabbards[tier].Draw(330)),
            Picture.CutOut($"Нагината{tier + 1}", () => Naginatas.Tiers[tier].Draw()),
            Picture.CutOut($"Вакидзаси{tier + 1}", () => PairedBlades.Tiers[tier](PairedBlades.Short)),
            Picture.CutOut($"Дайто{tier + 1}", () => PairedBlades.Tiers[tier](PairedBlades.Long)),
        }),
    ];
}
