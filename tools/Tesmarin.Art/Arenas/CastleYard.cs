/*
 * Builds a 1920 by 1080 view of a castle yard from layers that Draw lists from back to front.
 * Terraces, Keep and Yard set out the distance and the ground, then CornerTurret, OldPine and
 * Stores frame the sides in front of them. Distance is shown by tinting with Air, strongly on the
 * terraces, lightly on the keep and not at all on the near pieces. Doorway, Window and Causeway
 * are parts drawn round their own origins or in plan, which the larger helpers place.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Noon in the inner bailey: the keep against a summer cloud, past the sweep of a corner rampart.</summary>
internal static class CastleYard
{
    /// <summary>
    /// Air is the haze: the larger the number given to Thin, the paler and farther a thing looks,
    /// from .5 on the distant pines to .18 on the keep.
    /// </summary>
    private static readonly Pigment Air = "#e3ebde", Sandstone = "#c2bba0";

    /// <summary>
    /// Terraces is raised by 50, which takes bases at 826 to 776, just under the yard's far edge at
    /// 770 to 774, so Yard has to come after it to cover them. Keep comes after Yard because it
    /// stands at 832, on the ground itself.
    /// </summary>
    public static Drawing Draw() => [Heavens(), Terraces().At(0, -50), Yard(), Keep(), CornerTurret(), OldPine(), Stores()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(800, (0, Indigo), (.2, Hanada), (.48, Asagi), (.8, Shell)),
        Mist.Cloud(900, 400, Shell, Asagi).At(1330, 640) + Mist.Cloud(640, 300, Shell, Asagi).At(520, 580),
    ];

    /// <summary>
    /// Heights here are before the shift of -50 in Draw, so the wall at 716 appears at 666. Walls,
    /// keep and gate are grouped so that one tint covers them all; the pines behind have a stronger
    /// one of their own.
    /// </summary>
    private static Drawing Terraces() =>
    [
        Each([330, 700, 1270, 1640], x => Pines.Tree(Between(200, 260), Spread(.2)).At(x, 720)).Tinted(Air.Thin(.5)),
        Drawing.Layers(
        [
            Stonework.Masonry(Contours.Rectangle(1000, 716, 930, 110), 19, Sandstone),
            Castle.Wall(930, 46, Verdigris).At(1000, 716),
            Stonework.Masonry(Contours.Rectangle(-10, 740, 900, 86), 19, Sandstone),
            Castle.Wall(900, 46, Verdigris).At(-10, 740),
            Castle.Keep(2, 96).Scaled(1.3).At(1480, 824),
            Castle.Gate().Scaled(1.25).At(540, 826),
        ]).Tinted(Air.Thin(.42)),
    ];

    /// <summary>
    /// The shadow is laid first, under the keep. The doorway has the same tint as the keep, or it
    /// would seem to float in front of the wall. The spearmen stand on either side of x 540, where
    /// Terraces puts its gate, and the right-hand one is flipped by the scale of -1 so that they
    /// face opposite ways.
    /// </summary>
    private static Drawing Keep() =>
    [
        Flat("730,830! 1140,830! 1264,776! 1420,790! 1260,846! 760,842!", Indigo.Thin(.14)),
        Castle.Keep(4, 112).Scaled(1.62).At(930, 832).Tinted(Air.Thin(.18)),
        Doorway().Scaled(1.3).At(910, 832).Tinted(Air.Thin(.18)),
        Grasses.Verge("730,836 1140,836 1260,782", 40, 18),
        Each([456, 624], x => Folk.Spearman(Crimson).Scaled(x < 540 ? 1 : -1, 1).At(x, 784)).Tinted(Air.Thin(.3)),
    ];

    /// <summary>Where the causeway meets the keep: an iron-bound door under a beam, let into the rampart.</summary>
    private static Drawing Doorway() =>
    [
        Box(-54, -86, 108, 86, Sumi, 2),
        Castle.Door(48, 80).At(-50, 0) + Castle.Door(48, 80).Scaled(-1, 1).At(50, 0),
        Joinery.Timber(-64, -98, 128, 14, Bark, 1.4),
        Each([-1, 1], side => Joinery.Timber(side * 58 - 6, -86, 12, 86, Bark, 1.2)),
    ];

    /// <summary>
    /// Causeway is drawn flat, as a plan, and Level lays it on the ground at 904 in perspective. It
    /// goes down before the darkening towards the bottom edge and before the turret's shadow, so
    /// both fall across the paving too.
    /// </summary>
    private static Drawing Yard() =>
    [
        Ground.Bank("-10,772 700,774 1300,770 1930,772",
            Bokashi((0, Leaf.Lighter(.3)), (.18, "#d3d09c"), (.3, "#ecdfb6"), (.6, "#e2cd9c"), (1, "#9a7c55")), Bark, 1),
        new Perspective((440, 690), 1500).Level(904, Causeway()),
        Rect(0, 920, 1920, 160, Fade(Bark, 0, .35)),
        Grasses.Verge("1250,790 1920,786", 24, 14),
        Flat("0,860! 380,880! 470,904! 420,930! 500,960! 330,1010! 300,1080! 0,1080!", Indigo.Thin(.18)),
        Each(Scatter.Over(1480, 900, 400, 110, 16), dapple => Props.Shade(Between(40, 110)).Faded(.5).At(dapple)),
    ];

    /// <summary>
    /// In this plan y is depth, not height. Paving covers x 530 to 860, and the kerbs, 24 wide,
    /// start at 506 and 860, so they touch its edges exactly. Stones 156 long on a pitch of 160
    /// leave joints of 4; nineteen fit on a side, the last ending at 2276, within the paving's end
    /// at 2340.
    /// </summary>
    private static Drawing Causeway() =>
        Stonework.Masonry(Contours.Rectangle(530, -760, 330, 3100), 90, "#d9d0b0")
        + Each([506, 860], x => Steps(-760, 2200, 160, depth => Box(x + Spread(3), depth, 24, 156, Sandstone, 3)));

    /// <summary>
    /// Pieces stack upwards from their bases: the rampart, 500 high at 910, reaches 410, the storey
    /// stands at 412 and rises 220 to 192, and the roof at 196 hides that joint. Change one height
    /// and those above it must move. The widths are centred on x -224, so just the right end of the
    /// turret shows, up to about x 176 on the lower storey.
    /// </summary>
    private static Drawing CornerTurret()
    {
        // Measured from the middle of the storey's foot, with y negative upwards. The window at
        // 290 therefore lands at x 66 in the picture, and its frame ends at -86, clear of the
        // boards that start at -70.
        var front = Joinery.UprightBoards(-400, -70, 800, 70, 26, Lacquer.Lighter(.1)) + Window().At(290, -160);
        return
        [
            Stonework.Rampart(800, 0, 500, 50).At(-230, 910),
            Joinery.Storey(800, 0, 220, Shell, front).At(-224, 412),
            Roofs.Skirt(800, 0, 70, 110, Verdigris, 130, 21).At(-224, 196),
            Joinery.Storey(660, 0, 200, Shell, Window().At(230, -96)).At(-224, 90),
            Maples.Ivy("20,420 60,560 30,640 110,760", leaves: 150, spread: 46),
            Each(Scatter.Along("0,914 380,914", 30), root => Grasses.Tuft(Between(18, 44), OneOf(Pine, Moss)).At(root)),
        ];
    }

    /// <summary>
    /// The origin is the top left corner of the opening, 70 by 66, with the frame 8 wider all
    /// round. Bars fall at 12, 31 and 50, and the propped shutter comes last to cover their tops.
    /// </summary>
    private static Drawing Window() =>
    [
        Box(-8, -8, 86, 82, Silk, 2) + Box(0, 0, 70, 66, Sumi),
        Steps(12, 52, 19, x => Box(x, 0, 9, 66, Washi, 1)),
        Polygon("-10,-8 80,-8 96,16 4,16", Wood.Darker(.3), 2, Line("12,-8 27,16|34,-8 50,16|57,-8 73,16", 1.4)),
    ];

    /// <summary>
    /// The trunk runs on to y -20 so that its end is out of sight, and the boulders and tufts come
    /// last to hide its foot. One bough is listed before the trunk and one after, which sets the
    /// tree's branches both behind and in front.
    /// </summary>
    private static Drawing OldPine() =>
    [
        Banners.Nobori("", Crimson, Shell, 560, .6).At(1650, 868),
        Pines.Bough("1860,300 1740,220 1600,230 1440,170", 48, 250),
        Boughs.Limb("1850,950 1830,800 1890,600 1840,380 1880,160 1820,-20", 140, 70),
        Pines.Bough("1870,130 1760,70 1620,60", 36, 240) + Pines.Pad(260).At(1890, 420),
        Rocks.Boulder(200, 100).At(1890, 990) + Rocks.Boulder(130, 64).At(1770, 984),
        Each(Scatter.Along("1690,980 1800,1000 1920,1004", 22, 16), root =>
            Grasses.Tuft(Between(26, 50), OneOf(Pine, Moss)).At(root)),
    ];

    /// <summary>
    /// The third bale, at 140,990, is midway between the other two and higher, so it must stay last
    /// to rest on top of them.
    /// </summary>
    private static Drawing Stores() =>
    [
        Props.Shade(190).At(130, 1066),
        Each((Outline)"210,1062 70,1072 140,990", place => Props.Bale(.6).Scaled(3.6).At(place)),
    ];
}
