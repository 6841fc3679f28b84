/*
 * Paints the room from back to front in screen coordinates: the view through the doors, floor and
 * walls, furniture, light, fire and roof beam. The constants for the back wall and the door
 * opening are shared by the methods that build the walls, so these meet at the same edges.
 * Outlook, Belongings and Hearth supply the contents and take their shade of wood from here.
 * Highlighted serves the separate cut-outs and is not used in the room itself.
 */
using SkiaSharp;
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Places;

/// <summary>A poor samurai's one room at sundown, its patched doors open on the province that he means to win.</summary>
internal static class HomeRoom
{
    public static readonly Pigment Smoked = "#573b2a";

    /// <summary>The floor meets the bottom of the screen at depth 0, and the back wall at depth 1500.</summary>
    private static readonly Perspective View = new((1000, 420), 1500);

    /// <summary>
    /// The opening is 750 wide and 544 high. A door of 150 stands at either end, so the view is
    /// clear from 800 to 1250. The patches, the tear, the window and the light on the floor have
    /// literal coordinates and do not follow these values.
    /// </summary>
    private const double Lintel = 206, Sill = 750, Left = 70, Right = 1870, DoorsFrom = 650, DoorsTo = 1400;

    private static readonly Pigment Clay = "#cfa96c", Dusk = "#2a1c2c";

    /// <summary>
    /// Light must follow everything that it dims and precede the fire. Rafters come last because
    /// the beam hides the top of the kettle's bamboo tube, which ends at 930 - 380 - 440 = 110.
    /// </summary>
    public static Drawing Draw() =>
    [
        Outlook.Draw().Inside(Contours.Rectangle(DoorsFrom, Lintel, DoorsTo - DoorsFrom, Sill - Lintel)),
        Floor(), Plaster(), Doors(), BarredWindow(), SideWalls(), Frame(),
        Belongings.OnTheWalls(), Belongings.OnTheFloor(), Belongings.Near(),
        Hearth.Pit().At(Hearth.Centre), Light(), Hearth.Draw(), Rafters(),
    ];

    /// <summary>A gilt edge sets what can be tapped apart from the furniture.</summary>
    public static Drawing Highlighted(Drawing thing)
    {
        // Both edges are swollen from the same finished drawing, so they fit its outline. The wide
        // faint one goes underneath, the narrow one over it, and the thing itself on top.
        Drawing Edge(double reach) => thing.Swollen(reach).Tinted(PaleGold);
        return [Edge(9).Faded(.22), Edge(3.5), thing];
    }

    /// <summary>
    /// Planks, mat and window light are given as x and depth and put into perspective by View; the
    /// glow from the doors is drawn directly on the screen and starts at the clear gap, 800 to
    /// 1250. The light squares fade toward the viewer: the opacity is about .03 at depth 580 and .3
    /// at 1330.
    /// </summary>
    private static Drawing Floor() => Drawing.Layers(
    [
        View.Level(1080, Interior.PlankFloor(-1000, -20, 3900, 1540, 150, "#86603f")),
        View.Level(1080, StrawMat(760, 760).At(1440, 330)),
        Rect(0, Sill, 1920, 90, Fade(Dusk, .4)),
        Flat("800,750! 1250,750! 1500,1080! 600,1080!", Fade(PaleGold.Mix(Peach, .4), .6, 0)),
        View.Level(1080, Each([300, 1500], x => Steps(0, 225, 75, across => Steps(580, 1330, 150, depth =>
            Rect(x + across + 5, depth, 65, 132, PaleGold.Thin((depth - 500) / 2800)))))),
    ]).Inside(Contours.Rectangle(0, Sill, 1920, 340));

    /// <summary>
    /// The loose straws run past both ends and are drawn first, so the mat hides all but their
    /// fringe.
    /// </summary>
    private static Drawing StrawMat(double width, double depth) =>
    [
        Steps(0, width, 9, x => Line([(x, -Between(8, 30)), (x, depth + Between(10, 40))], 3, Straw)),
        Box(0, 0, width, depth, Straw.Mix(Leaf, .2), 3,
            Steps(0, depth, 22, y => Line([(0, y), (width, y)], 5, Bark.Thin(Between(.15, .4)), (Between(20, 50), 6)))
            + Steps(50, width, 110, x => Line([(x, 0), (x, depth)], 3, Bark.Thin(.5)))),
    ];

    /// <summary>
    /// Three pieces of wall surround the opening: above it, to its left and to its right. The rail
    /// at 610 is 16 high and covers the top edge of the boards at 620.
    /// </summary>
    private static Drawing Plaster() =>
    [
        Daubed(Left, 60, Right - Left, Lintel - 60),
        Daubed(Left, Lintel, DoorsFrom - Left, Sill - Lintel),
        Daubed(DoorsTo, Lintel, Right - DoorsTo, Sill - Lintel),
        BareLath().Scaled(.8).At(1500, 540),
        Ink("1548,534! 1590,520! 1616,538! 1680,524! 1712,548!|1616,538! 1630,572!", 2, Bark),
        Ink("600,540! 612,570! 604,600!|120,214! 132,236! 126,250!", 2, Bark),
        Each([(X: Left, Width: DoorsFrom - Left), (X: DoorsTo, Width: Right - DoorsTo)], bay =>
            Joinery.UprightBoards(bay.X, 620, bay.Width, Sill - 620, 58, Smoked.Lighter(.16))
                + Joinery.Timber(bay.X, 610, bay.Width, 16, Smoked)),
    ];

