using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tesmarin.Art.Brushes;

/// <summary>A spline through knots, written as a list of points or as "x,y x,y!", where "!" marks a corner.</summary>
[CollectionBuilder(typeof(Outline), nameof(Through))]
internal sealed class Outline : IReadOnlyList<Point>
{
    private readonly Point[] knots;

    private Outline(Point[] knots) => this.knots = knots;

    public int Count => knots.Length;

    /// <summary>The same knots joined by straight lines.</summary>
    public Outline Angular => [.. knots.Select(knot => knot.Corner)];

    /// <summary>With a corner at each end, so that it keeps its course when it is joined into a longer outline.</summary>
    public Outline Pinned => [knots[0].Corner, .. knots[1..^1], knots[^1].Corner];

    /// <summary>One side of a shape, continued back along its mirror image.</summary>
    public Outline Symmetric => [.. knots, .. knots.Reverse().Select(knot => knot with { X = -knot.X })];

    public Point this[int index] => knots[index];

    public static implicit operator Outline(string knots) =>
        [.. knots.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(ParseKnot)];

    public static implicit operator Outline(Point[] knots) => new(knots);

    public static Outline Through(ReadOnlySpan<Point> knots) => new(knots.ToArray());

    /// <summary>The spline as a dense run of points.</summary>
    public Point[] Trace(bool closed = false)
    {
        var runs = Runs(closed);
        return [.. runs.SelectMany(run => run.SkipLast(1)), runs[^1][^1]];
    }

    /// <summary>The spline as dense runs of points, one from each corner to the next.</summary>
    public List<List<Point>> Runs(bool closed)
    {
        List<List<Point>> runs = [[]];
        for (var i = 0; i < (closed ? Count : Count - 1); i++)
        {
            Point from = knots[i], to = knots[(i + 1) % Count];
            var before = from.IsCorner || (i == 0 && !closed) ? from : knots[(i + Count - 1) % Count];
            var after = to.IsCorner || (i == Count - 2 && !closed) ? to : knots[(i + 2) % Count];
            if (from.IsCorner && runs[^1].Count > 0)
            {
                runs[^1].Add(new(from.X, from.Y));
                runs.Add([]);
            }

            runs[^1].AddRange(Span(before, from, to, after));
        }

        var end = closed ? knots[0] : knots[^1];
        runs[^1].Add(new(end.X, end.Y));
        return runs;
    }

    public IEnumerator<Point> GetEnumerator() => knots.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static IEnumerable<Point> Span(Point before, Point from, Point to, Point after)
    {
        var length = (to - from).Length;
        Point Tangent(Point a, Point b, Point c) => (c - a) * (length / Max((b - a).Length + (c - b).Length, 1e-9));
        Point leaving = Tangent(before, from, to), arriving = Tangent(from, to, after);

        var steps = Clamp((int)(length / 3), 7, 40);
        for (var step = 0; step < steps; step++)
        {
            double t = (double)step / steps, t2 = t * t, t3 = t2 * t;
            var (x, y) =
                from * (2 * t3 - 3 * t2 + 1) + leaving * (t3 - 2 * t2 + t) + to * (3 * t2 - 2 * t3) + arriving * (t3 - t2);
            yield return new(x, y);
        }
    }

    private static Point ParseKnot(string knot)
    {
        var numbers = knot.TrimEnd('!').Split(',');
        return new(Parse(numbers[0]), Parse(numbers[1]), knot.EndsWith('!'));

        static double Parse(string number) => double.Parse(number, CultureInfo.InvariantCulture);
    }
}
