/*
 * Paints a monastery's dry garden in autumn as one Drawing, seen from beside a veranda. Draw goes
 * from the hills beyond the wall to the basin in front, and each layer hides the feet of the one
 * behind. RakedGravel and Eddy both draw their furrows through Raked, and the eddies are centred
 * where Islands, Veranda and Basin later set rocks and moss. Only Veranda uses the perspective
 * View; the rest is placed straight on the sheet.
 */
using Tesmarin.Art.Scenery;

namespace Tesmarin.Art.Arenas;

/// <summary>An autumn afternoon in a monastery's dry garden: raked gravel, a few rocks, an old earthen wall.</summary>
internal static class StoneGarden
{
    /// <summary>
    /// Wall and gravel both hang on this height. The footing stones run from 14 above it to 4
    /// below, exactly where the gravel begins, so they meet at 644.
    /// </summary>
    private const double WallFoot = 640;

    private static readonly Perspective View = new((900, 380), 1500);

    private static readonly Pigment Gravel = "#ebe6d2", Furrow = "#8e9494", Aged = "#6a5040";

    public static Drawing Draw() => [BorrowedView(), Wall(), RakedGravel(), Islands(), Veranda(), Maple(), Basin()];

    /// <summary>
    /// The trees stand at 548 and 590, behind the wall that covers 462 to 644, so their feet are
    /// hidden only because the wall is drawn later.
    /// </summary>
    private static Drawing BorrowedView() =>
    [
        Sky.Wiped(520, (0, "#3f7a94"), (.35, Asagi), (.75, Shell)),
        Hills.Ridge("0,400 400,370 640,320 800,262 930,196! 1010,226 1080,232 1240,310 1500,340 1920,400", 500, "#7c9cb0", Shell),
        Mist.Band(700, 54).At(420, 310),
        Hills.Ridge("0,380 300,400 700,440 1100,410 1500,350 1920,330", 520, "#8aa890", Shell, 34),
        Temple.Pagoda(3).Scaled(.9).At(1130, 500).Tinted(Shell.Thin(.4)),
        Each([130, 260, 1460, 1800], x => Pines.Tree(Between(240, 290), Spread(.2)).At(x, 590)).Tinted(Shell.Thin(.3)),
        Each([420, 600, 780, 960, 1290, 1600, 1720], x =>
            Maples.Tree(Between(190, 250), OneOf(Gold, Vermilion, Ochre)).At(x, 548)).Tinted(Shell.Thin(.34)),
    ];

    private static Drawing Wall()
    {
        var coping = new RoofSlope((-20, 462), (1940, 462), (-20, 500), (1940, 500));
        // Each knot of the oval is pulled in or out by 0.7 to 1.1 to make a ragged blot. That has
        // to happen around 0,0, before the blot is moved to its place.
        var stains = Each(Scatter.Over(0, 520, 1920, 120, 60), stain =>
            Flat([.. Contours.Oval(0, 0, Between(50, 160), Between(10, 28)).Select(knot => knot * Between(.7, 1.1))],
                OneOf(Wood, Ochre, Shell).Thin(.15)).At(stain));
        return Drawing.Layers(
        [
            Box(-10, 500, 1940, WallFoot - 500, Bokashi((0, Wood), (.3, Daub), (1, Silk)), 1.6,
                stains + Steps(546, 610, 16, y => Line([(0, y), (1920, y)], 2, Shell.Thin(.6)))),
            coping.Tiled(Slate, 14) + RoofSlope.Capping(coping.Course(0), Slate, 10),
            Stonework.Masonry(Contours.Rectangle(-10, WallFoot - 14, 1940, 18), 18),
        ]).Tinted(Shell.Thin(.25));
    }

