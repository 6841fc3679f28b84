namespace Tesmarin.Art.Brushes;

/// <summary>
/// Places for things that grow or fall where they will. They come far to near, so the nearer overlap the farther.
/// </summary>
internal static class Scatter
{
    public static Point[] Over(double x, double y, double width, double height, int count) =>
        FarToNear(count, () => (x + Between(0, width), y + Between(0, height)));

    /// <summary>Within an oval about the origin.</summary>
    public static Point[] About(double radiusX, double radiusY, int count) => FarToNear(count, () =>
    {
        var (x, y) = Point.Polar(Sqrt(Between(0, 1)), Between(0, 360));
        return (x * radiusX, y * radiusY);
    });

    /// <summary>On a line, or as much as a depth below it.</summary>
    public static Point[] Along(Outline line, int count, double depth = 0)
    {
        var run = line.Trace();
        return FarToNear(count, () => PartWay(run, Between(0, 1)) + (0, Between(0, depth)));
    }

    /// <summary>As <see cref="Along"/>, but gathered in clumps with gaps between them.</summary>
    public static Point[] Clumps(Outline line, int count, double depth, double stride = 260)
    {
        var phase = Between(0, 2 * PI);
        double Lushness(double x) => Sin(2 * PI * x / stride + phase) + Sin(2.3 * x / stride + 2 * phase);
        return [.. Along(line, 2 * count, depth).Where(place => Lushness(place.X) > Spread(.5))];
    }

    /// <summary>The place a share of the way through a traced run.</summary>
    public static Point PartWay(Point[] run, double share)
    {
        var index = Clamp(share, 0, 1) * (run.Length - 1);
        return run[(int)index].Toward(run[Min((int)index + 1, run.Length - 1)], index % 1);
    }

    private static Point[] FarToNear(int count, Func<Point> pick) =>
        [.. Enumerable.Range(0, count).Select(_ => pick()).OrderBy(place => place.Y)];
}
