using Tesmarin.Art.Figures;

namespace Tesmarin.Art.Places;

/// <summary>What an empty slot shows about its middle: the shade of a thing that would fill it.</summary>
internal static class Vacancies
{
    public static IEnumerable<Picture> Pictures =>
    [
        Vacant("helmet", () => Kabutos.Tiers[2].Shown()),
        Vacant("armour", () => ArmourStand.Armour(SamuraiArmour.Tiers[2]())),
        Vacant("weapon", () => Katanas.Tiers[1].Shortened(196, -54).Draw().At(-70, 6).Scaled(1.3, 1.8).Turned(-42)),
        Vacant("extra", () => Shurikens.Tiers[1]().Turned(14)),
    ];

    private static Picture Vacant(string slot, Func<Drawing> thing) => Picture.Centred($"vacant-{slot}", 162, 162, () =>
    [
        Rect(-80, -80, 160, 160, Bokashi(Silk.Mix(Wood, .3), Silk, Washi) + Textiles.Rings(Wood.Thin(.14), .8)),
        thing().Scaled(.48).Tinted(Bark.Mix(Wood, .5).Thin(.8)).Faded(.5),
    ]);
}
