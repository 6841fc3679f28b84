/*
 * Paints flooded paddies at noon with a village, a willow and carp streamers as one Drawing. Draw
 * stacks the layers from the sky to the foreground, and each covers what was listed before it. The
 * parts are joined by shared coordinates and not by shared state, so the base of one layer has to
 * reach under the top of the next.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Planting time at noon: flooded fields under summer cloud, and the carp streamers of the boys' festival.</summary>
internal static class RiceFields
{
    private static readonly Pigment Air = "#e6ecd2";

    public static Drawing Draw() => [Heavens(), Uplands(), Fields(), Village(), Causeway(), Willow(), Streamers(), Foreground()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(620, (0, Indigo), (.2, "#3f7fae"), (.55, "#a5cdd0"), (.9, Air)),
        Mist.Cloud(520, 150, shade: Asagi).At(1400, 540),
        Mist.Thunderhead(960, 420, Shell, "#9fbfd4").At(780, 590),
    ];

    /// <summary>
    /// The ridges run from far to near. Their bases at 610 and 620 lie below the top of the fields
    /// at 596, so no sky shows between hill and paddy.
    /// </summary>
    private static Drawing Uplands() =>
    [
        Hills.Ridge("500,590 760,540 900,556 1080,500 1240,540 1460,480 1700,520 1940,450", 610, "#6f9db4", Air, line: 1),
        Hills.Ridge("-20,380 140,350 320,430 520,520 760,596", 620, "#4f8468", "#c5d49c", 34),
        Hills.Ridge("1240,600 1480,560 1700,566 1940,520", 620, "#5f9070", "#c5d49c", 28),
    ];

    /// <summary>
    /// The pale rectangle and the veil wash over the terraces only, because the farmers and the
    /// porter are added afterwards and keep their full colour. The green ends at 856 and the wash
    /// at 850, both hidden by the causeway, whose edge lies no lower than 832.
    /// </summary>
    private static Drawing Fields() =>
    [
        Rect(0, 596, 1920, 260, Leaf),
        Paddies.Terraces("-40,470 120,466 280,500 420,560", "-40,620 200,626 460,620 700,606", 5, 3, 7),
        Paddies.Terraces("-200,612 500,606 1200,600 2120,604", "-900,850 400,846 1300,852 2800,840", 5, 8, 20, "#8fc0d4"),
        Rect(0, 600, 1920, 250, Air.Thin(.26)),
        Mist.Veil(606, 50, Air.Thin(.7)),
        Each((Outline)"820,752 896,764 968,756 1060,770", place =>
            (Water.Rings(34, Shell) + Folk.Farmer(OneOf(Indigo, Hanada, Crimson)).Scaled(1.15)).At(place)),
        Folk.Porter(Indigo).Scaled(.8).At(1110, 668),
    ];

    private static Drawing Village() => Drawing.Layers(
    [
        Cedars.Grove(150, 26, 100, "#3f6b5c").At(980, 596),
        Bamboo.Thicket(40, 100).At(1130, 612),
        Houses.Hut().Scaled(.4).At(880, 616),
        Houses.Farmhouse().Scaled(.46).At(990, 618),
        Houses.Storehouse().Scaled(.3).At(1086, 618),
    ]).Tinted(Air.Thin(.18));

    private static Drawing Causeway()
    {
        Outline edge = "-20,818 300,826 700,832 1100,826 1500,830 1940,816";
        // The grass on this line is lifted by 16 and drawn before the water, so the water covers
        // its roots. The water is closed at y 1090, just off the sheet.
        Outline ditch = "-20,990 300,1000 700,1026 1200,1030 1600,1004 1940,990";
        return
        [
            Ground.Bank(edge,
                Bokashi((0, Moss), (.08, Leaf), (.2, "#e3cfa0"), (.55, "#d2ad7a"), (.72, Leaf), (.9, Moss)), line: 2.4),
            Grasses.Verge(edge, 130, 24),
            Ink("200,950 700,964 1300,960 1760,940|420,876 900,880 1500,872", 5, Wood.Thin(.3)),
            Grasses.Verge(ditch, 190, 40).At(0, -16),
            Shape(Contours.Below(Contours.Rough(ditch, 3), 1090), Bokashi(Indigo, Hanada, Asagi),
                3, Water.Ripples(0, 1010, 1920, 70, 80, Shell.Thin(.8))),
        ];
    }

    private static Drawing Willow()
    {
        Outline[] boughs = ["90,440 170,250 300,110 440,50 560,70", "100,560 20,380 -40,300", "70,260 150,90 280,-10"];
        // Withies shorten away from the trunk. The longest possible is 640 at x 0 and 164 at x
        // 560, and each takes a random 0.35 to 1 of that. The factor would reach zero near x 753,
        // so forks must stay well left of it.
        Drawing Curtain(int count, Pigment green) => Each(Scatter.Along("-20,120 140,50 340,30 560,60", count, 90), fork =>
            Willows.Withy(Between(-40, 70), Between(.35, 1) * (640 - fork.X * .85), green.Darker(Between(0, .25)), 21)
                .At(fork - (0, 40)));
        // The dark curtain hangs behind the boughs and trunk and the light one in front, which
        // gives the crown its depth.
        return
        [
            Curtain(46, Moss.Darker(.15)),
            Each(boughs, bough => Boughs.Limb(bough, 42, 3)),
            Boughs.Trunk("80,930 84,870 118,740 104,580 80,420 60,220 70,-20", 104, 26),
            Curtain(24, "#a8c068"),
        ];
    }

    /// <summary>
    /// Each pair of cords ends at the mouth of a carp: those at 1778,184 and 1780,282 lie about 50
    /// above and below the first one's anchor at 1778,234. Cords and carp must therefore move
    /// together. Mirroring makes the bodies stream left, away from the pole.
    /// </summary>
    private static Drawing Streamers() =>
    [
        Bamboo.Cane(1000, 20, -14, "#c2b068").At(1850, 930),
        Line("1842,170 1778,184|1842,170 1780,282|1844,360 1800,372|1844,360 1802,428", 1.8),
        Carp.Streamer("0,0 100,14 210,0 310,-22 400,-16", 134, "#2f5f9c").Mirrored().At(1778, 234),
        Carp.Streamer("0,0 60,8 120,26 180,30 230,18", 80, Vermilion).Mirrored().At(1800, 400),
    ];

    /// <summary>
    /// On either side the hydrangeas are listed by growing y, so the nearer heads overlap those
    /// behind.
    /// </summary>
    private static Drawing Foreground() =>
    [
        Wayfaring.Jizo().Scaled(.85).At(1770, 890),
        Rocks.Boulder(130, 60).At(1860, 946),
        Each([250, 330, 1690], x => Grasses.Reeds(Between(120, 160)).At(x, 1090)),
        Each((Outline)"40,960 150,1000 60,1050 230,1066 1890,980 1790,1030 1880,1070", head => Flowers.Hydrangea().At(head)),
    ];
}
