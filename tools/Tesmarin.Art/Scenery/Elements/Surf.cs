/*
 * Draws breaking waves, waterfalls, the boil at their foot and the open sea's swell. Breaker and
 * Fall work between two edges, which must run in the same direction, since points are paired by
 * their share of the way along each. Claws makes the hand of foam that Breaker, Boil, Swell and
 * Tongue turn, size and place for themselves. Parts are listed from back to front, so changing
 * their order changes what covers what.
 */
namespace Tesmarin.Art.Scenery;

/// <summary>White water between given edges or about the origin: waves that break to the right, and falls.</summary>
internal static class Surf
{
    private static readonly Pigment Froth = "#bcd8d8";

    /// <summary>A wave between its back and its hollow, both drawn from the foot to the lip.</summary>
    /// <param name="claw">The length of one claw of foam.</param>
    public static Drawing Breaker(Outline back, Outline hollow, double claw)
    {
        Point[] outer = back.Trace(), inner = hollow.Trace();
        // Gives the wave its own coordinates: along runs from 0 at the foot to 1 at the lip, and
        // depth from 0 on the back to 1 on the hollow. Stripes, cap and claws are all placed
        // through it, so they follow whatever curve the edges take.
        Point Place(double along, double depth) => Scatter.PartWay(outer, along).Toward(Scatter.PartWay(inner, along), depth);
        Outline Grain(Func<double, double> depth) => [.. Enumerable.Range(0, 30).Select(i => Place(i / 29.0, depth(i / 29.0)))];
        // How deep the foam reaches: nothing up to .12 of the way, then widening steadily to .66
        // at the lip, since (1 - .12) * .75 = .66.
        double Cap(double along) => Clamp((along - .12) * .75, 0, 1);
        Drawing Stripe(double depth) =>
            Ink(Grain(_ => depth), claw * Between(.07, .22), OneOf(Hanada, Indigo.Lighter(.12), "#76a6bd"));

        var stripes = Steps(.1, .95, .095, depth => Stripe(depth + Spread(.015)));
        var cap = Flat(Contours.Strip(back, Grain(Cap)), Shell);
        // The length of the back turns a spacing in claws into a share of the way: with a claw of
        // 60, a gap of .55 and a back 600 long, the step is .055.
        var length = outer.Zip(outer.Skip(1), (from, to) => (to - from).Length).Sum();
        // Sets claws from the lip back down to the share named by from. Share says where in the
        // cap's depth they sit: .95 follows its lower edge, .42 runs through its middle.
        Drawing Row(double share, double from, double gap) => Steps(0, 1 - from, claw * gap / length, behind =>
        {
            var along = 1 - behind;
            // The direction of the back just behind this claw. It looks .02 back, so from must be
            // at least .02 to stay on the edge; the rows below stop at .17 and .62.
            var heading = Place(along, 0) - Place(along - .02, 0);
            // Claws grow toward the lip, from about .55 of their size at .17 to 1.05 at 1. The 42
            // * share turns the outer row some 40 degrees off the back and the inner one about 18.
            return Claws(claw * Between(.7, 1.15) * (.45 + .6 * along))
                .Turned(heading.Heading + 42 * share + Spread(16))
                .At(Place(along, Cap(along) * (share + Spread(.1))));
        });
        return
        [
            Shape(Contours.Strip(back, hollow), Bokashi(Night, Night, Indigo), 0, stripes + Line(hollow, claw * .1, Night)),
            cap,
            Ink(back, claw * .08, Indigo),
            Steps(1, .45, -.13, along =>
                Tongue(claw * 1.15).Turned(30 + along * 30 + Spread(10)).At(Place(along, Cap(along) * .9))),
            Row(.95, .17, .55),
            Row(.42, .62, 1.05),
            Spindrift(claw * 3, claw * 2.4, 90, claw * .06).At(outer[^1] + (0, claw)),
        ];
    }

    /// <summary>Flying drops about the origin.</summary>
    public static Drawing Spindrift(double radiusX, double radiusY, int count, double size) =>
        Each(Scatter.About(radiusX, radiusY, count), drop => Dot(drop.X, drop.Y, size * Between(.35, 1.2), Shell));

    /// <summary>A sheet of falling water between two edges drawn from the brink down.</summary>
    public static Drawing Fall(Outline left, Outline right)
    {
        // One thread for every 9 units between the lower ends of the edges, so a foot 90 wide gets
        // 10 threads in each full layer and 5 in the first.
        var threads = (int)((right[^1] - left[^1]).Length / 9);
        return Shape(Contours.Strip(left, right), Bokashi((0, Hanada), (.22, Asagi), (.6, "#dbe8e0"), (1, Shell)), 0,
            [
                Water.Current(left, right, threads / 2, Fade(Indigo, .95, .15), 15, .6),
                Water.Current(left, right, threads, Fade(Hanada, .8, .3), 6, .6),
                Water.Current(left, right, threads, Shell, 11, .8),
                Water.Current(left, right, threads, Indigo.Thin(.6), 1.5, .7),
            ])
            + Ink(left, 3, Indigo) + Ink(right, 3, Indigo);
    }

