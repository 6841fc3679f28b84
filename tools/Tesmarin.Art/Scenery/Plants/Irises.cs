/*
 * Draws irises at two scales: Clump builds each flower petal by petal, while Bed strews one flat
 * outline over tufts of grass. Clump takes its blades from SwordLeaf and its stem heads from
 * Flower or Bud, and the petals of a Flower pass through Petal, which gives them one shading and
 * line. Up is negative y, and parts are listed from back to front, so a change of order changes
 * what hides what.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Water irises, rooted at the origin.</summary>
internal static class Irises
{
    private const string FarFlower = "0,0! -5,-1 -10,5! -3,4! 0,9! 3,4! 10,5! 5,-1 1,-1! 3,-5 0,-9! -3,-5";

    private static readonly Pigment Purple = "#54408f", Blue = "#3d55a0", Mauve = "#a583bd", Sword = "#3f7a58";

    /// <summary>A clump near enough for every vein to show.</summary>
    public static Drawing Clump(double height, int flowers = 2)
    {
        Drawing Leaves(int count, double tall) => Times(count, _ =>
            SwordLeaf(height * tall * Between(.6, 1), Spread(.3), Sword.Mix(OneOf(Pine, Leaf), Between(0, .6)))
                .At(Spread(height * .1), 0));
        // One stem more than the flowers is drawn because stem 1 ends in a bud: for 2 flowers the
        // heads are flower, bud, flower. With flowers at 0, stem 0 still bears a bloom.
        return Leaves(7, .92) + Times(flowers + 1, i =>
        {
            // Stem 0 stands near the middle at full height; later ones go right when i is odd and
            // left when it is even, each .15 of the height lower. Stem 2 thus ends at .7 of the
            // height, and stem 7 would end below the ground.
            Point head = (height * (i == 0 ? Spread(.04) : (i % 2 * 2 - 1) * Between(.1, .2)), -height * (1 - i * .15));
            Outline stem = [(head.X * .3, 0), (head.X * .55, head.Y * .55), head];
            return
            [
                Line(stem, height / 75 + 2.4),
                Line(stem, height / 75, Moss.Mix(Leaf, .4)),
                (i == 1 ? Bud(Purple) : Flower(OneOf(Purple, Purple, Blue, Mauve)))
                    .Scaled(Pow(height / 560, .7) * Between(.9, 1.1)).Turned(head.X / height * 70 + Spread(8)).At(head),
            ];
        }) + Leaves(4, .55);
    }

    /// <summary>A bed in the distance, so far to either side of the origin.</summary>
    public static Drawing Bed(double reach, double height)
    {
        Drawing Bloom() => Flat(FarFlower, OneOf(Purple, Blue, Mauve, Purple, Shell))
            .Scaled(height / 46).At(Spread(5), -height * Between(.8, 1.15));
        return Each(Scatter.About(reach, height * .22, (int)(reach / height * 16)), root =>
            (Grasses.Tuft(height, Sword.Mix(Leaf, Between(0, .6))) + (Sometimes(.7) ? Bloom() : [])).At(root));
    }

    private static Drawing SwordLeaf(double height, double lean, Pigment green)
    {
        Outline rib = [(0, 0), (height * lean * .35, -height * .55), (height * lean * 1.2, -height)];
        // The blade stays broad until near its tip, with about .89 of its width left at t = .5.
        // The 1.001 keeps the base above zero at t = 1, since a negative base under a fractional
        // power gives NaN.
        double Width(double t) => (7 + height / 30) * Pow(1.001 - Pow(t, 3), .9);
        return
        [
            Ribbon(rib, t => Width(t) + 3, Sumi),
            Ribbon(rib, Width, Bokashi(green.Lighter(.15), green, green.Darker(.4))),
            Ink(rib, 1.4, green.Darker(.5)),
        ];
    }

    private static Drawing Flower(Pigment colour) =>
    [
        Standard(colour, 0),
        SideFall(colour),
        SideFall(colour).Mirrored(),
        Standard(colour, -32),
        Standard(colour, 32),
        FrontFall(colour).Scaled(Between(.8, 1.05), .9).Turned(Spread(22)),
    ];

    /// <summary>An upright petal; those that hang are falls.</summary>
    private static Drawing Standard(Pigment colour, double degrees) =>
        Petal(colour, "0,0! -8,-18 -11,-42 2,-68! 11,-42 8,-18 1,0!", Veins(colour, 7, (0, -56)))
            .Scaled(Between(.75, 1.05)).Turned(degrees + Spread(9));

    private static Drawing FrontFall(Pigment colour) =>
        Petal(colour, "0,0! -12,12 -30,38 -30,66 -12,84 2,98! 16,82 30,62 28,36 13,12 1,0!",
            Veins(colour, 26, (0, 86)) + Blaze("0,4 1,24 0,48"));

    private static Drawing SideFall(Pigment colour)
    {
        var veins = Steps(0, 1, .14, vein =>
            Ink([(4, 0), (52 - vein * 22, -14 + vein * 22), (80 - vein * 30, 26 + vein * 22)], .9, colour.Darker(.5)));
        return Petal(colour, "0,0! 18,-16 48,-20 74,0 84,34 76,72! 58,56 40,36 24,12 4,4!", veins + Blaze("2,0 22,-8 46,-4"))
            .Scaled(Between(.7, 1.05), Between(.85, 1.1)).Turned(Spread(16));
    }

    private static Drawing Petal(Pigment colour, Outline outline, Drawing marks) => Shape(
        Contours.Rough(outline, 2.2, 9), Bokashi(colour.Lighter(.6), colour, colour.Darker(.2)), 1.7, marks, colour.Darker(.7));

    /// <summary>
    /// The veins all leave (0, 6), reach their full distance aside by .45 of the way to the tip,
    /// and run side by side from there.
    /// </summary>
    private static Drawing Veins(Pigment colour, double spread, Point tip) => Steps(-1, 1, .22, side =>
        Ink([(0, 6), tip * .45 + (side * spread, 0), tip + (side * spread, 0)], .9, colour.Darker(.5)));

    private static Drawing Blaze(Outline course) => Ink(course, 11, Shell) + Ink(course, 5, Gold);

    /// <summary>
    /// The green sheath comes second and covers the foot of the petals, from -30 up to about -56,
    /// so the two shapes need no matching edge.
    /// </summary>
    private static Drawing Bud(Pigment colour) =>
    [
        Shape("-8,-30! -9,-58 2,-96! 10,-58 7,-30!", Bokashi(colour.Darker(.2), colour.Lighter(.3)), 1.7,
            Ink("-8,-44 2,-62 4,-86|-4,-32 6,-46 9,-58", 1.2)),
        Shape("-4,6! -12,-22 -12,-56! 0,-32! 12,-48! 10,-18 4,6!", Bokashi(Leaf, Moss), 1.7),
    ];
}
