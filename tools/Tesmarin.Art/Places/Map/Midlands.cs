/*
 * Builds the sights for the middle of the map, each with its own position, factor and drawing.
 * Four private methods make the groups, and Sights spreads them into one sequence in the order of
 * the road. The guard post and the convoy both take Fixtures.Daimyo as their colour, which marks
 * them as one lord's men.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The long middle of the road: the hero's own house, the treasury town, the guard post and the convoy in the pass.
/// </summary>
internal static class Midlands
{
    public static IEnumerable<Sight> Sights() => [.. Estates(), .. TreasuryTown(), .. GuardPost(), .. Convoy()];

    private static Sight[] Estates() =>
    [
        new(1790, 592, .42, Fixtures.Manor(Bark.Lighter(.2), Vermilion)),
        new(1580, 590, .33, Temple.Pagoda()),
        new(1420, 580, .34, Fixtures.Manor(Slate, Pine)),
    ];

    private static Sight[] TreasuryTown() =>
    [
        new(1010, 528, .33, Houses.Storehouse("金")),
        new(1076, 522, .31, Houses.Storehouse("銀")),
        new(1220, 540, .3, Houses.Shop("呉服", Crimson)),
        new(1004, 574, .3, Houses.Shop("両替")),
        new(1130, 590, .36, Temple.Hall(posts: Bark)),
        new(1246, 602, .36, Houses.Storehouse("金")),
        new(760, 560, .36, Houses.Storehouse("金")),
        new(690, 548, .3, Houses.Shop("米問屋", Bark)),
        new(1140, 626, .5, Folk.Porter(Ochre).Mirrored() + Folk.Lady(Indigo).At(56, 4)),
    ];

    /// <summary>
    /// The fences mirror each other about the gate: one runs from -300 to -130, the other from 130
    /// to 300, leaving 260 open. The outline's four points each become a separate spearman.
    /// </summary>
    private static Sight[] GuardPost() =>
    [
        new(400, 548, .38, Props.Fence(170, 62).At(-300, 0) + Props.Fence(170, 62).At(130, 0) + Castle.Gate(Slate)),
        new(272, 524, .42, Fixtures.Watchtower()),
        new(575, 526, .4, Fixtures.Standards("-30,0 20,-8 70,4", Fixtures.Daimyo)),
        .. ((Outline)"290,572 325,568 475,556 505,552").Select(post =>
            new Sight(post.X, post.Y, .5, Folk.Spearman(Fixtures.Daimyo))),
    ];

    /// <summary>
    /// The two carts are tilted opposite ways, by -10 and 7, as on uneven ground.
    /// </summary>
    private static Sight[] Convoy() =>
    [
        new(215, 350, .5, Fixtures.Cart().Turned(-10)),
        new(410, 364, .5, Fixtures.Cart().Turned(7)),
        new(480, 370, .46, Folk.Spearman(Fixtures.Daimyo) + Fixtures.Standards("-30,-6", Fixtures.Daimyo).Scaled(.8)),
        new(552, 342, .3, Houses.Storehouse() + Fixtures.Bales().Scaled(1.3).At(140, 16)),
    ];
}
