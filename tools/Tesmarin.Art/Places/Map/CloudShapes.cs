/*
 * Builds two random cloud outlines about the origin, both running clockwise with y downward.
 * Billows strings arcs between cusps over a flat foot, while Tongues stacks rounded ends down one
 * side and up the other. Each call gives a new shape.
 */
namespace Tesmarin.Art.Places;

/// <summary>The outlines that the map's clouds are built from.</summary>
internal static class CloudShapes
{
    /// <summary>A heap that stands on the origin and trails off to either side.</summary>
    public static Outline Billows(double width, double height)
    {
        double[] cusps = OneOf<double[]>([-.36, -.2, .04, .24, .37], [-.38, -.25, -.06, .17, .34], [-.35, -.14, .13, .33]);
        // Cusps sink away from the middle: share .04 stands at .688 of the height, share -.38 at
        // .246, close to the tails' .24.
        Point[] crown = [.. cusps.Select(share => new Point(share * width, -height * (.74 - 1.3 * Abs(share)) + Spread(2)))];
        var arcs = crown.Zip(crown.Skip(1), (from, to) =>
        {
            // The step runs rightward, so a turn of -90 points the bulge up.
            Point step = to - from, bulge = step.Turned(-90) * .3;
            return new[] { from.Corner, from + step * .2 + bulge * .85, from + step * .5 + bulge * 1.15, from + step * .8
                + bulge * .85 };
        });
        var (end, tail) = (width / 2, height * .24);
        return
        [
            .. arcs.SelectMany(arc => arc), crown[^1].Corner,
            (end - tail * .6, -tail), (end, -tail / 2), (end - tail * .6, 0), (0, 2),
            (tail * .6 - end, 0), (-end, -tail / 2), (tail * .6 - end, -tail),
        ];
    }

    /// <summary>A band about the origin that ends on both sides in rounded tongues of unequal length.</summary>
    public static Outline Tongues(double width, double height, int count)
    {
        IEnumerable<Point> Flank()
        {
            var longest = OneOf(0, 1, count - 1);
            double[] reaches = [.. Enumerable.Range(0, count).Select(tongue =>
                width * (tongue == longest ? .5 : Between(.33, .43)))];
            // Even rows are tongues, odd rows the narrower gaps between; three tongues make five
            // rows.
            double[] rows = [.. Enumerable.Range(0, 2 * count - 1).Select(row => row % 2 == 0 ? Between(2.2, 3.6) : 1)];
            return rows.SelectMany((row, i) =>
            {
                var (radius, bulge) = (row / rows.Sum() * height / 2, i % 2 == 0 ? 1.4 : -1.4);
                var tip = i % 2 == 0 ? reaches[i / 2] : Min(reaches[i / 2], reaches[i / 2 + 1]) - width * Between(.09, .14);
                // The middle is set back by the bulge, so the arc's extreme point falls on tip. A
                // negative bulge makes a notch.
                var middle = new Point(tip - radius * bulge, height * (rows.Take(i).Sum() / rows.Sum() - .5) + radius);
                return Contours.Arc(radius, -90, 90).Select(arc => middle + (arc.X * bulge, arc.Y));
            });
        }

        var phase = Between(0, 6);
        // Negating the second flank gives the left side from bottom to top, which closes the ring
        // without crossing.
        Outline outline = [.. Flank(), .. Flank().Select(knot => knot * -1)];
        return [.. outline.Angular.Trace(closed: true).Select(point => point + (0, 2.2 * Sin(point.X / 46 + phase)))];
    }
}
