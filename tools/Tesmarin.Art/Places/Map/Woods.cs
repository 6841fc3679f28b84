/*
 * Lists the map's trees and boulders as separate sights, not as one drawing, each with a position,
 * a scale and a picture. Sights pairs strings of root points with a way to draw one plant, and
 * Planted turns each point into a Sight.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>The trees of the map, each kind where its season is.</summary>
internal static class Woods
{
    /// <summary>
    /// The spreads run Planted to its end here, so each call plants the woods afresh with new
    /// random sizes.
    /// </summary>
    public static IEnumerable<Sight> Sights() =>
    [
        .. Planted("40,872 388,892 440,800 640,716 270,1078 668,902 985,728", .4, () => Cherries.Tree()),
        .. Planted("44,1030 450,1076 790,985 1790,915 1890,896 1570,776", .3, () => Pines.Tree(260, Spread(.3))),
        .. Planted("985,924 1112,938 1296,940 1440,934 1466,944 1622,952", .2, () => Pines.Tree(260, Spread(.4))),
        .. Planted("830,715 968,700 826,570", .27, () => Willows.Tree()),
        .. Planted("1500,604 1650,580 1320,548 1895,660 520,510 200,486 1395,716 330,672 815,500 1690,590", .31,
            () => Maples.Tree(190, OneOf(Vermilion, Vermilion, Gold, Crimson.Mix(Vermilion, .5)))),
        .. Planted("1090,716 1530,790", .5, () => Bamboo.Thicket(60, 130)),
        .. Planted("50,668 190,690 590,690 1870,520 1400,740 470,486 30,500 1030,320 620,300 1890,440 1660,560 1510,560",
            .6, () => Cedars.Grove(70, 11)),
        .. Planted("50,366 170,322 430,330 215,440 300,296", .52, () => Cedars.Grove(70, 9, snowy: true)),
        .. Planted("760,1030 1750,940 985,480 20,960", .5, () => Rocks.Boulder(64, 38) + Rocks.Boulder(36, 20).At(38, 6)),
    ];

    /// <summary>
    /// The tree is passed as a function and called once per root, so random shapes and colours
    /// differ from root to root. A scale of .4 comes out between .352 and .448.
    /// </summary>
    private static IEnumerable<Sight> Planted(Outline roots, double scale, Func<Drawing> tree) =>
        roots.Select(root => new Sight(root.X, root.Y, scale * Between(.88, 1.12), Props.Shade(50) + tree()));
}
