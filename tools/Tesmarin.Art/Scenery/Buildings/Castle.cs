/*
 * Builds castles from storeys, roofs and ramparts, with y = 0 as the ground and heights negative.
 * Keep works out the size of the lowest storey from the number of tiers, and Tiers then calls
 * itself upward, narrowing each time until one tier is left. Gate sets a single storey and two
 * roofs over a passage and mirrors most of its parts. Its door leaves meet at the middle when
 * shut, and when open they are squeezed to .3 of their width and moved out against the posts.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Like all whole buildings these stand on the origin, at the scale of <see cref="Folk"/>.</summary>
internal static class Castle
{
    /// <summary>
    /// Keep and Tiers both count with these. SetBack is the loss on either side per tier, and
    /// Height is that of one storey.
    /// </summary>
    private const double SetBack = 17, Rise = 17, Height = 38;

    /// <summary>A keep on its rampart: four tiers are about 290 wide and 350 tall, one or two make a turret.</summary>
    public static Drawing Keep(int tiers = 4, double rampart = 62, Pigment? tile = null)
    {
        // Adds what Tiers will take away, so the top storey comes out 62 by 40 for any count. Four
        // tiers give 164 by 121.6 at the base. The factor .8 on depth must match the one in Tiers.
        double width = 62 + (tiers - 1) * 2 * SetBack, depth = 40 + (tiers - 1) * 2 * SetBack * .8;
        // The rampart is 6 wider than the storey on it. Tiers must be 1 or more, as the recursion
        // stops only at 1.
        return Stonework.Rampart(width + 6, depth, rampart)
            + Tiers(tiers, width, depth, tile ?? Verdigris, tiers > 2).At(0, -rampart);
    }

    /// <summary>A gatehouse over a passage between two ramparts, 300 wide and 190 tall.</summary>
    public static Drawing Gate(Pigment? tile = null, bool open = false) =>
    [
        Rect(-52, -84, 104, 84, Bokashi(Sumi, open ? Silk : Sumi)),
        Box(52, -83, 20, 83, Bark.Darker(.4), 1).Paired(),
        Stonework.Rampart(50, 0, 83).At(90, 0).Paired(),
        (open ? Door(46, 72).Scaled(.3, 1).At(32, 0) : Door(46, 72)).Paired(),
        Joinery.Timber(45, -80, 11, 80, Bark, 1.1).Paired(),
        Joinery.Timber(-66, -83, 132, 12, Bark, 1.1),
        Joinery.Storey(226, 0, 46, Shell, Windows(226, 46)).At(0, -82),
        Roofs.Skirt(128, 0, 2, 11, tile ?? Verdigris, 8, 5).At(0, -82),
        Roofs.Tiled(226, 0, 44, tile ?? Verdigris, 24, 6, dolphins: true).At(0, -128),
    ];

    /// <summary>One leaf of an iron-bound door, from the origin rightward and up.</summary>
    public static Drawing Door(double width, double height)
    {
        var line = Sqrt(height) * .09;
        // One strap with its studs is made once and laid across the leaf at four heights.
        var strap = Box(0, 0, width, height * .055, Lacquer, line)
            + Steps(.08, .95, .14, x => Dot(width * x, height * .028, height * .013, Gold, line * .5));
        // The ring sits at a fifth of the width, near the origin, which is where the two leaves of
        // a gate meet.
        return
        [
            Joinery.UprightBoards(0, -height, width, height, width / 5, Wood.Darker(.25), line),
            Each([.14, .4, .66, .92], y => strap.At(0, -height * y)),
            Dot(width * .2, -height * .48, height * .04, Clear, line * 1.4, Gold),
        ];
    }

    /// <summary>A plastered wall with loopholes and a tiled coping, from the origin rightward.</summary>
    public static Drawing Wall(double length, double height, Pigment? tile = null)
    {
        var (pitch, line) = (height * .13, Sqrt(height) * .18);
        Outline[] loopholes = ["0,-3! 3,2.4! -3,2.4!", Contours.Circle(2.5), Contours.Rectangle(-1.7, -3, 3.4, 6)];
        // The three shapes take turns, .9 of the height apart. A wall of 100 by 34 has room for
        // three, at 15.3, 45.9 and 76.5, and what is left over stays at the right end.
        Drawing Loophole(int i) =>
            Shape(loopholes[i % loopholes.Length], LandLine, .5).Scaled(height / 34).At((i + .5) * height * .9, -height * .5);
        // The eaves run one tile pitch past both ends of the wall, while the ridge keeps to its
        // length.
        var coping = new RoofSlope((0, -height * 1.26), (length, -height * 1.26), (-pitch, -height), (length + pitch, -height));
        return
        [
            Box(0, -height, length, height, Bokashi((0, Asagi.Darker(.3)), (.42, Shell), (1, Washi)),
                line, Times((int)(length / height / .9), Loophole)),
            Joinery.UprightBoards(0, -height * .26, length, height * .26, height * .2, Lacquer.Lighter(.12), line * .6),
            coping.Tiled(tile ?? Slate, pitch),
            RoofSlope.Capping(coping.Course(0), tile ?? Slate, pitch * .7),
        ];
    }

    private static Drawing Tiers(int left, double width, double depth, Pigment tile, bool balcony)
    {
        var storey = Joinery.Storey(width, depth, Height, Shell, Windows(width, Height));
        // The top tier ends the recursion with a full roof. Its railing is 8 wider than the storey
        // and so is moved 4 further left to stay centred.
        if (left == 1)
        {
            var rail = balcony ? Joinery.Railing(width + 8, 13, 6, Vermilion).At(-width / 2 - 4, 0) : [];
            return [storey, rail, Roofs.Tiled(width, depth, 34, tile, 18, 5, dolphins: true).At(0, -Height)];
        }

        // The number of tiers left picks the gable, so they vary up the keep: with four tiers a
        // pair of dormers, then one dormer, then a bow gable.
        var gables = (left % 3) switch
        {
            0 => Roofs.Dormer(width * .36, tile, 5).At(0, -2),
            1 => Roofs.Dormer(width * .2, tile, 5).At(width * .25, -3).Paired(),
            _ => Roofs.BowGable(width * .3, tile, 5).At(0, 4),
        };
        // The gables follow the upper tiers so that they stand in front of them. UpperStorey must
        // get the same set-back and rise as the skirt, or the next storey would not sit on its
        // roof.
        Drawing above =
        [
            Roofs.Skirt(width, depth, SetBack, Rise, tile, 17, 5),
            Tiers(left - 1, width - 2 * SetBack, depth - 2 * SetBack * .8, tile, balcony)
                .At(Roofs.UpperStorey(depth, SetBack, Rise)),
            gables,
        ];
        return storey + above.At(0, -Height);
    }

    private static Drawing Windows(double width, double height)
    {
        // One window for each whole 24 of width, spread evenly: 62 gives two, centred at -15.5 and
        // 15.5. Moving left by 6 centres a lattice 12 wide.
        var count = (int)(width / 24);
        return
        [
            Joinery.UprightBoards(-width / 2, -height * .28, width, height * .28, 5, Lacquer.Lighter(.1), .5),
            Times(count, i =>
                Joinery.Lattice((i + .5) * width / count - width / 2 - 6, -height * .62, 12, height * .27, 3, 1, Sumi, 1.1,
                    Silk)),
        ];
    }
}
