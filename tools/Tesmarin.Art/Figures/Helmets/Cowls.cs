/*
 * Supplies the cowls in ascending order: a bare band, then a capped one, then two that carry a
 * whole helmet. HelmetsAlbum numbers its pictures by position in this array, so reordering it
 * changes which cowl each picture name gets.
 */
namespace Tesmarin.Art.Figures;

/// <summary>The warrior monk's four cowls, from hemp to brocade.</summary>
internal static class Cowls
{
    public static IHeadgear[] Tiers =>
    [
        new Cowl("#d8c9a4", () => Weaves.Homespun(Bark.Thin(.4)), Ash),
        new Cowl("#55525c", () => Textiles.Hemp(Ash.Thin(.55), .6), Ochre)
        {
            // Five ribs make steps of 1.8 / 4 = .45, so they fall at -.9, -.45, 0, .45 and .9.
            Cap = () => Bowls.Ribbed("#3d3c47", Ochre, 5),
            Badge = () => Dot(0, 0, 12, Lacquer) + Crests.Wheel(16, Gold),
        },
        new Cowl(Shell, () => Clear, Jade)
        {
            Helmet = new(new(Shell, Ochre, Jade, Jade) { Trim = Ochre, Knots = Shell }, () => Bowls.Studded(Pine, Ochre),
                () => Crests.Wheel(27, Gold).At(0, -24), Shell)
            {
                WingFace = () => Kabutos.Leather(Shell, Textiles.Hemp(Pine, .3)),
                WingSize = .74,
                Height = 84,
            },
        },
        new Cowl(Shell, () => Textiles.Rings(Gold, .6, 20), Violet)
        {
            Helmet = new(new(Shell, Shell, Violet.Lighter(.2), Violet) { Knots = PaleGold },
                () => Bowls.Ribbed(Violet.Darker(.5), Gold, 9), Crests.Flames, Shell)
            {
                // The flames rise 104 above their origin, against about 53 for the raised wheel of
                // the tier before, and Height is larger to match.
                WingFace = () => Kabutos.Leather(Violet, Clear) + Crests.Wheel(11, Gold),
                Height = 128,
            },
        },
    ];
}