    /// <summary>
    /// The amount of chaff follows the area, so large and small pieces look equally rough: 580 by
    /// 544 gives 751 bits.
    /// </summary>
    private static Drawing Daubed(double x, double y, double width, double height) =>
        Box(x, y, width, height, Bokashi(Clay.Darker(.3), Clay, Clay.Lighter(.15)), 0,
        Each(Scatter.Over(x, y, width, height, (int)(width * height / 420)), chaff =>
            Ink([(0, 0), (Between(5, 15), 0)], 1.3, OneOf(Bark, Washi).Thin(.4)).Turned(Between(0, 180)).At(chaff)));

    private static Drawing BareLath() =>
        Shape("-62,-10! -44,-38! -10,-34! 14,-54! 52,-36! 66,-4! 44,16! 40,44! 0,36! -30,48! -42,18!", Smoked.Darker(.4), 2.2,
        Steps(-60, 66, 15, x => Rect(x, -60, 6, 120, Ochre, 0, 1))
            + Steps(-48, 48, 19, y => Rect(-70, y, 140, 6, Straw, 0, 1)), Bark);

    private static Drawing Doors() =>
    [
        Each([DoorsFrom, DoorsTo - 150], x =>
            Joinery.Shoji(x, Lintel, 150, Sill - Lintel, Bokashi(Peach.Lighter(.3), Washi, PaleGold), Smoked)),
        Each((Outline)"706,366 748,556 1306,302 1344,494", patch =>
            Rect(-15, -24, 30, 48, OneOf(Shell, Silk), 0, .8, Wood).Turned(Spread(6)).At(patch)),
        Each((Outline)"668,490 1268,428", mend => Motifs.Flower(12, Sakura, Peach).At(mend)),
        Polygon("1368,596 1380,584 1384,596 1394,590 1390,612 1378,622 1376,608", "#5f6a78", 1.2),
    ];

    /// <summary>
    /// The canes stand at 452 and are 204 long, so they pass the window by 2 above and below before
    /// they are cut to it. The thick frame then covers the cut ends.
    /// </summary>
    private static Drawing BarredWindow() =>
    [
        Box(1450, 250, 230, 200, Bokashi(Peach, PaleGold, Shell), 2,
            Hills.Ridge("1440,410 1520,380 1600,404 1690,370", 480, "#6f8296", Peach, 14)),
        Steps(1474, 1660, 30, x => Bamboo.Cane(204, 8, Spread(3), Ochre.Darker(.45), 1.4).At(x, 452))
            .Inside(Contours.Rectangle(1450, 250, 230, 200)),
        Rect(1450, 250, 230, 200, Clear, 0, 12, Smoked),
        Joinery.Timber(1434, 448, 262, 16, Smoked.Lighter(.1)),
    ];

    private static Drawing SideWalls() =>
    [
        Polygon([(-10, 40), (Left, 60), (Left, Sill), (-10, Sill + 30)], Bokashi(Smoked, Clay.Darker(.35))),
        Polygon([(1930, 40), (Right, 60), (Right, Sill), (1930, Sill + 24)], Bokashi(Smoked, Clay.Darker(.35))),
    ];

    /// <summary>
    /// Comes after walls and doors to cover their joints. A post is 34 wide and centred on x; the
    /// one at 636 ends at 653 and so overlaps the door's edge at 650 by 3.
    /// </summary>
    private static Drawing Frame() =>
    [
        Joinery.Timber(Left, Sill - 10, Right - Left, 18, Smoked),
        Joinery.Timber(Left, Lintel - 26, Right - Left, 32, Smoked.Lighter(.08), 2.4),
        Each([Left, DoorsFrom - 14, DoorsTo + 14, Right], x =>
            Joinery.Timber(x - 17, 60, 34, Sill - 50, Smoked.Lighter(.06), 2.4)),
    ];

    /// <summary>
    /// Multiplying by white changes nothing, so the middle of the room keeps its colours while the
    /// tints toward the rim darken it. The rectangle is larger than the screen, so its edges stay
    /// out of sight. The lamp is added after the blending and remains bright.
    /// </summary>
    private static Drawing Light() =>
    [
        Rect(-340, -260, 2600, 1800, Bokashi((.28, "#ffffff"), (.56, "#ecc8a4"), (.8, "#a87c6c"), (1, "#5c4458")).Outward)
            .Blended(SKBlendMode.Multiply),
        Dot(0, 0, 620, Fade("#ffc070", .5).Outward).Scaled(1.2, .5).At(Hearth.Centre).Blended(SKBlendMode.Overlay),
        Lanterns.Standing().Scaled(.46).At(126, 792),
    ];

    /// <summary>
    /// The five turns of cord lie 8 apart, from 864 to 896, around the hearth's centre at 880.
    /// </summary>
    private static Drawing Rafters() =>
    [
        Shape("-10,60! 1930,60! 1930,166! 1640,136 1250,128 860,146 420,134 -10,158!", Bokashi(Sumi, "#2e1c14", "#54301a"), 3.4,
            Water.Ripples(0, 90, 1920, 70, 70, Sumi.Thin(.55), 300)
                + Each([300, 1500], x => Ellipse(x, 116, 22, 8, "#24160f", 1.6))),
        Times(5, turn => Cord([(0, 70), (4, 110), (0, 148)], 6, Straw).At(Hearth.Centre.X - 16 + turn * 8, 0)),
    ];
}
