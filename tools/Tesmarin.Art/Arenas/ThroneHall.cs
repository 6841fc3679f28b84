/*
 * Builds the audience hall as a box of planes seen through one Perspective: mats on the floor
 * level, two side walls, a far wall and a raised dais. Wall turns a flat painting into a finished
 * wall in its own coordinates, and View then sets it in the room. The candlesticks and the
 * threshold are placed straight on the screen, after the room, and frame it. The room constants
 * tie the planes together, so change sizes there.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>The daimyo's hall of audience: gold on every wall, and the empty seat under a painted pine.</summary>
internal static class ThroneHall
{
    /// <summary>
    /// Y grows downward, so the ceiling at -200 is above the lintel at 40, and heights come from
    /// lower minus upper: the screens are 904 - 40 = 864 high. Near and Far are depths.
    /// </summary>
    private const double Floor = 904, Lintel = 40, Ceiling = -200, Left = -80, Right = 2000, Near = -520, Far = 1000;

    /// <summary>
    /// The vanishing point's x, 960, is midway between Left and Right, which keeps the two side
    /// walls symmetrical.
    /// </summary>
    private static readonly Perspective View = new((960, 560), 1500);

    private static readonly Pigment Purple = "#54407c";

    /// <summary>
    /// Wall draws from x 0, so the far wall is shifted by Left. The dark wash follows the room but
    /// precedes the candlesticks and threshold, which therefore keep their full colour.
    /// </summary>
    public static Drawing Draw() =>
    [
        View.Level(Floor, Interior.Tatami(Left, Near, Right - Left, Far - Near, 380)),
        View.Side(Left, Wall(Far, 4, BambooPainting())) + View.Side(Right, Wall(Far, 4, CherryPainting())),
        View.Facing(Far, Wall(Right - Left, 8, PinePainting()).At(Left, 0)),
        Dais(),
        Rect(0, 0, 1920, 1080, Bokashi((0, Sumi.Thin(.55)), (.24, Sumi.Thin(0)), (.82, Bark.Thin(0)), (1, Bark.Thin(.55)))),
        Furnishings.Candlestick().At(690, 0).Paired().At(960, 850),
        Threshold(),
    ];

    /// <summary>
    /// Panel width is length / panels: 2080 / 8 = 260 on the far wall and 1000 / 4 = 250 at the
    /// sides. Rivets follow that step, and the upper posts twice that step. The lintel beam runs
    /// from -4 to 44, covering the top edge of the screens at 40.
    /// </summary>
    private static Drawing Wall(double length, int panels, Drawing painting) =>
    [
        Interior.GoldScreen(0, Lintel, length, Floor - Lintel, panels, painting),
        Box(0, Ceiling, length, Lintel - Ceiling, Pine + Textiles.Rings(Gold, 2.4)),
        Steps(0, length, length / panels * 2, x => Joinery.Timber(x - 16, Ceiling, 32, Lintel - Ceiling, Lacquer)),
        Joinery.Timber(0, Lintel - 44, length, 48, Lacquer.Lighter(.08)) + Joinery.Timber(0, Ceiling, length, 30, Lacquer),
        Steps(0, length, length / panels, x => Motifs.Rivet(19).At(x, Lintel - 20)),
        Each([0, length], x => Joinery.Timber(x - 22, Ceiling, 44, Floor - Ceiling, Lacquer.Lighter(.08))),
    ];

    /// <summary>
    /// Drawn for a wall 2080 wide, so a change to Left or Right needs new outlines here. The trunk
    /// comes after the two long boughs and covers their roots.
    /// </summary>
    private static Drawing PinePainting() => Drawing.Layers(
    [
        Shape("0,700! 300,660 620,720 900,700 1200,760 1600,700 2080,730! 2080,870! 0,870!",
            Textiles.Waves(Hanada.Lighter(.4), Shell, 1.8), 2),
        Rocks.Boulder(420, 190, Moss).At(1200, 830) + Rocks.Boulder(240, 120, Moss).At(900, 830),
        Pines.Bough("1010,300 860,330 700,220 480,250 300,170 110,210", 62, 300),
        Pines.Bough("1020,200 1240,110 1480,170 1700,100 1960,150", 48, 290),
        Boughs.Limb("1200,800 1190,660 1040,540 990,380 1050,220 940,90", 190, 56),
        Pines.Pad(400).At(930, 84),
        Pines.Bough("1010,440 1130,340 1330,350", 36, 250),
        Pines.Bough("1040,540 900,500 780,520", 30, 210),
        Mist.Cloud(760, 190, Shell, Gold).At(330, 690) + Mist.Cloud(700, 210, Shell, Gold).At(1760, 670),
    ]).Tinted(PaleGold.Thin(.26));

    /// <summary>
    /// Both side paintings use the same knoll, 1000 wide to match Far, so the ground line agrees on
    /// the facing walls.
    /// </summary>
    private static Drawing BambooPainting() =>
    [
        Hills.Knoll("0,740 400,700 1000,780", Pine, 160),
        Each([330, 480, 600, 800], x =>
            Bamboo.Cane(860, 44, Spread(40)).At(x, 800) + Bamboo.Spray(260).Scaled(OneOf(-1, 1), 1).At(x, Between(150, 480))),
    ];

    private static Drawing CherryPainting() =>
        Hills.Knoll("0,740 400,700 1000,780", Pine, 160) + Cherries.Tree(600).At(520, 790);

    private static Drawing Dais()
    {
        // Top is 904 - 56 = 848, and the riser fills the 56 down to the floor with crests at half
        // height, 28. Crests start at Left + 130 and step by 260, which centres them under the far
        // wall's panels.
        const double Front = 760, Top = Floor - 56;
        return
        [
            View.Level(Top, Interior.Tatami(Left, Front, Right - Left, Far - Front, 480, Shell)),
            View.Facing(Front, Box(Left, Top, Right - Left, Floor - Top, Bokashi(Bark, Lacquer), 2,
                Steps(Left + 130, Right, 260, x => Motifs.Crest(17, Gold).At(x, Top + 28)))),
            View.Facing(Front + 60, Seat().At(960, Top)),
        ];
    }

    /// <summary>A cushion on a thick mat, between a sword and an armrest.</summary>
    private static Drawing Seat() =>
    [
        Box(-230, -34, 460, 34, Textiles.Stripes(7, 0, Crimson, Gold, Pine, Gold, Purple, Gold), 2.4),
        Polygon("-230,-34 230,-34 205,-52 -205,-52", Leaf.Lighter(.3), 2),
        Shape("-130,-46! -122,-70 0,-80 122,-70 130,-46! 0,-42", Purple + Textiles.Rings(Gold), 2.4),
        Line("170,-52 170,-112|150,-52 192,-52", 11, Lacquer),
        Rect(132, -128, 78, 20, Shell + Textiles.Rings(Vermilion, .5), 9, 2),
        Line("-190,-52 -190,-190|-216,-52 -164,-52", 9, Lacquer),
        Line("-170,-64 -186,-170 -184,-290", 15) + Line("-170,-64 -184,-150 -187,-220", 10, Crimson),
        Line("-170,-64 -184,-150 -187,-220", 10, Gold, (14, 34)) + Line("-187,-230 -184,-288", 10, Shell, (5, 4)),
        Ellipse(-187, -224, 17, 5, Gilt, 1.6) + Motifs.Tassel(Purple).At(-198, -190),
    ];

    /// <summary>
    /// Four blinds 430 wide start at 100, 530, 960 and 1390 and end at 1820, symmetrical about 960;
    /// the outer two hang lower. The column follows the hanging and covers its outer edge.
    /// </summary>
    private static Drawing Threshold() =>
    [
        Times(4, i => Interior.Blind(100 + i * 430, -2, 430, i is 0 or 3 ? 200 : 120, Purple)),
        (Hanging() + Column()).Paired().At(960, 0),
    ];

    private static Drawing Hanging()
    {
        // Each crease is drawn twice, as a broad faint stroke 8 to the left for shadow and a thin
        // line on top. The three upper folds end at (-856, 500), where the cloth is gathered and
        // the column's cord crosses.
        static Drawing Fold(Outline crease) => Ink(crease, 22, Sumi.Thin(.25)).At(-8, 0) + Ink(crease, 2.6);
        var silk = Bokashi(Purple, Purple.Darker(.3)) + Textiles.Hemp(Gold.Thin(.3), 1.4);
        return Shape("-880,0! -640,0! -690,220 -790,420 -846,500! -826,660 -810,900! -880,910!", silk, 3,
        [
            Motifs.Crest(56, Shell).At(-786, 240),
            Each([-670, -730, -800], x => Fold([(x, -40), (x * .7 - 260, 270), (-856, 500)])),
            Fold("-856,500 -846,700 -838,940"),
        ]);
    }

    private static Drawing Column() =>
    [
        Joinery.Pillar(-970, -10, 104, 1100, Lacquer, 3),
        Each([200, 940], y => Box(-972, y, 108, 76, Gilt, 2.4, Motifs.Crest(28, Bark).At(-915, y + 38))),
        Cord("-868,484 -836,500 -868,516|-840,502 -826,560", 7, Vermilion),
        Motifs.Tassel(Vermilion).Scaled(2.6, 3.8).At(-826, 560),
    ];
}
