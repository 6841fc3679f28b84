/*
 * Paints a sunrise over the sea on a 1920 by 1080 screen as a stack of layers. Draw lists them
 * from back to front: sky and sun, far shore, water, flying cranes, the rock at either side, and
 * last the foam. Later layers hide the feet and edges of earlier ones, so the order of the list is
 * part of the picture.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>Every good omen at once: the sun coming out of the sea, cranes and an old pine.</summary>
internal static class Victory
{
    /// <summary>
    /// Sky, mountain, ridge base, lake and reflection follow this value. The sky runs on to 700 and
    /// the mountain stands at 692, so the lake that starts at 690 leaves no gap. The ridge's crest,
    /// the castle, the cedars and the swells have fixed heights and must be moved by hand.
    /// </summary>
    private const double Horizon = 690;

    public static Drawing Draw() => [Sunrise(), FarShore(), Sea(), Flight(), PineRock(), CraneRock(), Foam()];

    /// <summary>
    /// The flakes come from two overlapping fields, 130 in the top 240 and 90 in the top 460, so
    /// they thin out downward. The sun is drawn whole; the sea later covers what lies below the
    /// horizon.
    /// </summary>
    private static Drawing Sunrise() =>
    [
        Sky.Wiped(Horizon + 10, (0, Crimson.Mix(Vermilion, .6)), (.18, "#e08c48"), (.45, "#f0c470"), (.78, PaleGold), (1, Shell)),
        Each([.. Scatter.Over(0, 0, 1920, 240, 130), .. Scatter.Over(0, 0, 1920, 460, 90)], GoldLeaf),
        Dot(960, 540, 420, Fade(Shell, .9, 0, .5).Outward),
        Sky.Sun(270).At(960, 540),
        Mist.Band(1000, 84, Peach, Shell).At(-140, 330),
        Mist.Band(1100, 90, Peach, Shell).Mirrored().At(2160, 520),
        Mist.Band(800, 64, Peach, PaleGold).Mirrored().At(2060, 200),
    ];

    /// <summary>A flake of the leaf that is sprinkled over a fine print.</summary>
    private static Drawing GoldLeaf(Point place) =>
        Polygon("-1,-1 1,-.8 .9,1 -.8,.9", OneOf(PaleGold, Shell, Gold).Thin(.8),
            0).Scaled(OneOf(2, 2, 3, 4, 8)).Turned(Spread(45)).At(place);

    private static Drawing FarShore() =>
    [
        Mountain.Great(Bokashi(Indigo, Hanada, Asagi)).Scaled(.6).At(490, Horizon + 2),
        Hills.Ridge("1240,692 1340,664 1440,650 1600,670 1760,640 1940,620", Horizon + 8, Hanada, Asagi, 20, 1),
        Castle.Keep().Scaled(.42).At(1420, 664),
        Cedars.Grove(110, 16, 36).At(1420, 676),
    ];

    /// <summary>
    /// Swells go from far to near, at 790, 846, 926 and 1030, with growing size and widening gaps,
    /// so a nearer one overlaps the one behind it.
    /// </summary>
    private static Drawing Sea() =>
    [
        Water.Lake(Horizon, 1080, Bokashi(Asagi, Hanada, Indigo)),
        Water.Reflection(420, 90, Vermilion).At(960, Horizon),
        Surf.Swell(790, 44, Hanada, Asagi),
        Surf.Swell(846, 60, Indigo.Mix(Hanada, .5), Asagi),
        Surf.Swell(926, 74, Indigo, Hanada),
        Surf.Swell(1030, 96, Night.Mix(Indigo, .5), Hanada),
    ];

    private static Drawing Flight() =>
    [
        Cranes.Flying(-.7).Scaled(-1, 1).Turned(8).At(1770, 190),
        Cranes.Flying(.4).Scaled(-1.2, 1.2).Turned(10).At(1650, 330),
        Cranes.Flying().Scaled(-1.75, 1.75).Turned(6).At(1370, 420),
    ];

    /// <summary>
    /// The trunk leaves the screen at -20, and the boulders come last to cover its foot.
    /// </summary>
    private static Drawing PineRock() =>
    [
        Pines.Bough("130,420 230,330 340,290 470,250 600,250", 40, 230),
        Boughs.Trunk("130,930 140,850 176,740 110,610 136,450 80,300 140,150 110,-20", 120, 54),
        Pines.Pad(320).At(60, 200),
        Pines.Pad(300).At(250, 110),
        Pines.Pad(240).At(10, 450),
        Rocks.Boulder(480, 220).At(110, 1100),
        Rocks.Boulder(240, 130).At(370, 1100),
    ];

    private static Drawing CraneRock() =>
    [
        Ledges.Shelf("1520,950 1600,916 1760,900 1940,896", "1520,950 1620,976 1780,984 1940,970", 130, Ash.Mix(Asagi, .4)),
        Grasses.Verge("1580,930 1760,908 1940,904", 16, 44),
        Cranes.Calling().Scaled(-2, 2).At(1780, 940),
        Cranes.Watching().Scaled(-1.5, 1.5).At(1630, 952),
    ];

    private static Drawing Foam() => [Surf.Boil(190, 44).At(470, 1086), Surf.Boil(190, 44).At(1500, 1090)];
}
