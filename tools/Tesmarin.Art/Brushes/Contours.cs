using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>Outlines that are computed rather than drawn by hand.</summary>
internal static class Contours
{
    public static Outline Rectangle(double x, double y, double width, double height) =>
        Outline.Through([(x, y), (x + width, y), (x + width, y + height), (x, y + height)]).Angular;

    public static Outline Oval(double x, double y, double radiusX, double radiusY) =>
    [
        .. from step in Enumerable.Range(0, 24)
           let unit = Point.Polar(1, step * 15)
           select new Point(x + unit.X * radiusX, y + unit.Y * radiusY),
    ];

    public static Outline Circle(double radius) => Oval(0, 0, radius, radius);

    /// <summary>A part of a circle about the origin, in degrees clockwise from +x.</summary>
    public static Outline Arc(double radius, double from, double to) =>
        [.. Enumerable.Range(0, 25).Select(i => Point.Polar(radius, from + (to - from) * i / 24))];

    /// <summary>The outline as an unsteady hand would follow it.</summary>
    public static Outline Rough(Outline outline, double waver, double stride = 22)
    {
        List<Point> kept = [outline[0]];
        bool IsClear(Point point) => (point - kept[^1]).Length >= stride && (point - outline[^1]).Length >= stride / 2;
        foreach (var point in outline.Trace().Where(IsClear))
            kept.Add(point + (Spread(waver), Spread(waver)));
        return [.. kept, outline[^1]];
    }

    /// <summary>The two edges of a ribbon along a run of points; its width is given by the share of the way gone.</summary>
    public static (Point[] Left, Point[] Right) Edges(IReadOnlyList<Point> spine, Func<double, double> width)
    {
        var gone = new double[spine.Count];
        for (var i = 1; i < spine.Count; i++)
            gone[i] = gone[i - 1] + (spine[i] - spine[i - 1]).Length;

        Point[] left = new Point[spine.Count], right = new Point[spine.Count];
        for (var i = 0; i < spine.Count; i++)
        {
            var heading = spine[Min(i + 1, spine.Count - 1)] - spine[Max(i - 1, 0)];
            var reach = new Point(-heading.Y, heading.X) * (width(gone[i] / Max(gone[^1], 1e-9)) / 2 / Max(heading.Length, 1e-9));
            (left[i], right[i]) = (spine[i] + reach, spine[i] - reach);
        }

        return (left, right);
    }

    public static Point[] Ribbon(IReadOnlyList<Point> spine, Func<double, double> width)
    {
        var (left, right) = Edges(spine, width);
        return [.. left, .. right.Reverse()];
    }

    public static SKPath ToPath(IEnumerable<IEnumerable<Point>> runs, bool closed)
    {
        using var path = new SKPathBuilder();
        foreach (var run in runs)
            path.AddPoly([.. run.Select(point => new SKPoint((float)point.X, (float)point.Y))], closed);
        return path.Detach();
    }

    /// <summary>A rosette about the origin with so many petals.</summary>
    public static Outline Lobed(double radius, int lobes, double depth = .2)
    {
        (double Turn, double Reach)[] petal = [(-.5, 1 - depth), (-.26, .97), (0, 1.02), (.26, .97)];
        return
        [
            .. from lobe in Enumerable.Range(0, lobes)
               from knot in petal
               select Point.Polar(radius * knot.Reach, (lobe + knot.Turn) * 360 / lobes) with { IsCorner = knot.Turn == -.5 },
        ];
    }

    /// <summary>Everything between an edge and a level.</summary>
    public static Outline Below(Outline edge, double level) =>
        [.. edge.Pinned, new(edge[^1].X, level, true), new(edge[0].X, level, true)];

    /// <summary>Everything between two edges that run the same way.</summary>
    public static Outline Strip(Outline one, Outline other) =>
        Outline.Through([.. one.Trace(), .. other.Trace().Reverse()]).Angular;
}
