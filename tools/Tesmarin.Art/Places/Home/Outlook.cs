/*
 * Paints the evening landscape behind the room's open doors, in the same screen coordinates as
 * HomeRoom, which cuts it to the opening. The broad layers run from 640 to 1420, a little past the
 * opening's 650 and 1400. Draw goes from far to near, and the layers overlap in height so that no
 * gap shows: the sky ends at 560, the ridge at 600, the fields cover 580 to 710, and the veranda
 * starts at 708.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>What the open doors look out on: the veranda, the paddies, and far off the castle under the mountain.</summary>
internal static class Outlook
{
    private static readonly Pigment Haze = "#f6d2a0", Persimmon = "#e2712c";

    public static Drawing Draw() => [Evening(), Valley(), Garden(), Veranda(), Harvest()];

    private static Drawing Evening() =>
    [
        Rect(640, 200, 780, 360, Bokashi((0, Indigo), (.2, "#8a7ea0"), (.5, Peach), (.8, PaleGold), (1, Haze))),
        Sky.Sun(42).At(950, 416),
        Birds.Skein("940,290 1010,300 1070,276", 5, .5),
        Mountain.Great(Bokashi((.15, Night), (.5, "#5a5f8e"), (1, Haze)), .3).Scaled(.38, .5).At(1076, 530),
        Mist.Band(260, 22, Sakura).At(760, 446) + Mist.Band(300, 40, Haze, Haze).Mirrored().At(1380, 456),
    ];

    /// <summary>
    /// The knoll and its cedars follow the castle and its crag, and hide the foot of the rock. Thin
    /// tints of night, crimson and haze push the distant things back.
    /// </summary>
    private static Drawing Valley() =>
    [
        Hills.Ridge("640,470 800,486 900,520 1040,540 1250,516 1420,500", 600, "#6f8296", Haze, 14),
        Rocks.Crag(150, 70).At(1190, 600).Tinted(Night.Thin(.2)),
        Castle.Keep().Scaled(.27).At(1184, 540).Tinted(Crimson.Thin(.12)),
        Hills.Knoll("1070,600 1120,572 1180,566 1260,556 1300,570", Moss, 60) + Cedars.Grove(60, 12, 30).At(1140, 584),
        Rect(640, 580, 780, 130, Bokashi(Haze, Leaf, Moss)),
        Paddies.Terraces("640,590 1000,584 1420,594", "560,690 1000,700 1500,690", 4, 7, 7, PaleGold),
        Mist.Veil(582, 26, Haze),
        Each((Outline)"960,596 1010,590", hut => Houses.Hut(window: PaleGold).Scaled(.22).At(hut)).Tinted(Haze.Thin(.2)),
    ];

    private static Drawing Garden() =>
    [
        Props.Fence(520, 58).At(770, 712),
        Each([820, 1130, 1226], x => Grasses.Susuki(Between(110, 150)).At(x, 720)),
        Boughs.Limb("780,330 830,300 880,262 950,250", 16, 4),
        Each((Outline)"810,290 866,250 930,244 816,344", spray => Maples.Leaves(40, 22, 13).At(spray)),
    ];

    private static Drawing Veranda() => Joinery.Boards(640, 708, 780, 44, 14, Wood.Mix(Peach, .35), 1.2);

    /// <summary>
    /// The strings start above the lintel at 206, so their upper ends are cut off and they seem to
    /// hang from the eaves. They fill the last of the clear gap before the right-hand door at 1250.
    /// </summary>
    private static Drawing Harvest() =>
        [DryingFruit(3).At(1172, 190), DryingFruit(5).At(1201, 200), DryingFruit(4).At(1231, 186)];

    /// <summary>
    /// The cord is 33 longer for each fruit: five give 185, with the last fruit at about 160.
    /// Fruits lean to alternate sides and turn about the stem, which lies at their local origin.
    /// </summary>
    private static Drawing DryingFruit(int count) =>
    [
        Line([(0, 0), (0, count * 33 + 20)], 1.8, Bark),
        Times(count, i =>
            (Shape(Contours.Oval(0, 10, 8.5, 11), Bokashi(Gold, Persimmon, Persimmon.Darker(.35)).Across, 1.4,
                Ink("-3,3 -4,11 -2,18|3,4 4,15", 1, Bark))
                + Flat("-7,2! -3,-3! 3,-3! 7,2! 0,3!", Pine))
                .Turned(i % 2 == 0 ? Between(14, 30) : -Between(14, 30)).At(0, 28 + i * 33 + Spread(3))),
    ];
}
