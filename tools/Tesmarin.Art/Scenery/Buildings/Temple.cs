/*
 * Assembles temple buildings from Joinery, Stonework and Roofs, stacking the parts upward from y =
 * 0 toward negative y. Later parts cover earlier ones, so the order within each list matters. The
 * heights are fixed numbers that depend on one another: a storey's offset is the sum of what lies
 * under it, and a change to one part means moving all that rests on it.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>The buildings of temples and shrines; each stands on the origin.</summary>
internal static class Temple
{
    /// <summary>Five storeys are 130 wide and 330 tall.</summary>
    public static Drawing Pagoda(int storeys = 5) =>
        Stonework.Rampart(78, 0, 10, 5) + Times(storeys, i =>
        {
            // Each storey is 5 narrower than the one below. The width is a whole number, so the
            // halving for the window drops a remainder: the windows narrow from 13 on the first
            // storey to 3 on the fifth.
            var width = 58 - i * 5;
            // Lower roofs make a shallow ring for the next storey to stand in. The top one is set
            // back until its ridge is 4 wide, and rises to near a point; dividing by 2.0 keeps the
            // half of an odd width.
            var (setBack, rise) = i < storeys - 1 ? (4, 10) : (width / 2.0 - 2, 24);
            var front = Box(-7, -22, 14, 22, Crimson.Darker(.4), .6)
                + Joinery.Lattice(12, -19, width / 2 - 16, 10, 4, 1, Moss, .6, Pine).Paired();
            Drawing storey =
            [
                Joinery.Storey(width, 0, 34, Shell, front, Vermilion, 3),
                Joinery.Railing(width + 12, 9, 5, Vermilion).At(-width / 2 - 6, 0),
                Steps(-.5, .5, .333, x => Joinery.Brackets(11, Vermilion).At(x * width, -23)),
                Roofs.Skirt(width, 0, setBack, rise, Slate, 32, 4.4).At(0, -38),
            ];
            // A storey takes up 46. The last roof's ridge lies at -26 less 46 for each storey, so
            // the spire's origin at -24 starts 2 below it and leaves no gap.
            return storey.At(0, -10 - i * 46);
        }) + Spire().At(0, -24 - storeys * 46);

    /// <summary>A shrine gate 240 wide and 186 tall; thin its line when it is to be drawn large.</summary>
    public static Drawing Torii(double line = 1.4, string plaque = "神")
    {
        var red = Vermilion;
        var round = Bokashi((0, red), (.25, red.Mix(Peach, .3)), (.6, red), (1, red.Darker(.4))).Across;
        var shaded = Bokashi(red.Darker(.4), red, red);
        // The side is -1 or 1 and flips the points alone. Both legs thus keep their light on the
        // left, where a mirrored copy would turn it round.
        Drawing Leg(int side) =>
        [
            Polygon([(59 * side, 0), (74 * side, 0), (64 * side, -156), (52 * side, -156)], round, line),
            Shape(
                [(57 * side, 1, true), (66.5 * side, 3), (76 * side, 1, true), (74 * side, -22, true), (56.4 * side, -22, true)],
                Bokashi(Lacquer.Lighter(.2), Sumi).Across, line),
            Polygon([(44 * side, -128), (75 * side, -128), (76 * side, -133), (43 * side, -133)], Lacquer, line * .7),
        ];
        // The legs come before the crosspieces that cover their tops. An empty plaque leaves out
        // the whole board; otherwise the text moves up 5.3 for each character, which puts a single
        // one at -144, the middle of the board.
        return
        [
            Box(-92, -128, 184, 11, shaded, line),
            Leg(-1),
            Leg(1),
            Box(48, -156, 20, 5, red, line).Paired(),
            Box(-5, -153, 10, 25, red, line),
            Shape("-106,-170! -56,-164 0,-162 56,-164 106,-170! 101,-158! 56,-154 0,-152 -56,-154 -101,-158!", shaded, line),
            Shape("-121,-185! -62,-175 0,-172 62,-175 121,-185! 113,-171! 58,-164 0,-162 -58,-164 -113,-171!",
                Bokashi(Lacquer.Lighter(.22), Sumi), line),
            plaque == "" ? [] : Box(-9, -158, 18, 28, Gold, line) + Rect(-6.5, -155.5, 13, 23, Lacquer)
                + Calligraphy.Column(plaque, 10, PaleGold).At(0, -138.7 - plaque.Length * 5.3),
        ];
    }

    /// <summary>A hall on a stone terrace, 400 wide and 230 tall, for a temple or an office.</summary>
    public static Drawing Hall(Pigment? tile = null, Pigment? posts = null, double depth = 100)
    {
        var (roof, timber) = (tile ?? Slate, posts ?? Crimson);
        // The dark doorway fills the middle one of the storey's five bays, and the paper doors
        // stand in pairs in the bays on either side.
        var front = Each([-134, -111, -81, -58, 36, 59, 89, 112], x => Joinery.Shoji(x, -66, 23, 62))
            + Rect(-30, -68, 60, 68, Bokashi(Sumi, Bark));
        // The terrace is 18 high, and the storey and railings start at -18. The stairs begin at 6
        // and climb 24 to meet it. The railings run from 42 to 150 on both sides, leaving 84 open
        // for the stairs. The storey's top is at -106, with the roof set 2 above.
        return
        [
            Stonework.Rampart(304, depth, 18, 8),
            Flat([(-152, -18, true), (152, -18, true), Roofs.Recede(depth).Corner + (152, -18),
                Roofs.Recede(depth).Corner + (-152, -18)], Silk),
            Joinery.Storey(280, depth, 88, Shell, front, timber, 5).At(0, -18),
            Steps(-138, 138, 55.2, x => Joinery.Brackets(14, timber).At(x, -86)),
            Joinery.Railing(108, 18, 5, Vermilion).At(42, -18).Paired(),
            Stonework.Stairs(92, 76, 24, 4).At(0, 6),
            Roofs.Tiled(280, depth, 78, roof, 36).At(0, -108),
            Roofs.BowGable(60, roof).At(0, -96),
        ];
    }

    /// <summary>A temple's two-storeyed gate, 330 wide and 290 tall, open in the middle.</summary>
    public static Drawing Gate()
    {
        // The parts below are placed for a depth of 0, so this gate is a bare front.
        var (roof, timber) = (Slate, Vermilion);
        var bay = Box(38, -92, 62, 92, Shell, 1) + Joinery.Lattice(44, -72, 50, 42, 10, 1, Pine, 1.6, Moss)
            + Joinery.UprightBoards(38, -26, 62, 26, 8, timber, .6);
        var loft = Steps(-56, 56, 56, x => Shape("-12,0! -10,-14 -7,-21 0,-26! 7,-21 10,-14 12,0!", Lacquer, 1).At(x, -10));
        Drawing Frieze(double half) =>
            Box(-half, -22, 2 * half, 22, Bokashi(Sumi, Silk), 1)
                + Steps(-half, half, half / 3, x => Joinery.Brackets(19, timber).At(x, 0));
        // The pillars are listed one by one rather than paired, so that all are lit from the left.
        // The skirt at -120 rises 26, which gives the -146 where the upper storey and its railing
        // stand. That storey is 48 tall and reaches -194, behind the second frieze.
        return
        [
            bay.Paired(),
            Each([-104, -42, 32, 94], x =>
                Joinery.Pillar(x, -96, 10, 96, timber, 1) + Rect(x - 2, -4, 14, 5, Granite, 2, .7)),
            Each([-82, -96], y => Joinery.Timber(-112, y, 224, 7, timber, 1)),
            Frieze(102).At(0, -96),
            Roofs.Skirt(208, 0, 18, 26, roof, 48, 5.4).At(0, -120),
            Joinery.Storey(168, 0, 48, Shell, loft, timber, 3).At(0, -146),
            Joinery.Railing(196, 16, 8, timber).At(-98, -146),
            Frieze(86).At(0, -192),
            Roofs.Tiled(176, 0, 62, roof, 56, 5.4).At(0, -216),
            Box(-11, -206, 22, 36, Gold, 1),
            Rect(-8, -203, 16, 30, Indigo),
            Calligraphy.Column("山門", 12, PaleGold).At(0, -194.5),
        ];
    }

    /// <summary>The twisted straw rope of a holy place, hung with paper zigzags and tufts of straw.</summary>
    public static Drawing SacredRope(Outline course, double girth)
    {
        var (run, line) = (course.Trace(), Sqrt(girth) * .32);
        var paper = Polygon("-2,0 2,0 2,9 6,8 6,18 10,17 10,29 3,31 3,22 -1,23 -1,13 -4,13", Shell, .5).Scaled(girth / 10);
        // Measured straight between the rope's ends, so the sag is not counted. A span of 240 and
        // a girth of 10 give ten hangings; a short rope still gets three.
        var hangings = Max(3, (int)((run[^1] - run[0]).Length / girth / 2.4));
        // Called anew for each tuft, so the straws differ from one to the next, while the paper is
        // a single drawing used again.
        Drawing Tuft() =>
            Times(14, _ =>
                Ink([(Spread(girth * .12), 0), (Spread(girth * .4), girth * Between(1.8, 2.4))],
                    line * 1.6, OneOf(Gold, Ochre, PaleGold)));
        // The contour is thickened by 20 / girth to cancel the scaling at the end: for a girth of
        // 10 it is doubled and then halved.
        Drawing Strand() => Shape("9,-11! 9,-4 0,8 -9,11! -9,4 0,-8", Bokashi(PaleGold, Gold, Wood), line * 20 / girth,
            Ink("7,-9 0,-3 -7,7|8,-6 2,2 -5,9|4,-9 -3,-3 -8,4", .6, Bark.Thin(.7)), Bark).Scaled(girth / 20);
        // The hangings go first so that the rope covers their upper ends. Strands follow at .45 of
        // the girth, closer than their own length, and their overlap makes the twist.
        return
        [
            Times(hangings, i => (i % 2 == 0 ? paper : Tuft()).At(Scatter.PartWay(run, (i + .5) / hangings))),
            Line(course, girth * .7, Wood),
            Each(Contours.Rough(course, 0, girth * .45), point => Strand().At(point)),
        ];
    }

    /// <summary>
    /// The pole comes first and the rest is threaded over it. The nine rings shrink from a radius
    /// of 6 at -14 to 3.2 at -50.8, below the finial, which starts at -55.
    /// </summary>
    private static Drawing Spire() =>
    [
        Line("0,0 0,-74", 1.8, Ochre),
        Shape("-7,2! -6,-6 0,-9 6,-6 7,2!", Gilt, .8),
        Times(9, i => Ellipse(0, -14 - i * 4.6, 6 - i * .35, 1.3, Gold, .6)),
        Shape("0,-72! 4,-61 0,-55! -4,-61", Gilt, .7),
    ];
}