    /// <summary>
    /// Furrows spread towards the viewer. Row 0 is straight at y 648, and row 33 lies near 1086
    /// with waves of about 8.6, while the gap between rows grows from 6.2 to 20.3. The 25 points at
    /// steps of 80 reach from 0 to 1920. The eddies come after the rows because they have to
    /// interrupt them.
    /// </summary>
    private static Drawing RakedGravel() =>
    [
        Rect(0, WallFoot + 4, 1920, 440, Gravel),
        Times(34, row => Raked([.. Enumerable.Range(0, 25).Select(i =>
            new Point(i * 80, WallFoot + 8 + row * 6 + row * row * .22 + Sin(i * .8 + row * .07) * row * .26))], 1.4 + row * .1)),
        Eddy(210, 9).At(980, 722),
        Eddy(150, 7).At(560, 690),
        Eddy(400, 10).At(1740, 800),
        Eddy(420, 9).At(1800, 1040),
        Eddy(440, 9).At(60, 1070),
        Each(Scatter.Over(0, WallFoot + 10, 1920, 430, 2600), grain =>
            Dot(grain.X, grain.Y, Between(.5, 1.5), LandLine.Thin(.3))),
        Rect(0, 900, 1920, 180, Fade(Indigo, 0, .35)),
    ];

    /// <summary>
    /// A broad soft shadow below, a dark line and a light one above make the flat stroke look like
    /// a groove, and all three scale with the width.
    /// </summary>
    private static Drawing Raked(Outline course, double width) =>
    [
        Line(course, width * 1.6, Furrow.Thin(.22)).At(0, width),
        Line(course, width * .6, Furrow),
        Line(course, width * .6, Shell).At(0, -width * .7),
    ];

    /// <summary>
    /// The filled ellipse wipes out the straight furrows before the rings are drawn. The factor .22
    /// flattens the circles to the low angle of view.
    /// </summary>
    private static Drawing Eddy(double radius, int rings) =>
        Ellipse(0, 0, radius, radius * .22, Gravel) + Times(rings, ring =>
        {
            // The outermost ring has the full radius and the others step inwards, but not as far
            // as 0.4 of it. For radius 210 and 9 rings the last is 98.
            var reach = radius * (1 - .6 * ring / rings);
            // The oval's points are followed by reach,0 to bring the open line round and close the
            // ring.
            return Raked([.. Contours.Oval(0, 0, reach, reach * .22), (reach, 0)], radius / 130);
        });

    /// <summary>
    /// The moss cushions at 560,690, 980,722 and 1740,800 share their centres with eddies in the
    /// gravel, so moving an island means moving its rings.
    /// </summary>
    private static Drawing Islands() =>
    [
        Ground.MossCushion(62).At(560, 690) + Rocks.Boulder(80, 44).At(560, 692),
        Ground.MossCushion(112).At(980, 722),
        Rocks.Boulder(110, 104).Skewed(-.2, 0).At(956, 724),
        Rocks.Boulder(76, 50).At(1026, 730),
        Ground.MossCushion(230).At(1740, 800),
        Flowers.Azalea(130).At(1880, 770),
        Rocks.Boulder(260, 190).Skewed(.2, 0).At(1740, 796),
        Rocks.Boulder(130, 70).At(1620, 816) + Flowers.Azalea(70).At(1810, 826),
    ];

