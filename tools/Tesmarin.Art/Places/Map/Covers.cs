/*
 * Cuts three large paintings of cloud into the covers that hide the map. Every cover is a picture
 * whose frame is the rectangle Highway gives for its index, and whose drawing is the entire bank
 * it belongs to, so the frame alone decides which part is seen. The banks are therefore painted in
 * map coordinates. GoldClouds shapes its edges at random, and the covers of one bank must draw
 * from the same seed, or their edges would not meet.
 */
using SkiaSharp;
using Tesmarin.Art.Scenery;
using Tesmarin.Game.Common;
using static Tesmarin.Art.Places.GoldClouds;
using Highway = Tesmarin.Game.Scene.Highway;

namespace Tesmarin.Art.Places;

/// <summary>
/// The three banks of cloud over the road ahead, in the map's own places. They lock into one another, and leave only the
/// keep and one pagoda to be seen.
/// </summary>
internal static class Covers
{
    /// <summary>How far a cover reaches under its neighbours, so that no crack opens at any size of window.</summary>
    private const float Lap = 3;

    /// <summary>
    /// The order is part of the numbering: the first group of covers shows the first bank, and so
    /// on. Swapping two entries puts clouds behind the wrong frames.
    /// </summary>
    private static readonly Func<Drawing>[] Banks = [OverTheCoast, OverTheTown, OverTheCastle];

    public static IEnumerable<Picture> Pictures => Enumerable.Range(0, Banks.Length * CampaignMap.CoversInGroup).Select(Cover);

    /// <summary>
    /// Whole-number division finds the bank: with groups of four, say, index 5 would give 5 / 4 =
    /// 1, the second bank.
    /// </summary>
    private static Picture Cover(int index)
    {
        var bank = index / CampaignMap.CoversInGroup;
        // The frame grows by Lap to left and right only, not in height. The seed is named after
        // the bank and not the cover; with index in its place each piece would get scallops of its
        // own.
        return new($"map-cloud-{index}", SKRect.Inflate(Highway.Cover(index), Lap, 0), () => Seeded($"bank-{bank}", Banks[bank]));
    }

    /// <summary>
    /// The gilded cloud comes second and lies over the pearl one: it starts at 1124, while the
    /// pearl reaches 1500. In each call the first outline is the cloud's edge, and the rest are
    /// crests inside it.
    /// </summary>
    private static Drawing OverTheCoast() =>
    [
        Pearl("950,684 1040,652 1200,650 1400,680 1500,780 1420,920 1300,942 1200,932 1130,940 1040,930 978,900 "
            + "996,856 978,810 984,760 948,730",
            "1040,740 1130,708 1230,716 1360,744", "990,860 1060,836 1160,850"),
        Gilded("1130,806 1210,776 1330,770 1390,724 1480,694 1600,700 1700,660 1820,646 1990,660 1990,890 1860,900 1760,926 "
            + "1640,930 1560,944 1420,944 1350,940 1310,910 1290,876 1190,866 1124,842",
            "1440,850 1560,812 1680,776 1800,790 1930,770"),
    ];

    /// <summary>
    /// Outer clouds run to -70 and 1990, past the map's 0 and 1920, so their scalloped ends stay
    /// out of sight.
    /// </summary>
    private static Drawing OverTheTown() =>
    [
        Pearl("-70,470 60,440 200,446 300,414 440,408 560,440 700,430 760,540 560,640 420,652 300,662 160,640 40,620 -70,630",
            "-30,540 90,508 200,520 330,490 460,500", "60,600 200,572 300,584 440,570"),
        Pearl("1760,470 1860,440 1990,450 1990,690 1800,690 1700,694 1620,690 1520,706 1400,700 1200,560 1440,590 1520,608 "
            + "1620,598 1660,564 1722,550 1706,510",
            "1700,600 1790,556 1880,540 1960,560", "1440,668 1560,646 1680,640 1820,650"),
        Gilded("740,470 860,430 980,408 1120,424 1240,452 1380,444 1470,462 1490,500 1440,524 1450,560 1400,590 1200,620 900,600",
            "1000,500 1110,476 1230,500 1400,506"),
        Gilded("350,548 430,516 540,510 620,476 740,462 860,492 960,530 1080,536 1170,560 1250,572 1330,596 1420,626 1440,676 "
            + "1380,696 1280,700 1200,706 1120,696 1030,692 940,660 820,660 700,650 600,626 540,622 530,598 440,592 356,584",
            "600,580 700,548 820,566 940,600 1100,616"),
    ];

    /// <summary>
    /// The cranes come last, to fly in front of the clouds. They too are part of the bank, so a
    /// bird that crosses a frame's edge is continued in the next cover.
    /// </summary>
    private static Drawing OverTheCastle() =>
    [
        Pearl("470,290 560,250 680,254 780,236 880,262 1000,244 1140,240 1280,226 1400,250 1400,440 1100,474 940,452 800,458 "
            + "660,440 520,400",
            "760,326 880,304 980,312 1100,290 1240,286", "740,400 860,372 960,384 1080,366"),
        Gilded("-70,330 60,306 180,300 300,304 420,280 540,290 640,316 760,326 810,354 770,384 680,392 690,424 600,444 480,436 "
            + "360,424 260,422 180,456 60,466 -70,450",
            "120,390 250,362 380,366 470,350 620,376"),
        Gilded("1010,380 1090,344 1200,330 1260,280 1360,250 1460,240 1540,220 1640,232 1740,254 1860,248 1990,270 1990,470 "
            + "1860,476 1740,466 1620,484 1500,488 1380,470 1260,462 1160,470 1080,456 1070,428 1010,412",
            "1560,420 1680,380 1790,350 1940,362"),
        Flight(),
    ];

    /// <summary>Cranes make for the castle.</summary>
    private static Drawing Flight() =>
    [
        Cranes.Flying(-.7).Turned(-10).Scaled(.4).At(1300, 368),
        Cranes.Flying(.8).Turned(-14).Scaled(.5).At(1440, 340),
        Cranes.Flying(.4).Turned(-18).Scaled(.42).At(1600, 306),
    ];
}
