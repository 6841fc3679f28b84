/*
 * Draws the castle's rock and lists the sights at the end of the road. Rock is separate from
 * Sights, so a caller needs both, with the rock beneath. Its courts and ramparts share corner
 * points with one another and have to be moved together, along with the buildings that stand on
 * them.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>
/// The end of the road: the risen peasants, and the daimyo's castle on its rock. The fires stay below the clouds.
/// </summary>
internal static class Stronghold
{
    /// <summary>A bluff with the outer bailey on its back, and on that the rampart of the inner one.</summary>
    public static Drawing Rock()
    {
        // The front edge of the bluff, used three times: for the cliff's top, the court's front
        // and the turf along it.
        Outline brink = "1010,424 1070,446 1120,472 1200,474 1262,452! 1330,462 1420,452! "
            + "1480,480 1570,484 1640,456! 1720,458 1790,420! 1846,410 1870,360";
        Outline cliff = [.. Contours.Rough(brink, 3), (1900, 470), (1780, 540), (1400, 540), (1080, 510)];
        // The cliff fades out downwards from 440; the solid part of its mask runs to 441,
        // overlapping by one so that no seam shows. The inner court repeats the rampart's first
        // four points and therefore meets its top exactly, and the dark flat repeats the last ones
        // to shade one face.
        return
        [
            Rocks.Cliff(cliff.Angular, slab: 34)
                .Through(Rect(990, 440, 930, 84, Fade(Sumi, 1, 0, .55)) + Rect(990, 300, 930, 141, Sumi)),
            Court([.. brink, (1800, 290), (1400, 290), (1150, 335), (1030, 372)]),
            Rocks.Turf(brink, 15),
            Stonework.Masonry("1384,290! 1440,318! 1620,326! 1790,290! 1800,320 1822,346! 1630,386! 1424,374! 1360,336! 1376,314",
                10),
            Flat("1620,326! 1790,290! 1800,320 1822,346! 1630,386!", Night.Thin(.25)),
            Court("1384,290! 1440,318! 1620,326! 1790,290! 1760,236! 1410,240!"),
        ];
    }

    public static IEnumerable<Sight> Sights() => [.. Uprising(), .. Outworks(), .. Citadel()];

    private static Sight[] Uprising() =>
    [
        new(690, 322, .3, Houses.Hut() + Houses.Hut(Ochre).At(190, -20)),
        new(760, 362, .5, Fixtures.Crowd(230, 26)),
    ];

    /// <summary>
    /// In a sum, a blaze before the building burns behind it and one after it burns in front.
    /// </summary>
    private static Sight[] Outworks() =>
    [
        new(1100, 370, .4, Blaze(200, 190).At(220, -50) + Castle.Wall(440, 56).Skewed(0, -.08).At(20, 0)),
        new(1072, 396, .42, Blaze(260, 190).At(0, -130) + Castle.Gate(open: true) + Blaze(90, 90).At(-70, -126)),
        new(1300, 362, .42, Blaze(220, 200).At(10, -80) + Castle.Keep(2, 40) + Blaze(70, 90).At(-50, -70)),
        new(1225, 388, .5, Folk.Runner().Mirrored() + Folk.Spearman(Fixtures.Daimyo).Mirrored().At(60, -4)),
        new(1256, 462, .2, Pines.Tree(260, -.3)),
        new(1690, 476, .17, Pines.Tree(260, .3)),
        new(1824, 392, .44, Castle.Keep(1, 50)),
        new(1440, 388, .36, Fixtures.Standards("0,0 40,4", Fixtures.Daimyo)),
    ];

    private static Sight[] Citadel() =>
    [
        new(1420, 244, .46, Castle.Wall(740, 50)),
        new(1560, 258, .66, Castle.Keep()),
        new(1424, 286, .48, Castle.Keep(2, 36)),
        new(1742, 284, .48, Castle.Keep(2, 44)),
        new(1356, 282, .36, Pines.Tree(260, -.3)),
        new(1850, 330, .32, Pines.Tree(260, .3)),
    ];

    /// <summary>
    /// The grit covers a fixed area of the map, not the outline's own bounds.
    /// </summary>
    private static Drawing Court(Outline outline) =>
        Shape(outline, Bokashi(Silk.Mix(Ochre, .4), Silk.Mix(Leaf, .3)), 1.8, Ground.Grit(1000, 230, 900, 250, Bark), LandLine);

    /// <summary>
    /// Centred on the origin. The last value is cut to a whole number: a width of 200 gives 7 and
    /// 90 gives 3.
    /// </summary>
    private static Drawing Blaze(double width, double height) =>
        Lanterns.Glow(width * .9, .5) + Fire.Blaze([(-width / 2, 0), (width / 2, 0)], height, (int)(width / 26));
}