    private static Drawing Veranda()
    {
        // Edge and Inner are positions across, Boards is the floor's height and Near and Far are
        // depths. The ground lies at 904, which is why the dark side below the boards is 104 high.
        const double Edge = 110, Inner = -400, Boards = 800, Near = -560, Far = 560;
        var eave = new RoofSlope((-200, -90), (200, -90), (-300, 150), (440, 150), 46);
        Drawing endWall =
        [
            Box(-420, 120, 300, Boards - 120, Washi),
            Dot(-270, 440, 110, Bokashi(Asagi, Leaf), 9, Aged),
            Joinery.Lattice(-330, 340, 120, 200, 4, 3, Clear, 3),
            Joinery.Timber(-140, 60, 34, Boards - 60, Aged),
            Joinery.Railing(Edge + 96, 130, 2, Aged.Lighter(.15)).At(-116, Boards),
        ];
        // Level takes a shape as across and depth, Side as depth and height, and Facing as across
        // and height. The floor follows the end wall so that it covers the wall's foot, and the
        // edge timber then covers the ends of the planks. From the beam box at -10,150 on, the
        // pieces are no longer projected and use sheet coordinates.
        return
        [
            View.Level(904, Rect(-900, Near, 900 + Edge + 70, Far - Near, Indigo.Thin(.28))),
            View.Side(Edge - 40, Rect(Near, Boards, Far - Near, 104, Sumi.Thin(.85))),
            View.Facing(Far, endWall),
            View.Level(Boards, Interior.PlankFloor(Inner, Near, Edge - Inner, Far - Near, 64, Wood)),
            View.Side(Edge, Joinery.Timber(Near, Boards, Far - Near, 30, Aged)),
            View.Facing(Far - 20, Rocks.Flagstone(90).At(Edge - 20, 904) + Joinery.Timber(Edge - 42, 0, 42, 904, Aged, 3)),
            Box(-10, 150, 350, 80, Bokashi(Sumi, Aged), 2),
            Steps(40, 300, 130, x => Joinery.Brackets(56, Aged.Lighter(.2)).At(x, 230)),
            Joinery.Timber(-10, 226, 390, 30, Aged) + Interior.Blind(-20, 256, 300, 70),
            eave.Tiled(Slate, 24) + RoofSlope.Capping(eave.Rib(1), Slate, 18),
            Furnishings.WindBell().At(410, 126),
            Ground.MossCushion(250).At(60, 1070) + Flowers.Azalea(150).At(40, 1080) + Flowers.Azalea(90).At(200, 1096),
        ];
    }

    /// <summary>
    /// Fallen leaves are turned first and flattened to 0.6 afterwards, so that they all seem to lie
    /// on the same ground whatever way they point.
    /// </summary>
    private static Drawing Maple() =>
    [
        Boughs.Limb("1960,420 1860,280 1720,200 1540,180 1380,120", 56, 8, Aged.Darker(.3)),
        Boughs.Limb("1850,270 1830,150 1740,40", 26, 8, Aged.Darker(.3)),
        Each((Outline)"1880,60 1720,70 1560,100 1400,130 1820,170 1640,190 1500,220 1880,330 1740,290", spray =>
            Maples.Leaves(Between(90, 130), 42, 21).Turned(Spread(10)).At(spray)),
        Each(Scatter.Over(300, 860, 1500, 210, 22), place =>
            Maples.OneLeaf(15, OneOf(Vermilion, Gold, Crimson)).Turned(Between(0, 360)).Scaled(1, .6).At(place)),
    ];

    /// <summary>
    /// The rim ellipse spans 1708 to 1892 and so covers the bowl's open top from 1710 to 1890. The
    /// water falls from 1812,852 to 1806,932, the centre of the rings, so spout, stream and rings
    /// must move together.
    /// </summary>
    private static Drawing Basin() =>
    [
        Ground.MossCushion(220).At(1810, 1040),
        Shape("1710,930! 1696,980 1724,1036 1800,1052 1876,1036 1904,980 1890,930!",
            Bokashi(Granite, Ash, LandLine).Across, 3,
            Each(Scatter.Over(1690, 930, 220, 130, 300), pit =>
                Dot(pit.X, pit.Y, Between(.8, 2.6), OneOf(Moss, LandLine, Silk).Thin(.6)))),
        Ellipse(1800, 930, 92, 26, Granite.Lighter(.3), 3),
        Ellipse(1800, 931, 62, 15, Bokashi(Night, Hanada), 2),
        Water.Rings(44, Shell).At(1806, 932),
        Bamboo.Cane(270, 30).At(1912, 1060),
        Bamboo.Cane(110, 20).Turned(-98).At(1916, 834),
        Ink("1812,852 1807,880 1806,932", 5, Asagi),
        Grasses.Verge("1640,1060 1920,1076", 12, 60),
    ];
}
