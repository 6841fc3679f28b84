/*
 * Builds a 1920 by 1080 autumn valley from layers that Draw lists from back to front. Distance,
 * TempleHill and Stream make the far side, Clearing lays the near ground, and a maple on either
 * side frames the view before the last leaves fall over it. Wooded and Bank each turn one outline
 * into a piece of land with its growth. AnyLeaf supplies the loose leaves for both Clearing and
 * FallingLeaves, which size and flatten them in their own ways.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>A golden afternoon in autumn: a temple across the valley, seen under the boughs of an old maple.</summary>
internal static class MapleValley
{
    /// <summary>
    /// Air is the haze that pales the far hills, and Trunk is shared by both maples and the distant
    /// birds.
    /// </summary>
    private static readonly Pigment Air = "#f6e2b4", Amber = "#e08a30", Scarlet = "#b82c24", Trunk = "#4b3a36";

    public static Drawing Draw() => [Distance(), TempleHill(), Stream(), Clearing(), YoungMaple(), OldMaple(), FallingLeaves()];

    /// <summary>
    /// The sky is carried to 760, beyond the start of the water at 738, so no bare strip can show
    /// between them.
    /// </summary>
    private static Drawing Distance() =>
    [
        Sky.Wiped(760, (0, "#2f5a66"), (.2, "#7fa9a0"), (.42, Air), (.75, "#f3c888"), (1, Air)),
        Hills.Ridge("300,520 520,420 680,440 860,350 1000,410 1200,450 1400,390 1700,470", 640, "#9a93a8", Air, line: 1),
        Birds.Skein("880,290 980,270 1100,296", 5, .55, Trunk),
        Mist.Band(900, 50, Air).At(100, 470),
    ];

    /// <summary>
    /// The right-hand hill comes first with the stronger haze, .42, then the temple on it, then the
    /// nearer left-hand hill at .34. The veil at 710 softens the feet of both hills, which reach
    /// down to 760 and 780 and are finally covered by Stream.
    /// </summary>
    private static Drawing TempleHill() =>
    [
        Wooded("860,640 1040,540 1240,500 1500,520 1720,440 1940,420", 760, 130).Tinted(Air.Thin(.42)),
        (Temple.Pagoda().Scaled(.62).At(1090, 580) + Temple.Hall().Scaled(.42).At(960, 634)).Tinted(Air.Thin(.2)),
        Each((Outline)"1050,640 1130,620 880,668 1000,680", root =>
            Maples.Tree(Between(56, 72), OneOf(Vermilion, Amber)).At(root)).Tinted(Air.Thin(.25)),
        Wooded("-20,430 160,450 360,540 600,610 820,700", 780, 110).Tinted(Air.Thin(.34)),
        Mist.Veil(710, 100, Air),
        Mist.Band(900, 54, Air).Mirrored().At(1900, 640),
    ];

    /// <summary>A hill under maples, with a dark cedar here and there to set them off.</summary>
    private static Drawing Wooded(Outline crest, double foot, int trees) =>
    [
        Hills.Ridge(crest, foot, "#a88a4c", Air),
        Each(Scatter.Along(crest, trees, 130), root =>
            (Sometimes(.3)
                ? Cedars.Tree(Between(60, 90))
                : Maples.Tree(Between(48, 72), OneOf(Vermilion, Amber, Gold, Vermilion, Scarlet))).At(root + (0, 16))),
    ];

    /// <summary>
    /// The banks come in from both sides and end at x 846 and 1090, and the bridge at 966 spans the
    /// gap between them. If either tip moves, the bridge has to follow. Leaves on the water are
    /// flattened to .45 of their height so that they seem to float.
    /// </summary>
    private static Drawing Stream() =>
    [
        Water.Lake(738, 850, Bokashi(Air, "#b4d0c4", "#4f8f9c")),
        Bank("-20,722 300,718 620,730 790,748 846,770 800,786 500,780 -20,776"),
        Bank("1940,716 1600,722 1300,734 1150,748 1090,770 1140,786 1500,778 1940,772"),
        Bridges.Arched(crossing: Folk.Lady("#5d4585").At(20, -62)).Scaled(.86).At(966, 764),
        Each(Scatter.Over(300, 790, 1300, 40, 60), leaf =>
            Maples.OneLeaf(7, OneOf(Vermilion, Amber)).Scaled(1, .45).At(leaf)),
    ];

    /// <summary>
    /// The outline must list its far edge first, in exactly four points: those receive the grass,
    /// and the remaining ones, along the near edge, receive the stones. With another number of
    /// points before the tip, grass and stones would land on the wrong sides.
    /// </summary>
    private static Drawing Bank(Outline shore) =>
    [
        Shape(shore, Bokashi(Air, "#cdbb74", "#a8a05c"), 1.6, ink: LandLine.Thin(.7)),
        Grasses.Verge([.. shore.Take(4)], 50, 16, Ochre, Moss).Faded(.6),
        Each(Scatter.Along([.. shore.Skip(4)], 12), stone => Rocks.Boulder(Between(16, 36), Between(9, 16)).At(stone + (0, 4)))
            .Tinted(Air.Thin(.35)),
    ];

    private static Drawing Clearing()
    {
        // Shared by the ground and the grass along it; it runs from 796 to 838 and so covers the
        // water's foot at 850.
        Outline edge = "-20,796 260,808 560,828 900,838 1240,830 1560,816 1940,796";
        // A thin scatter of 230 leaves over the whole clearing, with 900 more along a curve that
        // dips to 1070 in the middle, so that they heap up at the sides and along the front.
        Point[] litter = [.. Scatter.Over(0, 846, 1920, 240, 230),
            .. Scatter.Along("-20,860 200,930 520,1040 960,1070 1400,1040 1720,930 1940,860", 900, 170)];
        // Leaves are sorted by height in the picture so that nearer ones are painted over farther
        // ones. Their size, (y - 690) / 17, is about 9 at y 846 and 23 at 1080; it falls to zero
        // at 690, so litter has to stay below that line.
        return
        [
            Ground.Bank(edge, Bokashi((0, "#a09a4c"), (.14, "#e4c888"), (.5, "#d9ac6c"), (1, "#7c3c28"))),
            Grasses.Verge(edge, 80, 26, Ochre, Moss, Wood),
            Each(litter.OrderBy(leaf => leaf.Y), leaf => AnyLeaf((leaf.Y - 690) / 17).Scaled(1, .55).At(leaf)),
        ];
    }

    /// <summary>
    /// One laden bough goes behind the trunk and one in front. Leaves are passed as functions, so
    /// in the second the colour is picked at each call and can differ from cluster to cluster. The
    /// stag follows the tree, and the grass is rooted at 1090, out of sight.
    /// </summary>
    private static Drawing YoungMaple() =>
    [
        Boughs.Laden("70,560 130,440 220,370 330,350", 24, 74, 7, () => Maples.Leaves(64, 28, 15, Amber), Trunk),
        Boughs.Trunk("74,890 74,850 56,700 76,540 44,400 70,260 60,120", 56, 6, Trunk),
        Boughs.Laden("64,290 100,220 190,160 380,120", 18, 100, 14, () =>
            Maples.Leaves(76, 36, 17, OneOf(Gold, Amber)), Trunk),
        Deer.Stag().Scaled(1.25).At(196, 858),
        Grasses.Susuki(190, Moss.Darker(.3)).At(40, 1090),
    ];

    /// <summary>
    /// Darker crimson leaves are laid first as the depth of the crown. The trunk follows the boughs
    /// to cover their starting points, and three last clusters hide where they join it.
    /// </summary>
    private static Drawing OldMaple()
    {
        // Picks its colour inside the function, so each cluster gets its own. Vermilion is listed
        // twice to make it come up more often than Scarlet.
        Drawing Crimsons() => Maples.Leaves(92, 40, 27, OneOf(Vermilion, Vermilion, Scarlet));
        return
        [
            Each(Scatter.Along("700,10 1200,40 1600,90 1940,200", 22, 70), place =>
                Maples.Leaves(120, 56, 22, Crimson).At(place)),
            Boughs.Limb("1820,740 1890,560 1960,420", 64, 50, Trunk),
            Boughs.Laden("1770,380 1660,240 1480,170 1260,150 1040,120 820,160 640,150", 54, 96, 15, Crimsons, Trunk),
            Boughs.Laden("1790,520 1860,380 1880,220", 30, 110, 6, Crimsons, Trunk),
            Boughs.Trunk("1846,970 1846,910 1840,860 1816,770 1826,640 1770,470 1764,300 1690,120 1700,-20", 136, 56, Trunk),
            Each((Outline)"1700,130 1790,250 1650,330", place => Crimsons().At(place)),
        ];
    }

    /// <summary>
    /// Heights are squeezed by a varying .6 to 1, so the sixteen leaves seem tilted at different
    /// angles as they fall.
    /// </summary>
    private static Drawing FallingLeaves() =>
        Each(Scatter.Over(200, 260, 1560, 560, 16), leaf => AnyLeaf(Between(11, 17)).Scaled(1, Between(.6, 1)).At(leaf));

    /// <summary>
    /// The leaf is turned here, before the caller squashes it, so it is flattened towards the
    /// ground whichever way it points. Squashing first and turning afterwards would leave leaves
    /// standing on edge.
    /// </summary>
    private static Drawing AnyLeaf(double size) =>
        Maples.OneLeaf(size, OneOf(Vermilion, Vermilion, Amber, Crimson, Gold)).Turned(Between(0, 360));
}
