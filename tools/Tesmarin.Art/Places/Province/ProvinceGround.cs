/*
 * Lays the land on which the rest of the province stands, in the order given by Draw: plain,
 * fields and flowers, then the river cut through them, the roads, the castle's rock and last the
 * shadows of three places. River and Roads work alike: they roughen their outlines once, keep the
 * result, and paint several passes over it, so that edge, fill and grit coincide. Heights are
 * screen coordinates, and both the river and most roads change width along their course to show
 * distance.
 */
using Tesmarin.Art.Scenery;
using Tesmarin.Game.Scene;

namespace Tesmarin.Art.Places;

/// <summary>The ground of the province: fields, the river, the castle's rock and the roads between its places.</summary>
internal static class ProvinceGround
{
    /// <summary>
    /// Sand colours the river banks and the road beds alike; Meadow tints one of the knolls.
    /// </summary>
    private static readonly Pigment Sand = "#ead6a2", Meadow = "#8fa95f";

    /// <summary>
    /// Both banks are listed from the far end to the near one. Bank relies on this, since its
    /// widths grow along the line.
    /// </summary>
    private static readonly Outline
        WestBank = "700,506 790,524 762,556 812,600 774,664 800,750 796,860 770,960 700,1090",
        EastBank = "1010,500 888,524 872,556 934,604 930,676 996,756 1034,860 1040,970 1110,1090";

    /// <summary>
    /// Roads follow the river because two of them reach its banks, and the shadows come last so
    /// that they darken roads and grass alike.
    /// </summary>
    public static Drawing Draw() => [Plain(), Fields(), Meadows(), River(), Roads(), CastleRock(), Shadows()];

    /// <summary>
    /// The outline runs from x -10 to 1930 and down to 1090, a little beyond the 1920 by 1080 that
    /// the grit fills up to, so its inked sides and bottom fall outside the view.
    /// </summary>
    private static Drawing Plain() =>
    [
        Shape(
            Contours.Below(Contours.Rough("-10,470 200,480 420,492 560,490 700,506 860,530 1010,500 1300,490 1930,500", 2), 1090),
            Bokashi((0, "#e6dcae"), (.16, "#c9cd8c"), (.55, "#a9bb72"), (1, "#5f8a55")), 1.4, ink: LandLine),
        Ground.Grit(0, 560, 1920, 520, Moss),
        Hills.Knoll("-10,470 80,452 200,478 330,530 470,600", Moss, 130),
        Hills.Knoll("1500,580 1640,528 1790,506 1930,520", Moss, 120),
        Hills.Knoll("40,700 130,650 300,626 470,652 600,716", Meadow.Darker(.1), 90),
        Hills.Knoll("1120,1070 1300,1046 1500,1050 1700,1024 1930,1010", Pine, 90),
        Hills.Knoll("1470,880 1620,836 1790,826 1930,850", Moss, 80),
    ];

    private static Drawing Fields() =>
    [
        Paddies.Terraces("400,550 540,540 660,544", "500,672 630,694 750,682", 6, 4, 7),
        Grasses.Verge("520,678 630,698 752,684 716,620 668,550", 56, 13, Moss, Pine),
        Paddies.Terraces("-20,848 100,850 220,834 300,822", "-40,1100 120,1110 280,1100 470,1096", 5, 3, 15),
        Grasses.Verge("304,826 350,900 400,990 460,1080", 40, 26, Moss, Pine, Leaf),
    ];

    /// <summary>
    /// The number is half the width of a drift and also sets its depth and how many flowers it asks
    /// for: 50 gives a depth of 8.5 and 120 flowers.
    /// </summary>
    private static Drawing Meadows() =>
    [
        Mustard(170).At(1620, 890),
        Mustard(60).At(1010, 704),
        Mustard(90).At(130, 744),
        Mustard(70).At(1290, 700),
        Mustard(50).At(720, 1010),
    ];

    /// <summary>A drift of field mustard in flower, so far to either side of the origin.</summary>
    private static Drawing Mustard(double reach) => Each(Scatter.About(reach, reach * .17, (int)(reach * 2.4)), root =>
        (Line("0,0 0,-6", .9, Pine) + Dot(0, -7, Between(1.3, 2.6), OneOf<Pigment>("#f2d04a", PaleGold))).At(root));

    /// <summary>
    /// Placed from each site's own foot, 30 to the right and 6 up, so a shadow follows when the
    /// site is moved.
    /// </summary>
    private static Drawing Shadows() => Each([Site.Home, Site.Hall, Site.Shop], site =>
        Ellipse(site.Foot.X + 30, site.Foot.Y - 6, 230, 34, Fade(Night, .42, 0, .45).Outward));