    /// <summary>The boil at the foot of a fall or a rock, so far to either side of the origin.</summary>
    public static Drawing Boil(double reach, double claw)
    {
        // Puffs stand .6 of a unit apart but are at least 1.3 wide, so they overlap with no gaps.
        // Level is counted in claws below the origin.
        Drawing Billows(double level, double size) => Steps(-reach, reach, claw * size * .6, x =>
            Mist.Puff(claw * size * Between(1.3, 1.9), claw * size * Between(.6, .85), Shell, Froth)
                .At(x, claw * (level + Spread(.1))));
        // Gone runs inward from the rim. The claws lean out at about -38 degrees there and rise to
        // -74 at the middle, which fans the splash; scaling by side after placing mirrors position
        // and slant together.
        var splashes = Steps(0, reach, claw * .6, gone => Each([-1, 1], side =>
            Claws(claw * Between(.8, 1.25)).Turned(Spread(12) - 38 - 36 * gone / reach)
                .At(reach - gone, -gone / reach * claw * .25).Scaled(side, 1)));
        // Lower and smaller rows of puffs come after the splashes, so they cover the roots of the
        // claws.
        return
        [
            Billows(.35, 1.4),
            splashes,
            Billows(.45, 1.1),
            Billows(.65, .8),
            Spindrift(reach * 1.1, claw * 1.3, (int)(reach / 2), claw * .06).At(0, -claw),
        ];
    }

    /// <summary>An open sea's swell across the screen at a level, its crests leaning right and some of them breaking.</summary>
    public static Drawing Swell(double level, double height, Pigment deep, Pigment pale)
    {
        List<Point> knots = [];
        // Starts left of the screen and runs past its right side, so no wave is seen to begin or
        // end. Height must be above zero, because x advances by a multiple of it and would
        // otherwise never reach 2100.
        for (double x = -Between(100, 100 + height * 5), stride; x < 2100; x += stride)
        {
            stride = height * Between(3.6, 6.4);
            var rise = height * Between(.55, 1.1);
            // Four knots a wave: trough, long back, corner at the peak, steep front. The peak
            // stands at .7 of the stride and the front drops by .76, which makes the crest lean
            // right.
            knots.AddRange((x, level), (x + stride * .36, level - rise * .42), new(x + stride * .7, level - rise, true),
                (x + stride * .76, level - rise * .4));
        }

        Outline crest = [.. knots];
        // Corner knots mark the peaks, and each of them gets foam. The knot before a peak is its
        // own back slope, so Index - 1 always exists; the claws shrink as they trail down toward
        // it.
        var foam = Each(knots.Index().Where(knot => knot.Item.IsCorner), peak => Steps(0, .7, .14, back =>
            Claws(height * (.5 - back * .35)).Turned(Spread(14) - back * 30)
                .At(peak.Item.Toward(knots[peak.Index - 1], back + .2) + (0, height * .06))));
        return
        [
            Shape(Contours.Below(crest, level + height * 1.6), Bokashi((0, deep), (.45, deep.Mix(pale, .55)), (.8, pale)), 0,
                Times(6, i =>
                    Line(crest, height * (i == 0 ? .2 : .02), Shell.Thin(1 - i * .15)).At(-i * height * .05, i * height * .17))),
            Line(crest, 1 + height / 70, deep.Darker(.3)),
            foam,
        ];
    }

    /// <summary>A spill of foam that juts from a lip and frays into claws.</summary>
    private static Drawing Tongue(double claw) => Steps(1, 0, -.34, along => Each([22, -18], side =>
        Claws(claw * (.8 - along * .25)).Turned(side + along * 20 + Spread(12))
            .At(claw * along * .95, side * claw / 130 * (1.2 - along))));

    /// <summary>A hand of foam that reaches right from the origin, its fingers hooking down.</summary>
    private static Drawing Claws(double length)
    {
        // The pattern reaches 1 unit to the right, so size is the length of the finger before it
        // is turned.
        Outline Hook(Point from, double degrees, double size) =>
            [.. ((Outline)"0,0 .42,-.15 .8,-.08 1,.16 .95,.38").Select(knot => from + knot.Turned(degrees) * size)];
        var palm = Hook((0, 0), 0, length);
        var run = palm.Trace();
        (Outline Spine, double Girth)[] fingers =
        [
            (palm, length * .36),
            (Hook(Scatter.PartWay(run, .2), -26 + Spread(8), length * .72), length * .25),
            (Hook(Scatter.PartWay(run, .42), -8 + Spread(8), length * .66), length * .19),
            (Hook(Scatter.PartWay(run, .08), 34 + Spread(8), length * .66), length * .26),
        ];
        // Girth tapers to nothing at the tip. Swell widens the ribbon but fades in over the first
        // quarter and out over the last eighth, so the rim leaves root and tip sharp; at a length
        // of 60 it adds 3.7.
        Drawing Pass(double swell, Pigment pigment) =>
            Each(fingers, finger =>
                Ribbon(finger.Spine, t => finger.Girth * (1 - t) + swell * Min(1, t * 4) * Min(1, (1 - t) * 8), pigment));
        // The whole hand is laid in Indigo before any Shell, so the white fingers merge and the
        // dark shows only as a rim around them.
        return
        [
            Each(fingers, finger => Ink(finger.Spine, finger.Girth * .8, Froth)).At(0, length * .14),
            Pass(1.6 + length * .035, Indigo),
            Pass(0, Shell),
        ];
    }
}
