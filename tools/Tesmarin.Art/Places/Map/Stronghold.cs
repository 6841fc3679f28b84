using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places.Map;

/// <summary>The end of the road: the risen peasants, and the daimyo's castle on its rock. The fires stay below the clouds.</summary>
internal static class Stronghold
{
    public static Drawing Rock() =>
    [
        Rocks.Crag(560, 250).At(1570, 480),
        Rocks.Crag(330, 150).At(1290, 480),
        Rocks.Crag(200, 170).At(1810, 480),
    ];

    public static IEnumerable<Sight> Sights() => [.. Uprising(), .. Outworks(), .. Citadel()];

    private static Sight[] Uprising() =>
    [
        new(690, 322, .3, Houses.Hut() + Houses.Hut(Ochre).At(190, -20)),
        new(760, 362, .5, Fixtures.Crowd(230, 26)),
    ];

    private static Sight[] Outworks() =>
    [
        new(1100, 372, .4, Castle.Wall(330, 60).At(100, 0) + Blaze(160, 150).At(260, -60)),
        new(1062, 388, .42, Blaze(240, 150).At(0, -140) + Castle.Gate(open: true) + Blaze(90, 90).At(-70, -126)),
        new(1290, 350, .4, Blaze(170, 150).At(10, -110) + Castle.Keep(2, 40) + Blaze(70, 90).At(-50, -70)),
        new(1320, 346, .4, Castle.Wall(330, 60) + Blaze(120, 110).At(210, -60)),
    ];

    private static Sight[] Citadel() =>
    [
        new(1420, 262, .46, Castle.Wall(700, 50)),
        new(1560, 264, .66, Castle.Keep()),
        new(1430, 272, .48, Castle.Keep(2, 50)),
        new(1722, 280, .48, Castle.Keep(2, 64)),
        new(1790, 350, .42, Castle.Keep(1, 60) + Fixtures.Banners("-80,0 90,10", Fixtures.Daimyo)),
        new(1370, 280, .3, Pines.Tree(260, -.3)),
    ];

    private static Drawing Blaze(double width, double height) =>
        Lanterns.Glow(width * .9, .5) + Fire.Blaze([(-width / 2, 0), (width / 2, 0)], height, (int)(width / 26));
}
