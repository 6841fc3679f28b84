/*
 * Builds the map's lower sights, each an x and y on the map, a factor and a drawing composed about
 * its own origin. Three private methods make the groups and Sights joins them. There is no shared
 * state, and placing the results is left to the caller.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The first reach of the road: the hero's village, the ground of his trial and the seats of two clans.</summary>
internal static class Lowlands
{
    /// <summary>
    /// The groups are built in full on this call, not during enumeration.
    /// </summary>
    public static IEnumerable<Sight> Sights() => [.. Village(), .. TrialGround(), .. Clans()];

    /// <summary>
    /// Offsets within a sum are measured from the house, so its fence or bale moves along with it.
    /// </summary>
    private static Sight[] Village() =>
    [
        new(110, 858, .56, Houses.Hut() + Props.Fence(90).At(-160, 10)),
        new(275, 890, .5, Houses.Farmhouse() + Props.Bale().At(-120, 10) + Props.Bucket().At(120, 20)),
        new(200, 826, .38, Houses.Hut(Ochre)),
        new(140, 1056, .46, Houses.Hut(Wood.Lighter(.2)) + Props.Fence(110).At(90, 8)),
        new(545, 712, .3, Temple.Hall(Bark.Lighter(.2)).Scaled(.8)),
        new(528, 756, .24, Temple.Torii()),
        new(728, 762, .42, Houses.Shop("刀鍛冶", depth: 70)),
        new(60, 772, .56, Folk.Farmer(Indigo)),
        new(330, 786, .56, Folk.Farmer(Vermilion).Mirrored()),
        new(610, 1020, .66, Folk.Farmer(Hanada)),
        new(680, 966, .62, Folk.Farmer(Crimson).Mirrored()),
        new(66, 916, .66, Folk.Porter(Indigo)),
        new(312, 946, .62, Folk.Lady(Crimson)),
    ];

    /// <summary>
    /// The curtain is raised by its own 76, so change both together; the standards stand 6 beyond
    /// each end of its 300.
    /// </summary>
    private static Sight[] TrialGround() =>
    [
        new(990, 786, .5, Banners.CampCurtain(300, 76, 4, Shell, Crimson).At(0, -76) + Fixtures.Standards("-6,0 306,0", Crimson)),
        new(1110, 808, .56, Folk.Samurai(Crimson).Mirrored() + Folk.Spearman(Crimson).Mirrored().At(46, 4)),
    ];

    private static Sight[] Clans() =>
    [
        new(1290, 812, .4, Fixtures.Manor(Slate, Indigo)),
        new(1450, 812, .34, Castle.Keep(2, 50, Slate) + Fixtures.Standards("-110,10 130,10", Indigo)),
        new(1672, 790, .42, Fixtures.Manor(Verdigris, Crimson)),
        new(1590, 836, .56, Folk.Samurai(Indigo).Mirrored()),
    ];
}
