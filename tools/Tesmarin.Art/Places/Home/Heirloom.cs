using Tesmarin.Art.Figures.Armour;
using Tesmarin.Art.Figures.Helmets;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Home;

/// <summary>The family's old armour, seated on its chest as if someone were still inside.</summary>
internal static class Heirloom
{
    public static Drawing Draw()
    {
        var garb = SamuraiArmour.Tiers[1]();
        return Drawing.Layers(
        [
            Props.Shade(170).At(0, 236),
            Chest(),
            garb.Shin.Scaled(.9).Turned(-3).At(52, 112).Paired(),
            (garb.Sleeve + garb.Forearm.Turned(-38).At(0, 102)).Turned(24).At(-58, -138).Paired(),
            garb.Flap.Turned(30).At(-40, -4).Paired(),
            Shape("-26,-190! 26,-190! 30,-110! -30,-110!", Lacquer, 2),
            garb.Skirt.At(0, 6) + garb.Torso + garb.Sash,
            garb.Shoulder.Turned(30).At(-80, -142).Paired(),
            Kabutos.Tiers[2].Shown().Scaled(.74).At(0, -232),
        ]).Scaled(1.12).At(0, 40);
    }

    private static Drawing Chest() =>
    [
        Box(-116, 70, 232, 156, Iron.Sheen(Lacquer.Lighter(.1)), 2.8),
        Box(-124, 44, 248, 50, Iron.Sheen(Lacquer.Lighter(.1)), 2.8, Line("-124,86 124,86", 2, Gold)),
        Shape("118,186! 118,236! 96,236! 92,228! 70,228! 76,216 104,214 106,194", Gilt, 1.8).Paired(),
        Motifs.Crest(24, Gold).At(0, 166),
        (Cord("0,0 10,24 8,56", 4, Vermilion) + Motifs.Tassel(Vermilion).Scaled(1.4).At(8, 56) + Dot(0, 0, 7, Gilt, 1.6)).At(120, 104).Paired(),
    ];
}
