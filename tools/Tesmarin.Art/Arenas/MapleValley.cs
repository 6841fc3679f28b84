using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A golden afternoon in autumn: a temple across the valley, seen under the boughs of an old maple.</summary>
internal static class MapleValley
{
    private static readonly Pigment Air = "#f6e2b4", Amber = "#e08a30", Trunk = "#4b3a36";

    public static Drawing Draw() => [Distance(), TempleHill(), Stream(), Clearing(), YoungMaple(), OldMaple(), FallingLeaves()];

    private static Drawing Distance() =>
    [
        Sky.Wiped(760, (0, "#2f5a66"), (.2, "#7fa9a0"), (.42, Air), (.75, "#f3c888"), (1, Air)),
        Hills.Ridge("300,520 520,420 680,440 860,350 1000,410 1200,450 1400,390 1700,470", 640, "#9a93a8", Air, line: 1),
        Birds.Skein("880,290 980,270 1100,296", 5, .55, Trunk),
        Mist.Band(900, 50, Air).At(100, 470),
    ];

    private static Drawing TempleHill() =>
    [
        Wooded("860,640 1040,540 1240,500 1500,520 1720,440 1940,420", 760, 70).Tinted(Air.Thin(.42)),
        (Temple.Pagoda().Scaled(.62).At(1090, 580) + Temple.Hall().Scaled(.42).At(960, 634)).Tinted(Air.Thin(.2)),
        Each((Outline)"1050,640 1130,620 880,668 1000,680", root => Broadleaves.Maple(Between(56, 72), OneOf(Vermilion, Amber)).At(root)).Tinted(Air.Thin(.25)),
        Wooded("-20,430 160,450 360,540 600,610 820,700", 780, 60).Tinted(Air.Thin(.34)),
        Mist.Veil(710, 100, Air),
        Mist.Band(900, 54, Air).Mirrored().At(1900, 640),
    ];

    /// <summary>A hill under maples, with a dark cedar here and there to set them off.</summary>
    private static Drawing Wooded(Outline crest, double foot, int trees) =>
        Hills.Ridge(crest, foot, "#a88a4c", Air) + Each(Scatter.Along(crest, trees, 130), root =>
            (Sometimes(.3) ? Cedars.Tree(Between(60, 90)) : Broadleaves.Maple(Between(48, 72), OneOf(Vermilion, Amber, Gold, Vermilion))).At(root + (0, 16)));

    private static Drawing Stream() =>
    [
        Water.Lake(738, 850, Bokashi(Air, "#b4d0c4", "#4f8f9c")),
        Hills.Ridge("-20,720 300,716 620,736 830,768", 800, "#c2b068", Air.Thin(0), line: 1),
        Hills.Ridge("1110,768 1300,738 1600,722 1940,716", 800, "#c2b068", Air.Thin(0), line: 1),
        Bridges.Arched(crossing: Folk.Lady("#5d4585").At(20, -62)).Scaled(.86).At(966, 764),
        Each(Scatter.Over(300, 790, 1300, 40, 60), leaf => Broadleaves.MapleLeaf(7, OneOf(Vermilion, Amber)).Scaled(1, .45).At(leaf)),
    ];

    private static Drawing Clearing()
    {
        Outline edge = "-20,796 260,808 560,828 900,838 1240,830 1560,816 1940,796";
        Point[] litter = [.. Scatter.Over(0, 846, 1920, 240, 230), .. Scatter.Along("-20,860 200,930 520,1040 960,1070 1400,1040 1720,930 1940,860", 900, 170)];
        return
        [
            Ground.Bank(edge, Bokashi((0, "#a09a4c"), (.14, "#e4c888"), (.5, "#d9ac6c"), (1, "#7c3c28"))),
            Grasses.Verge(edge, 80, 26, Ochre, Moss, Wood),
            Each(litter.OrderBy(leaf => leaf.Y), leaf => AnyLeaf((leaf.Y - 690) / 17).Scaled(1, .55).At(leaf)),
        ];
    }

    private static Drawing YoungMaple() =>
    [
        Boughs.Laden("70,560 130,440 220,370 330,350", 24, 74, 7, () => Broadleaves.MapleLeaves(64, 28, 15, Amber), Trunk),
        Boughs.Limb("84,890 84,850 60,700 76,540 40,380 70,180", 56, 20, Trunk),
        Boughs.Laden("50,400 70,260 180,170 380,130", 26, 100, 10, () => Broadleaves.MapleLeaves(76, 36, 17, OneOf(Gold, Amber)), Trunk),
        Deer.Stag().Scaled(1.25).At(196, 858),
        Rocks.Boulder(190, 90).At(50, 950),
    ];

    private static Drawing OldMaple()
    {
        Drawing Crimsons() => Broadleaves.MapleLeaves(92, 40, 27, OneOf(Vermilion, Vermilion, "#b82c24"));
        return
        [
            Each(Scatter.Along("700,10 1200,40 1600,90 1940,200", 22, 70), place => Broadleaves.MapleLeaves(120, 56, 22, Crimson).At(place)),
            Boughs.Limb("1850,720 1890,560 1950,420", 70, 50, Trunk),
            Boughs.Limb("1846,1000 1844,930 1812,790 1826,640 1770,470 1764,300 1690,120 1700,-20", 150, 56, Trunk),
            Boughs.Laden("1770,380 1660,240 1480,170 1260,150 1040,120 820,160 640,150", 54, 96, 15, Crimsons, Trunk),
            Boughs.Laden("1790,520 1860,380 1880,220", 30, 110, 6, Crimsons, Trunk),
            Boughs.Laden("1760,300 1680,310 1590,350", 18, 60, 3, Crimsons, Trunk),
            Rocks.Boulder(200, 90).At(1860, 1030),
        ];
    }

    private static Drawing FallingLeaves() => Each(Scatter.Over(200, 260, 1560, 560, 16), leaf => AnyLeaf(Between(11, 17)).Scaled(1, Between(.6, 1)).At(leaf));

    private static Drawing AnyLeaf(double size) => Broadleaves.MapleLeaf(size, OneOf(Vermilion, Vermilion, Amber, Crimson, Gold)).Turned(Between(0, 360));
}
