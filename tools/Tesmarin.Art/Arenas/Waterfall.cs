/*
 * Paints a waterfall between cliffs, from the far gorge forward to the rocks and ferns at the
 * viewer's feet. The order of Draw carries the joins: the pool's foam covers the feet of the
 * falls, the cliffs cover the ends of the rope, and the ledge covers the near edge of the pool.
 * Parts share pigments and screen positions, so moving a fall means moving its foam too. Outlines
 * that start or end beyond the screen edges let the cliffs, vines and shelf run out of the
 * picture.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A holy fall that drops between cliffs hung with wisteria, seen from a shelf of rock.</summary>
internal static class Waterfall
{
    private static readonly Pigment Spray = "#e4ece0", Cliff = "#8f8468", Shelf = "#a9a890", Wet = "#5f7470";

    public static Drawing Draw() => [Gorge(), Falls(), Pool(), Rope(), Walls(), Greenery(), Ledge(), Foreground()];

    /// <summary>
    /// The haze thickens from nothing at y 150 to near full by 85 percent of its height, so the far
    /// cliff fades before its cut base at y 800.
    /// </summary>
    private static Drawing Gorge() =>
    [
        Rect(0, 0, 1920, 300, Bokashi(Hanada, Spray)),
        Cedars.Grove(520, 70, 150).At(960, 130),
        Rocks.Cliff("200,800! 200,60! 700,70! 800,120! 1130,116! 1240,60! 1720,50! 1720,800!", "#5f8480", 120),
        Rect(0, 150, 1920, 660, Bokashi((0, Spray.Thin(0)), (.3, Spray.Thin(.5)), (.85, Spray.Thin(.95)))),
    ];

    private static Drawing Falls() =>
    [
        Surf.Fall("560,60 540,130 528,360 520,760", "596,60 596,130 600,360 620,760").Faded(.75),
        Surf.Fall("1480,120 1440,220 1420,500 1410,760", "1530,130 1490,230 1482,500 1496,760").Faded(.7),
        Surf.Fall("840,90 796,150 774,300 766,474", "1090,90 1136,150 1158,300 1166,474"),
        Step(),
        Mist.Veil(790, 110, Spray.Thin(.85)),
        Each(new[] { Vermilion, PaleGold, Leaf, Hanada }.Index(), band =>
            Line(Contours.Arc(400 - band.Index * 13, 195, 290), 14,
                Bokashi(band.Item.Thin(0), band.Item.Thin(.3), band.Item.Thin(0)).Across)).At(960, 800),
    ];

    /// <summary>The shelf that breaks the fall halfway, its dark face streaked by what spills over it.</summary>
    private static Drawing Step() =>
    [
        Rocks.Cliff("684,800! 694,540 730,486! 860,474 968,462 1080,470! 1196,476 1236,530! 1252,800!", Wet, 64),
        Surf.Fall("748,492 738,620 730,800", "842,492 850,620 862,800"),
        Surf.Fall("950,486 946,620 942,800", "984,486 988,620 994,800"),
        Surf.Fall("1096,494 1092,620 1088,800", "1172,494 1186,620 1200,800"),
        Ellipse(966, 486, 330, 60, Fade(Spray, .9, 0, .3).Outward),
        Surf.Boil(210, 26).At(966, 474),
    ];

    /// <summary>
    /// Rings have radii from 380 to 730 and are squashed to .55 so that they lie flat on the water.
    /// The foam at 570 and 1452 sits under the two side falls, and the wide one under the shelf.
    /// </summary>
    private static Drawing Pool() =>
    [
        Water.Lake(756, 1080, Bokashi((0, Spray), (.1, Asagi), (.25, "#3f86a0"), (.7, Indigo), (1, Hanada))),
        Times(6, ring => Water.Rings(380 + ring * 70, Shell.Thin(.7)).Scaled(1, .55).At(970, 770)),
        Surf.Boil(40, 38).At(570, 762),
        Surf.Boil(36, 36).At(1452, 762),
        Surf.Boil(240, 66).At(975, 756),
    ];

    private static Drawing Walls()
    {
        Outline left = "-20,-20 520,-20 490,110 400,190 410,270 320,350 290,500 330,560 300,700 380,830 -20,850";
        Outline right = "1940,-20 1480,-20 1500,130 1590,210 1570,330 1650,420 1640,560 1600,620 1620,720 1560,830 1940,850";
        // Cliff and shading take the same angular outline, so the shadow fits the rock edge. The
        // turf and grass come after the gate and bed its feet at y 590.
        return
        [
            Each([left, right], wall => Rocks.Cliff(wall.Angular, Cliff, 130) + Flat(wall.Angular, Fade(Night, .5, 0, 0, .4))),
            Temple.Torii().Scaled(.66).At(1770, 590),
            Rocks.Turf("1606,612 1720,580 1840,586 1940,570", 50),
            Grasses.Verge("1620,606 1720,580 1940,572", 40, 22),
            Rocks.Crag(300, 300, Wet).At(90, 900),
        ];
    }

    private static Drawing Greenery() =>
    [
        Pines.Bough("-30,470 80,370 200,330 300,250 440,226", 50, 210, "#2f5a44"),
        Pines.Pad(210, "#2f5a44").At(50, 330),
        Wisteria.Vine("1950,220 1820,120 1700,140 1580,70 1400,40", 30, 270),
        Wisteria.Vine("-30,90 120,30 280,50 440,-10", 24, 150),
    ];

    /// <summary>
    /// The current goes first, and the shelf's lower edge, which dips to y 988, overlaps its top.
    /// Rings precede each boulder so that the rock stands in them.
    /// </summary>
    private static Drawing Ledge() =>
    [
        Water.Current("-100,980 500,1010 1100,990 2000,1000", "-100,1090 600,1070 1200,1100 2000,1080", 70, Shell.Thin(.7), 3,
            .1),
        Ledges.Shelf("-20,812 190,816 260,832 560,826 640,840 980,846 1060,834 1380,838 1460,824 1940,806",
            "-20,950 240,944 330,970 620,982 700,962 1180,968 1280,988 1560,974 1640,944 1940,936", 40, Shelf),
        Grasses.Verge("-20,816 190,820 330,838", 30, 34) + Grasses.Verge("1560,828 1780,818 1940,812", 30, 34),
        Each([470, 1400], x => (Water.Rings(110, Shell) + Rocks.Boulder(110, 50, Wet)).At(x, 1060)),
    ];

    /// <summary>
    /// The ends at x 400 and 1560 lie inside the outlines of the cliffs, which are painted
    /// afterwards, so the rope seems to come out of the rock. Narrowing the cliffs would bare its
    /// ends.
    /// </summary>
    private static Drawing Rope() => Temple.SacredRope("400,70 660,170 960,200 1260,170 1560,70", 19);

    /// <summary>
    /// Boulders rest at y 1090 or lower, past the bottom of the screen, so their bases are cut off.
    /// They fill the corners and leave the middle open to the falls.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Rocks.Boulder(300, 190, Wet).At(60, 1090),
        Rocks.Boulder(170, 80, Wet).At(240, 1094),
        Rocks.Boulder(280, 170, Wet).At(1860, 1090),
        Each((Outline)"50,640 30,960 130,1096 1900,850 1890,1086", root =>
            Ferns.Clump(180).At(root)),
    ];
}
