using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>Noon in the inner bailey: the keep against a summer cloud, past the sweep of a corner rampart.</summary>
internal static class CastleYard
{
    private static readonly Pigment Air = "#e3ebde", Sandstone = "#c2bba0";

    public static Drawing Draw() => [Heavens(), Terraces(), Keep(), Yard(), CornerTurret(), OldPine(), Stores()];

    private static Drawing Heavens() =>
    [
        Sky.Wiped(800, (0, Indigo), (.2, Hanada), (.48, Asagi), (.8, Shell)),
        Mist.Cloud(1000, 520, Shell, Asagi).At(1130, 660) + Mist.Cloud(640, 300, Shell, Asagi).At(480, 600),
    ];

    private static Drawing Terraces() =>
    [
        Each([330, 700, 1270, 1640], x => Pines.Tree(Between(200, 260), Spread(.2)).At(x, 720)).Tinted(Air.Thin(.5)),
        Drawing.Layers(
        [
            Stonework.Masonry(Contours.Rectangle(1000, 716, 930, 110), 19, Sandstone) + Castle.Wall(930, 46, Roofs.Copper).At(1000, 716),
            Stonework.Masonry(Contours.Rectangle(-10, 740, 900, 86), 19, Sandstone) + Castle.Wall(900, 46, Roofs.Copper).At(-10, 740),
            Castle.Keep(2, 96).Scaled(1.3).At(1480, 824),
            Castle.Gate().Scaled(1.25).At(540, 826),
        ]).Tinted(Air.Thin(.42)),
    ];

    private static Drawing Keep() => Castle.Keep(4, 112).Scaled(1.62).At(930, 832).Tinted(Air.Thin(.13)) + Mist.Veil(812, 70, Air.Thin(.45));

    private static Drawing Yard() =>
    [
        Ground.Bank("-10,824 500,824 760,832 1160,830 1300,822 1930,824", Bokashi((0, Leaf), (.1, "#e6dcb4"), (.5, "#e2cd9c"), (1, "#9a7c55")), Bark, 1.4),
        new Perspective((300, 700), 1500).Level(904, Stonework.Paving(560, -760, 420, 1700, 120, "#ddd2b4").Skewed(.06, 0)),
        Rect(0, 920, 1920, 160, Fade(Bark, 0, .35)),
        Grasses.Verge("660,834 1200,834 1920,826", 44, 18),
        Flat("0,860! 380,880! 470,904! 420,930! 500,960! 330,1010! 300,1080! 0,1080!", Indigo.Thin(.18)),
        Each(Scatter.Over(1480, 900, 400, 110, 16), dapple => Props.Shade(Between(40, 110)).Faded(.5).At(dapple)),
    ];

    private static Drawing CornerTurret()
    {
        var front = Joinery.UprightBoards(-400, -70, 800, 70, 26, Lacquer.Lighter(.1)) + Joinery.Lattice(290, -160, 70, 66, 4, 1, Sumi, 7, Silk);
        return
        [
            Stonework.Rampart(800, 0, 500, 50).At(-230, 910),
            Joinery.Storey(800, 0, 220, Shell, front).At(-224, 412),
            Roofs.Skirt(800, 0, 70, 110, Roofs.Copper, 130, 21).At(-224, 196),
            Joinery.Storey(660, 0, 200, Shell, Joinery.Lattice(230, -84, 60, 56, 4, 1, Sumi, 6, Silk)).At(-224, 90),
            Each(Scatter.Along("20,420 60,560 30,640 110,760", 150, 40), leaf => Broadleaves.MapleLeaf(13, Moss.Mix(OneOf(Pine, Leaf), Between(0, .6))).Turned(180 + Spread(40)).At(leaf + (Spread(46), 0))),
            Grasses.Verge("0,914 380,914", 26, 44),
        ];
    }

    private static Drawing OldPine() =>
    [
        Banners.Nobori("", Crimson, Shell, 560, .6).At(1650, 868),
        Pines.Bough("1860,300 1740,220 1600,230 1440,170", 48, 250),
        Boughs.Limb("1850,950 1830,800 1890,600 1840,380 1880,160 1820,-20", 140, 70),
        Pines.Bough("1870,130 1760,70 1620,60", 36, 240) + Pines.Pad(260).At(1890, 420),
        Rocks.Boulder(190, 90).At(1900, 975) + Grasses.Verge("1740,955 1920,980", 14, 44),
    ];

    private static Drawing Stores() =>
    [
        Props.Shade(190).At(130, 1066),
        Each((Outline)"210,1062 70,1072 140,990", place => Props.Bale(.6).Scaled(3.6).At(place)),
        (Props.Shade(18) + Props.Bucket(.5)).Scaled(4).At(1700, 1040),
    ];
}
