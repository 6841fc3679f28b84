using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The daimyo's hall of audience: gold on every wall, and the empty seat under a painted pine.</summary>
internal static class ThroneHall
{
    private const double Floor = 904, Lintel = 40, Ceiling = -200, Left = -80, Right = 2000, Near = -520, Far = 1000;

    private static readonly Perspective View = new((960, 560), 1500);

    private static readonly Pigment Purple = "#54407c";

    public static Drawing Draw() =>
    [
        View.Level(Floor, Interior.Tatami(Left, Near, Right - Left, Far - Near, 380)),
        View.Level(Ceiling, Coffers()),
        View.Side(Left, Wall(Far, 4, BambooPainting())) + View.Side(Right, Wall(Far, 4, CherryPainting())),
        View.Facing(Far, Wall(Right - Left, 8, PinePainting()).At(Left, 0)),
        Dais(),
        Rect(0, 0, 1920, 1080, Bokashi((0, Sumi.Thin(.55)), (.24, Sumi.Thin(0)), (.82, Bark.Thin(0)), (1, Bark.Thin(.55)))),
        Candlestick().At(690, 0).Paired().At(960, 850),
        Threshold(),
    ];

    private static Drawing Coffers() => Steps(Left, Right - 1, 208, x => Steps(0, Far - 1, 200, depth =>
        (Rect(-104, -100, 208, 200, Gold, 0, 24, Lacquer) + Dot(0, 0, 70, OneOf(Indigo, Pine)) + Motifs.Flower(56, OneOf(Shell, Sakura), Vermilion, 8)).At(x + 104, depth + 100)));

    private static Drawing Wall(double length, int panels, Drawing painting) =>
    [
        Interior.GoldScreen(0, Lintel, length, Floor - Lintel, panels, painting),
        Box(0, Ceiling, length, Lintel - Ceiling, Pine + Textiles.Rings(Gold, 2.4)),
        Steps(0, length, length / panels * 2, x => Joinery.Timber(x - 16, Ceiling, 32, Lintel - Ceiling, Lacquer)),
        Joinery.Timber(0, Lintel - 44, length, 48, Lacquer.Lighter(.08)) + Joinery.Timber(0, Ceiling, length, 30, Lacquer),
        Steps(0, length, length / panels, x => Motifs.Rivet(19).At(x, Lintel - 20)),
        Each([0, length], x => Joinery.Timber(x - 22, Ceiling, 44, Floor - Ceiling, Lacquer.Lighter(.08))),
    ];

    private static Drawing PinePainting() => Drawing.Layers(
    [
        Shape("0,700! 300,660 620,720 900,700 1200,760 1600,700 2080,730! 2080,870! 0,870!", Textiles.Waves(Hanada.Lighter(.4), Shell, 1.8), 2),
        Rocks.Boulder(420, 190, Moss).At(1200, 830) + Rocks.Boulder(240, 120, Moss).At(900, 830),
        Pines.Bough("1010,300 860,330 700,220 480,250 300,170 110,210", 62, 300) + Pines.Bough("1020,200 1240,110 1480,170 1700,100 1960,150", 48, 290),
        Boughs.Limb("1200,800 1190,660 1040,540 990,380 1050,220 940,90", 190, 56),
        Pines.Pad(400).At(930, 84) + Pines.Bough("1010,440 1130,340 1330,350", 36, 250) + Pines.Bough("1040,540 900,500 780,520", 30, 210),
        Mist.Band(900, 150, PaleGold, Shell.Mix(PaleGold, .5)).At(-140, 590) + Mist.Band(900, 160, PaleGold, Shell.Mix(PaleGold, .5)).Mirrored().At(2260, 580),
    ]).Tinted(PaleGold.Thin(.2));

    private static Drawing BambooPainting() =>
        Hills.Knoll("0,740 400,700 1000,780", Pine, 160)
        + Each([330, 480, 600, 800], x => Bamboo.Cane(860, 44, Spread(40)).At(x, 800) + Bamboo.Spray(260).Scaled(OneOf(-1, 1), 1).At(x, Between(150, 480)));

    private static Drawing CherryPainting() =>
        Hills.Knoll("0,740 400,700 1000,780", Pine, 160) + Broadleaves.Cherry(600).At(520, 790);

    private static Drawing Dais()
    {
        const double Front = 760, Top = Floor - 56;
        Drawing seat =
        [
            Box(-230, -34, 460, 34, Textiles.Stripes(7, 0, Crimson, Gold, Pine, Gold, Purple, Gold), 2.4) + Polygon("-230,-34 230,-34 205,-52 -205,-52", Leaf.Lighter(.3), 2),
            Shape("-130,-46! -122,-70 0,-80 122,-70 130,-46! 0,-42", Purple + Textiles.Rings(Gold), 2.4),
            Line("170,-52 170,-112|150,-52 192,-52", 11, Lacquer) + Rect(132, -128, 78, 20, Crimson, 9, 2),
            Line("-190,-52 -190,-190|-216,-52 -164,-52", 9, Lacquer) + Line("-172,-64 -186,-170 -184,-270", 12) + Line("-172,-64 -186,-170 -184,-270", 7, Gold) + Line("-198,-218 -172,-218", 6),
        ];
        return
        [
            View.Level(Top, Interior.Tatami(Left, Front, Right - Left, Far - Front, 480, Shell)),
            View.Facing(Front, Box(Left, Top, Right - Left, Floor - Top, Bokashi(Bark, Lacquer), 2, Steps(Left + 130, Right, 260, x => Motifs.Crest(17, Gold).At(x, Top + 28)))),
            View.Facing(Front + 60, seat.At(960, Top)),
        ];
    }

    private static Drawing Candlestick() =>
    [
        Lanterns.Glow(130, .8).At(0, -350),
        Shape("-48,0! -34,-14 -8,-26! -5,-140 -11,-150 -5,-160 -5,-270! -30,-282! 30,-282! 5,-270! 5,-160 11,-150 5,-140 8,-26! 34,-14 48,0!", Bokashi(Lacquer, Ash, Sumi, Sumi).Across, 2),
        Polygon("-7,-282 7,-282 10,-338 -10,-338", Shell) + Shape("0,-340! -8,-354 2,-386! 8,-354", Bokashi(Vermilion, PaleGold), 0),
    ];

    private static Drawing Threshold() =>
    [
        Times(4, i => Interior.Blind(100 + i * 430, 10, 430, i is 0 or 3 ? 190 : 110, Purple)),
        Drawing.Layers([
            Shape("-880,0! -640,0! -690,220 -790,420 -846,500! -826,660 -810,900! -880,910!", Bokashi(Purple, Purple.Darker(.3)) + Textiles.Hemp(Gold.Thin(.3), 1.4), 3,
                Motifs.Crest(62, Shell).At(-780, 250) + Ink("-680,0 -740,280 -850,496|-760,0 -800,150|-850,510 -850,700 -840,900", 3)),
            Joinery.Pillar(-970, -10, 104, 1100, Lacquer, 3),
            Each([200, 940], y => Box(-972, y, 108, 76, Gilt, 2.4, Motifs.Crest(28, Bark).At(-915, y + 38))),
            Cord("-868,484 -836,500 -868,516|-840,502 -826,560", 7, Vermilion) + Motifs.Tassel(Vermilion).Scaled(2.6, 3.8).At(-826, 560),
        ]).Paired().At(960, 0),
    ];
}
