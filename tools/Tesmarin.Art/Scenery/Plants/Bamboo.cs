/*
 * Grows canes section by section along a curve and dresses them with twigs of leaves. Cane, Spray
 * and Frond take a line width, and zero switches them to flat shapes without outlines. Thicket
 * uses that plain form for many thin canes, while a positive line gives shaded stems and veined
 * leaves.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>Giant bamboo, growing from the origin.</summary>
internal static class Bamboo
{
    /// <summary>
    /// A cane rooted at the origin, whose top stands so far aside. Without a line it is a shade in the distance.
    /// </summary>
    public static Drawing Cane(double height, double girth, double aside = 0, Pigment? green = null, double line = 2)
    {
        green ??= Moss;
        // The lean grows faster than the height: halfway up, the cane has moved about a third of
        // the way aside.
        Point Joint(double up) => (aside * Pow(up / height, 1.6), -up);
        Drawing cane = [];
        // A section starts below the height but may end above it, so the cane can overshoot its
        // top. A height of zero yields an empty drawing.
        for (double up = 0, next; up < height; up = next)
        {
            // Sections are shortest near the ground. At girth 40 the first is about 77 long, and
            // from 250 up they reach about 154, give or take 8 percent.
            next = up + (50 + girth * 2.6) * Min(1, .5 + up / 500) * Between(.92, 1.08);
            cane += Section(Joint(up), Joint(next), girth * (1 - .25 * up / height) / 2, green, line);
        }

        return cane;
    }

    /// <summary>A twig that springs from the origin to the right, hung with leaves.</summary>
    public static Drawing Spray(double length, Pigment? green = null, double line = 1.1)
    {
        green ??= Moss;
        Outline twig = [(0, 0), (60, -Between(8, 22)), (130, Between(-4, 16))];
        var run = twig.Trace();
        // Twig and leaves are laid out at a nominal length of 180 and scaled as a whole, so the
        // offsets here are not in picture units.
        return (Ink(twig, 2.4, line > 0 ? Sumi : green)
            + Steps(.34, 1, .33, along =>
                Times(OneOf(3, 4, 5), leaf =>
                    Frond(green, line)
                        .Scaled(Between(.65, 1.05)).Turned(leaf * 30 - along * 24 + Spread(12)).At(Scatter.PartWay(run, along)))))
            .Scaled(length / 180);
    }

    /// <summary>A whole stand seen from afar, rooted about the origin.</summary>
    public static Drawing Thicket(double reach, double height) =>
        Each(Scatter.About(reach, height * .04, (int)(reach / height * 22) + 3), root =>
        {
            var (tall, aside) = (height * Between(.7, 1), root.X * .4 + Spread(height * .14));
            var shade = Moss.Darker(Between(0, .35));
            // Here up is a share of the height, raised to the same power as in Cane. Change both
            // together, or the twigs will drift off the stem.
            Drawing Twig(double up) =>
                Spray(height * .2, shade.Mix(Leaf, Between(0, .5)), 0)
                    .Scaled(OneOf(-1, 1), 1).At(aside * Pow(up, 1.6), -tall * up);
            return (Cane(tall - 50, height / 55, aside, shade, 0) + Steps(.45, 1, .07, Twig)).At(root);
        });

    /// <summary>One leaf, pointing right from the origin.</summary>
    public static Drawing Frond(Pigment green, double line = 1.1) => line > 0
        ? Shape("0,0! 20,-6 46,-4 78,3! 44,6 18,5.5", Bokashi(green, green.Mix(Pine, .55)).Across, line, Ink("0,0 36,0 70,3", .8))
        : Flat("0,0! 20,-6 46,-4 78,3! 44,6 18,5.5", green);

    private static Drawing Section(Point foot, Point head, double half, Pigment green, double line)
    {
        // For a half width of 10 the section is 11 at its ends and 9.4 at its middle, and the node
        // line reaches out to 13.
        Point flare = (half * 1.1, 0), waist = (half * .94, 0), middle = foot.Toward(head, .5);
        Outline outline =
        [
            (foot - flare).Corner, middle - waist, (head - flare).Corner,
            (head + flare).Corner, middle + waist, (foot + flare).Corner,
        ];
        Outline node = [foot + (-half * 1.3, -2), foot + (0, half * .14), foot + (half * 1.3, -2)];
        return line > 0
            ? Shape(outline,
                Bokashi(green.Mix(PaleGold, .4), green, green.Mix(Pine, .55)).Across + Fade(Shell, .3, 0, 0, .16)
                    + Fade(Pine, 0, .35, .75),
                line)
                + Ink(node, line * 1.9) + Ink(node, line * .7, Sumi.Thin(.6)).At(0, -half * .35)
            : Flat(outline, green) + Ink(node, half * .3 + .6, green.Darker(.2));
    }
}
