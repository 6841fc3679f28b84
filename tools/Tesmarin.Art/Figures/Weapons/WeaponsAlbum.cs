/*
 * Gathers the weapon drawings under their names, once as held and once as icons. Both lists step
 * through the tiers 0 to 3 and read the arrays of swords, scabbards, naginatas and paired blades
 * by that index, so each array needs four entries in matching order. The drawing is done only when
 * a picture's function is called.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The weapons: about the leading hand for the rig, and laid out for the cards.</summary>
internal static class WeaponsAlbum
{
    /// <summary>
    /// The short and the long blade of a tier come from one function, given two lengths.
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

    /// <summary>
    /// The query runs again at each enumeration and gives 16 new icons. Short and long blades share
    /// one icon, as Crossed sets its own lengths.
    /// </summary>
    public static IEnumerable<Picture> Icons => Enumerable.Range(0, 4).SelectMany(tier => new[]
    {
        Icon.Of($"Катана{tier + 1}", () => WeaponIcons.AcrossScabbard(Katanas.Tiers[tier], Katanas.Scabbards[tier])),
        Icon.Of($"Нодати{tier + 1}", () => WeaponIcons.BesideScabbard(Nodachis.Tiers[tier], Nodachis.Scabbards[tier])),
        Icon.Of($"Нагината{tier + 1}", () => WeaponIcons.Aslant(Naginatas.Tiers[tier])),
        Icon.Of($"Кинжалы{tier + 1}", () => WeaponIcons.Crossed(PairedBlades.Tiers[tier])),
    });
}