    private static Drawing River()
    {
        // Roughened once and used for the banks, the water and the ink lines; doing it again for
        // each would let them drift apart.
        Outline west = Contours.Rough(WestBank, 2.6), east = Contours.Rough(EastBank, 2.6);
        var water = Contours.Strip(west, east);
        // The sand widens from 6 at the far end, where down is 0, to 46 at the near end, where it
        // is 1; the darker wet edge on it goes from 3 to 19.
        Drawing Bank(Outline edge) =>
            Ribbon(edge, down => 6 + 40 * down, Sand) + Ribbon(edge, down => 3 + 16 * down, Wood.Darker(.2));
        // The ribbons of the banks straddle the line, and the water painted over them leaves their
        // outer half. Inside keeps the shallows and ripples from spilling onto the land.
        return
        [
            Bank(west), Bank(east),
            Flat(water, Bokashi((0, "#5f8fad"), (.14, "#a5c8c8"), (.36, "#6fa0b8"), (.68, "#2f5c92"), (1, Night))),
            Each([west, east], edge => Ribbon(edge, down => 10 + 60 * down, Asagi.Thin(.22))).Inside(water),
            (Water.Ripples(680, 510, 440, 570, 120, Shell.Thin(.6), 54)
                + Water.Ripples(680, 560, 440, 520, 70, Night.Thin(.3), 70)).Inside(water),
            Line(west, 1.5, LandLine), Line(east, 1.5, LandLine),
        ];
    }

    /// <summary>
    /// Start and End are the widths at the first and last point of the course, so reversing a
    /// course means swapping them as well.
    /// </summary>
    private static Drawing Roads()
    {
        (Outline Course, double Start, double End)[] roads =
        [
            ("-20,806 130,800 300,772 470,730 620,748 756,796", 52, 40),
            ("280,672 330,712 390,750", 24, 40),
            ("640,756 700,830 690,920 600,966 540,1030 520,1110", 30, 96),
            ("400,950 480,944 580,950 660,930", 54, 80),
            ("1050,796 1110,764 1136,712 1168,664", 46, 26),
            ("1110,768 1260,726 1440,740 1640,768 1790,772 1940,750", 34, 46),
            ("1066,800 1110,880 1160,966 1330,1000 1600,990 1940,940", 48, 84),
        ];
        // Collected into an array so that the four passes below share the same beds, where a lazy
        // query would roughen them anew each time. The sine makes the width waver by up to 12
        // percent: halfway along the road from 30 to 96 it is 63 * 1.096, about 69.
        Outline[] beds = [.. roads.Select(road =>
            (Outline)Contours.Ribbon(Contours.Rough(road.Course, 2).Trace(), gone =>
                double.Lerp(road.Start, road.End, gone) * (1 + .12 * Sin(gone * 17))))];
        // Each pass covers all the beds before the next begins. The sand thus hides the rims where
        // roads meet; painting road by road would draw a rim across the junction.
        return
        [
            Each(beds, bed => Rim(bed, 3, Bark.Thin(.5))),
            Each(beds, bed => Flat(bed, Sand)),
            Each(beds, bed => Ground.Grit(0, 660, 1920, 420, Wood).Inside(bed)),
            Each(beds, bed => Grasses.Verge(bed, 26, 13, Moss, Pine)),
        ];
    }

    /// <summary>
    /// The cliff stands on the ridge behind it, and the second ridge comes after both to bury the
    /// cliff's foot. Each ridge takes a fully clear green as its second colour, so that it can melt
    /// into the plain.
    /// </summary>
    private static Drawing CastleRock() =>
    [
        Hills.Ridge("980,600 1050,520 1130,450 1300,420 1480,446 1560,510 1640,600", 680, "#3f6b4c", Leaf.Thin(0), 34),
        Rocks.Cliff("1060,600! 1076,520! 1098,500! 1104,462! 1300,440! 1500,436! 1530,470! 1540,530! 1580,600! 1320,640!",
            slab: 46),
        Rocks.Turf("1084,480 1120,452 1300,444 1490,428 1540,462", 52),
        Hills.Ridge("1000,650 1090,590 1200,578 1300,604 1420,580 1600,590", 700, "#4f7c4e", Leaf.Thin(0), 40),
        Rocks.Crag(130, 130).At(1056, 636),
        Cedars.Grove(50, 9, 70).At(1290, 664),
    ];
}
