/*
 * Paints a lake at sunset with a mountain behind it and an old pine in front, as one Drawing. Draw
 * puts the layers down from the sky to the foreground grass, each over the last. The mountain, its
 * broken reflection and the gate share an axis near x 950 to 960, so the methods that draw them
 * have to be changed together.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Sunset on the lake under the great mountain, seen past an old pine.</summary>
internal static class Shore
{
    public static Drawing Draw() =>
        [Heavens(), FarShore(), Lake(), Headlands(), Beach(), LanternCorner(), OldPine(), Foreground()];

    private static Drawing Heavens() =>
    [
        Sky.Sunset(720),
        Sky.Sun(92).At(1170, 268),
        Mist.Band(860, 56, Sakura).Mirrored().At(1990, 244),
        Birds.Skein("800,214 700,250 590,300 500,310", 7, .85),
    ];

    private static Drawing FarShore() =>
    [
        Mountain.Great().Scaled(1.28).At(950, 676),
        Mist.Band(800, 60, Peach).At(-200, 392),
        Hills.Ridge("-20,520 120,480 300,550 480,580 700,650 820,674", 690, Hanada, Asagi, 22, 1),
        Hills.Ridge("1100,674 1300,620 1480,570 1640,490 1780,530 1940,460", 690, Hanada, Asagi, 22, 1),
    ];

    /// <summary>
    /// The strokes form the mountain's reflection, upside down and centred on its x of 950. Half
    /// their width is 790 - y times 2 to 3.4, so it falls from 224 to 381 at y 678 to 40 to 68 at y
    /// 770, and each end is drawn at random. The red reflections at 908 and 1012 lie 52 either side
    /// of the gate at 960 and come before it, so its posts stand over them.
    /// </summary>
    private static Drawing Lake() =>
    [
        Water.Lake(672, 872),
        Steps(678, 770, 6, y =>
            Ink([(950 - (790 - y) * Between(2, 3.4), y), (950 + (790 - y) * Between(2, 3.4), y)], 3.4, Hanada.Thin(.2))),
        Boats.Ship().Scaled(.15).At(780, 702),
        Boats.Ship().Scaled(.1).At(1110, 690),
        Boats.Ship().Scaled(.16).At(1166, 708),
        Each([908, 1012], x => Water.Reflection(30, 44, Vermilion).At(x, 782)),
        Temple.Torii().Scaled(.84).At(960, 780),
    ];

    /// <summary>
    /// The mist bands come last because they have to veil the feet of the ridges and crags, where
    /// land meets water.
    /// </summary>
    private static Drawing Headlands() =>
    [
        Hills.Ridge("-20,600 100,590 240,650 340,700 400,730", 734, "#3f6b5c", "#a9c0a0", 42),
        Hills.Ridge("1540,730 1640,672 1760,620 1940,600", 734, "#3f6b5c", "#a9c0a0", 42),
        Temple.Pagoda().Scaled(.42).At(248, 574),
        Rocks.Crag(150, 170, "#8fa39c").At(250, 736),
        Pines.Tree(76, .4).At(346, 660),
        Rocks.Crag(90, 90, "#8fa39c").At(344, 744),
        Mist.Band(780, 44).At(-300, 706),
        Mist.Band(800, 44).Mirrored().At(2260, 704),
    ];

    private static Drawing Beach()
    {
        // The foam line is drawn first and lifted by 4, so the bank covers its lower part and
        // leaves a thin bright rim. Flagstones grow towards the viewer by (y - 750) * .41, about
        // 44 at y 858 and 121 at y 1044. A stone at or above y 750 would get no size or a negative
        // one.
        Outline edge = "-20,790 240,800 420,822 600,818 800,836 1100,832 1300,816 1480,820 1700,800 1940,786";
        return
        [
            Ink(Contours.Rough(edge, 3), 9, Shell.Thin(.8)).At(0, -4),
            Ground.Bank(edge),
            Grasses.Verge(edge, 110),
            Each((Outline)"930,858 992,872 420,972 512,1000 600,1044", stone => Rocks.Flagstone((stone.Y - 750) * .41).At(stone)),
            Hills.Knoll("-20,880 120,848 300,880", depth: 50),
            Hills.Knoll("1640,880 1780,844 1940,860", depth: 60),
        ];
    }

    /// <summary>
    /// The lantern and the boulder follow the canes so that they stand in front of the canes' feet.
    /// </summary>
    private static Drawing LanternCorner() =>
    [
        Bamboo.Cane(900, 17, 24, Leaf).At(1800, 860),
        Bamboo.Cane(920, 27, -16).At(1852, 890),
        Bamboo.Cane(950, 36, -44, "#4f7a4c").At(1908, 920),
        Each((Outline)"1940,150 1826,190 1890,250 1812,330 1910,420 1930,560", fork =>
            Bamboo.Spray(Between(150, 210), OneOf(Moss, Leaf, Moss.Darker(.3))).Turned(Spread(12)).Mirrored().At(fork)),
        Lanterns.Stone().Scaled(1.1).At(1764, 880),
        Rocks.Boulder(160, 90).At(1874, 938),
    ];

    /// <summary>
    /// Both boughs begin inside the trunk and are drawn before it, so the trunk hides their cut
    /// ends. The boulders and the tuft do the same for its foot.
    /// </summary>
    private static Drawing OldPine() =>
    [
        Pines.Bough("80,390 170,296 260,262 350,218 500,206", 36, 200),
        Pines.Bough("70,570 24,510 -20,486", 30, 200),
        Boughs.Trunk("64,950 70,890 96,770 62,620 96,450 60,300 110,160 90,-20", 108, 46),
        Pines.Pad(250).At(30, 210),
        Pines.Pad(200).At(110, 286),
        Rocks.Boulder(190, 104).At(30, 966),
        Rocks.Boulder(110, 62).At(146, 968),
        Grasses.Tuft(40).At(208, 968),
    ];

    /// <summary>
    /// The grass gets lower towards the middle, from 216 at x 10 to 100 at x 300. In the second row
    /// x is the distance from the right edge, so 160 stands at 1760 and is 114 tall.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Each([10, 100, 200, 300], x => Grasses.Susuki(220 - x * .4).At(x, 1090)),
        Each([10, 90, 160], x => Grasses.Susuki(210 - x * .6).Mirrored().At(1920 - x, 1090)),
    ];
}
