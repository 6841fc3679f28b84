using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Snow falling at dusk on the top of a pass, where a rope bridge spans the gorge behind the road.</summary>
internal static class SnowPass
{
    private static readonly Pigment Shadow = "#7f94ac", Air = "#cfd6d6", Needles = "#28403f", Slate = "#66707e";

    public static Drawing Draw() => [Range(), Gorge(), Hamlet(), Road(), Wayside(), LadenPine(), Weather.Snow(900, 3.8)];

    private static Drawing Range() =>
    [
        Sky.Wiped(700, (0, "#171a26"), (.2, "#39425a"), (.45, "#7d8798"), (.7, "#d3c4b8"), (1, Air)),
        Peaks.Snowbound("420,560 600,380 700,400! 830,270 900,210! 960,270 1030,300! 1090,262! 1200,380 1300,400 1500,560", 680, Shadow, Air, 1.6),
        Mist.Band(900, 56, Air).Mirrored().At(1720, 470),
        Rect(0, 660, 1920, 200, Air),
    ];

    private static Drawing Gorge() =>
    [
        Hills.Ridge("660,660 860,600 980,630 1100,590 1300,660", 730, Shadow.Lighter(.35), Air, 26, 0),
        Shape(Ground.Strip("980,690 930,716 970,750 880,800 800,850", "1000,690 972,716 1040,750 1030,800 1140,850"), Bokashi(Air, Hanada, Indigo), 0,
            Water.Ripples(800, 720, 340, 120, 50, Shell.Thin(.7), 40)),
        Peaks.Snowbound("-40,260 90,150! 220,260 300,280! 380,250! 520,420 640,500 760,590! 800,600! 830,700 870,790 880,850", 900, Shadow, Air, 2.4),
        Peaks.Snowbound("1070,850 1090,760 1120,680 1150,590! 1230,570 1380,470 1520,340! 1600,370! 1760,210! 1860,260 1960,240", 900, Shadow, Air, 2.4),
        RopeBridge(),
        Each((Outline)"120,520 330,600 1560,620 1760,520 1250,740 690,750", stand =>
            Cedars.Grove(70, 9, 76, Needles, snowy: true).Tinted(Air.Thin(.75 - Abs(stand.X - 960) / 1200)).At(stand)),
    ];

    private static Drawing RopeBridge()
    {
        Outline deck = "786,604 880,628 970,634 1060,622 1156,592";
        var run = deck.Trace();
        return
        [
            Folk.Runner().Scaled(.8).At(930, 630),
            Folk.Traveller(Crimson).Scaled(.8).At(1010, 628),
            Line(deck, 7, Bark.Darker(.4)),
            Line(deck, 3.5, Shell).At(0, -4),
            Line(deck, 1.6, Bark).At(0, -24),
            Steps(0, 1, .04, along => Line("0,0 0,-24", 1.1, Bark).At(Scatter.PartWay(run, along))),
            Each([deck[0], deck[^1]], end => Line("0,6 0,-36", 5, Bark).At(end)),
        ];
    }

    private static Drawing Hamlet() => Each((Outline)"130,770 300,796", plot => Houses.Hut(Shell, PaleGold).Scaled(1.05).At(plot));

    private static Drawing Road()
    {
        Outline edge = "-20,790 200,800 460,826 700,818 900,838 1120,830 1380,816 1640,810 1940,770";
        return
        [
            Shape(Ground.Below(Contours.Rough(edge, 3, 40), 1090), Bokashi((0, Shell), (.45, "#eef0e6"), (1, "#93a6bc")), 2.4, ink: LandLine),
            Water.Ripples(0, 860, 1920, 220, 70, Shadow.Thin(.35), 220),
            Each<Outline>(["-20,920 180,880 460,930", "1400,990 1660,930 1940,940", "200,1050 460,996 760,1040"], crest =>
                Flat([.. crest, (crest[1].X, crest[1].Y + 70)], Fade(Shadow, .3, 0)) + Ink(crest, 2, LandLine.Thin(.6))),
            Steps(0, 1, .045, along => Ellipse(0, Spread(2) + (int)(along / .045 + .5) % 2 * 9, 9 + along * 9, 2.6 + along * 2.6, Shadow.Thin(.5))
                .At(Scatter.PartWay(Outline.Through([(1180, 842), (960, 872), (720, 950), (560, 1080)]).Trace(), along))),
            Grasses.Verge(edge, 30, 30, Wood, Bark),
        ];
    }

    private static Drawing Wayside() =>
    [
        Cedars.Tree(640, Needles, snowy: true).At(30, 900),
        Wayfaring.Jizo(snowy: true).At(200, 904),
        Wayfaring.Jizo(snowy: true).Scaled(.8).At(118, 924),
        SnowyRock(240, 120).At(60, 1070),
        Grasses.Reeds(150, Wood).At(230, 1084),
    ];

    private static Drawing LadenPine() =>
    [
        Pines.Bough("1830,400 1730,290 1620,260 1500,216 1340,214", 40, 220, Needles, snowy: true),
        Boughs.Limb("1870,980 1866,900 1820,760 1862,600 1822,420 1870,240 1830,-20", 120, 56, "#4a3a38"),
        Weather.Drift("1730,276 1770,310 1810,366", 16),
        Pines.Bough("1860,640 1810,560 1750,530", 24, 170, Needles, snowy: true),
        Pines.Pad(280, Needles, snowy: true).At(1860, 230),
        Weather.Drift("1730,990 1800,944 1880,936 1960,950", 60),
        SnowyRock(200, 90).At(1830, 1084),
        Grasses.Reeds(130, Wood).At(1690, 1086),
    ];

    private static Drawing SnowyRock(double width, double height) =>
        Rocks.Boulder(width, height, Slate)
        + Weather.Drift([(-width * .46, -height * .5), (-width * .28, -height * .98), (0, -height * 1.12), (width * .28, -height * .96), (width * .46, -height * .48)], height * .36);
}
