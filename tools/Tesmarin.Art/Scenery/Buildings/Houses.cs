/*
 * Draws houses in one pattern: a front is drawn around the middle of the storey's foot, handed to
 * Joinery.Storey and topped with a roof raised by about the storey's height. A storey's height and
 * its roof's offset must change together. The thatched roofs sit 2 lower than the wall's top, so
 * no gap shows.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Where villagers and merchants live; each stands on the origin.</summary>
internal static class Houses
{
    /// <summary>A peasant's hut, 200 wide and 130 tall.</summary>
    public static Drawing Hut(Pigment? straw = null, Fill? window = null) =>
    [
        Joinery.Storey(120, 70, 58, Daub,
            Rect(-18, -46, 34, 46, Bokashi(Sumi, Bark)) + Joinery.Lattice(26, -40, 24, 17, 5, 1, window ?? Lacquer, 1.2, Wood)
                + Joinery.Boards(-60, -22, 40, 22, 6, Wood, .6),
            Bark, 3),
        Roofs.Thatched(120, 70, 62, straw ?? Straw).At(0, -56),
    ];

    /// <summary>A thatched house with a veranda, 270 wide and 190 tall.</summary>
    public static Drawing Farmhouse()
    {
        // The third screen stands before the left half of the dark doorway, so the door looks half
        // open.
        Drawing front =
        [
            Rect(-28, -62, 56, 62, Bokashi(Sumi, Bark)),
            Each([-80, -54, -26], x => Joinery.Shoji(x, -60, 26, 56)),
            Dot(55, -38, 14, PaleGold, 1.8, Bark),
            Line("49,-50 49,-26|55,-52 55,-24|61,-50 61,-26|42,-33 68,-33", .9, Bark),
        ];
        // The storey is raised 12 to make room for the veranda, which puts the wall's top at -90
        // and the roof at -88.
        return
        [
            Rect(-88, -12, 176, 11, Sumi.Thin(.6)),
            Joinery.Storey(170, 84, 78, Daub, front, Bark, 3).At(0, -12),
            Each([-94, -36, 22, 76], x => Joinery.Timber(x, -6, 5, 10, Bark, .8)),
            Polygon("-98,-8 84,-8 90,-16 -88,-16", Wood.Lighter(.2), 1, Line("-96,-11 88,-11|-92,-13.6 90,-13.6", .4, Bark)),
            Box(-98, -8, 182, 4, Bark, 1),
            Shape("-22,8 -14,3 8,2 16,7 6,11 -12,11", Granite, 1.1),
            Roofs.Thatched(170, 84, 84, Straw, 24).At(0, -88),
        ];
    }

    /// <summary>A merchant's house of two floors, 300 wide and 220 tall, with a character on each panel of its curtain.</summary>
    public static Drawing Shop(string sign = "刀劍武具", Pigment? curtain = null, Fill? paper = null, double depth = 92)
    {
        // The dark opening runs from -104 to 36, exactly where the curtain of 140 hangs, so the
        // two have to move together.
        Drawing front =
        [
            Rect(-104, -70, 140, 70, Bokashi(Sumi, Bark)),
            Joinery.Lattice(42, -64, 62, 44, 12, 2, paper ?? PaleGold, 1.8),
            Joinery.UprightBoards(38, -20, 70, 20, 7, Wood, .6),
        ];
        // Given paper, the windows are filled with it between dark bars. Without it they are dark
        // behind pale bars, though the window below then falls back to gold.
        var loft = Each([-68, -20, 28], x =>
            Joinery.Lattice(x, -29, 40, 20, 8, 1, paper ?? Lacquer, 2, paper is null ? Shell : Bark));
        // The upper floor loses 18 on every side: 216 becomes 180 and a depth of 92 becomes 56.
        // Max keeps a shallow house from getting a negative depth.
        var upper = Joinery.Storey(180, Max(0, depth - 36), 48, Shell, loft)
            + Roofs.Tiled(180, Max(0, depth - 36), 44, Slate).At(0, -48);
        // Skirt and UpperStorey take the same 18 and 20, so the upper floor rests on the lower
        // roof.
        return
        [
            Joinery.Storey(216, depth, 88, "#c79a62", front, Bark, 3),
            Banners.ShopCurtain(sign, 140, 42, curtain ?? Indigo).At(-104, -72),
            Roofs.Skirt(216, depth, 18, 20, Slate).At(0, -88),
            upper.At(Roofs.UpperStorey(depth, 18, 20) + (0, -88)),
        ];
    }

    /// <summary>A white storehouse with a diamond-tiled foot and its owner's mark, 190 wide and 170 tall.</summary>
    public static Drawing Storehouse(string mark = "米")
    {
        // Lines leaning one way, mirrored by Paired, cross into diamonds. They begin well left of
        // the box, since each runs 36 to the right as it rises. The door comes later and covers
        // the middle.
        Drawing front =
        [
            Box(-55, -36, 110, 36, Slate.Darker(.3), .8,
                Steps(-96, 60, 13, x => Line([(x, 0), (x + 36, -36)], 1.8, Shell)).Paired()),
            Box(-14, -52, 28, 52, Washi, 1) + Box(-10, -47, 20, 47, Lacquer, .8),
            Dot(0, -74, 13, Clear, 1.8) + Calligraphy.Column(mark, 17).At(0, -74),
        ];
        return Joinery.Storey(110, 70, 108, Shell, front) + Roofs.Tiled(110, 70, 38, Slate, 15).At(0, -108);
    }
}
