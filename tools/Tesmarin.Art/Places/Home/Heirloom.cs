/*
 * Assembles a suit of armour on its chest as a cut-out, from the parts that the game's figures
 * wear. Draw stacks them from back to front, adds the mask, and gives the whole a gilt edge.
 * Paired adds the mirror image across x = 0, so limbs and fittings are placed for one side.
 */
using Tesmarin.Art.Figures;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The family's old armour about its middle, seated on its chest as if someone were still inside.</summary>
internal static class Heirloom
{
    public static Drawing Draw()
    {
        // The helmet below is taken from the same index, 1; change both to show another set.
        var garb = SamuraiArmour.Tiers[1]();
        Drawing armour =
        [
            Chest(),
            garb.Shin.Scaled(.9).Turned(-3).At(52, 112).Paired(),
            (garb.Sleeve + garb.Forearm.Turned(-38).At(0, 102)).Turned(24).At(-58, -138).Paired(),
            garb.Flap.Turned(30).At(-40, -4).Paired(),
            Shape("-30,-200! 30,-200! 30,-110! -30,-110!", Lacquer, 2),
            garb.Skirt.At(0, 6) + garb.Torso + garb.Sash,
            garb.Shoulder.Turned(24).At(-84, -128).Paired(),
            Kabutos.Tiers[1].Shown().Scaled(.66).At(0, -240),
            Mask().At(0, -202),
        ];
        // The shadow stays outside the highlight and so gets no gilt edge. Scaling comes before
        // the move: the chest's feet at 236 end up at 236 * 1.12 + 40, about 304.
        return (Props.Shade(170).At(0, 236) + HomeRoom.Highlighted(armour)).Scaled(1.12).At(0, 40);
    }

    private static Drawing Mask() =>
    [
        Rect(-35, -30, 70, 30, Sumi),
        Shape("-34,-15! -18,-11 -6,-12! 0,-17! 6,-12! 18,-11 34,-15! 31,6 16,28 0,33 -16,28 -31,4",
            Sheen(Crimson.Mix(Vermilion, .4)), 2.2),
        Ink("5,-12 9,-3 0,0|28,-7 22,3 22,14", 2).Paired(),
        Shape("-14,14! 0,8 14,14! 0,19", Sumi, 1, Line("-10,12 10,12", 3, Gold, (3, 1))),
        Ink("1,2 14,3 28,13|1,3 12,7 22,18", 3.6, Shell).Paired(),
    ];

    /// <summary>
    /// The lid comes after the box and overlaps it from 70 to 94, which hides the joint.
    /// </summary>
    private static Drawing Chest() =>
    [
        Box(-116, 70, 232, 156, Sheen(Lacquer.Lighter(.1)), 2.8),
        Box(-124, 44, 248, 50, Sheen(Lacquer.Lighter(.1)), 2.8, Line("-124,86 124,86", 2, Gold)),
        Shape("118,186! 118,236! 96,236! 92,228! 70,228! 76,216 104,214 106,194", Gilt, 1.8).Paired(),
        Motifs.Crest(24, Gold).At(0, 166),
        (Cord("0,0 10,24 8,56", 4, Vermilion) + Motifs.Tassel(Vermilion).Scaled(1.4).At(8, 56) + Dot(0, 0, 7, Gilt, 1.6))
            .At(120, 104).Paired(),
    ];
}
