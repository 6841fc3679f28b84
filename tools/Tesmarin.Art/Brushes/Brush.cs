using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>The marks of a woodblock print: flat planes of colour and key lines that swell and taper.</summary>
internal static class Brush
{
    /// <summary>A plane of colour, detail clipped to it, then a key line that swells between its corners.</summary>
    public static Drawing Shape(Outline outline, Fill fill, double line = 2.6, Drawing? inside = null, Pigment? ink = null)
    {
        var phase = Between(0, 6);
        double Swell(double t) => line * (.42 + .8 * Abs(Sin(PI * t)) * (.85 + .3 * Sin(phase + t * 9)));
        return
        [
            Flat(outline, fill),
            inside?.Inside(outline) ?? [],
            line > 0 ? Filled(outline.Runs(closed: true).Select(run => Contours.Ribbon(run, Swell)), ink ?? Sumi) : [],
        ];
    }

    public static Drawing Polygon(Outline corners, Fill fill, double line = 1.8, Drawing? inside = null, Pigment? ink = null) =>
        Shape(corners.Angular, fill, line, inside, ink);

    public static Drawing Box(
        double x, double y, double width, double height, Fill fill, double line = 1.8, Drawing? inside = null) =>
        Shape(Contours.Rectangle(x, y, width, height), fill, line, inside);

    /// <summary>A plane of colour without a key line.</summary>
    public static Drawing Flat(Outline outline, Fill fill) => Filled([outline.Trace(closed: true)], fill);

    /// <summary>Brush strokes, pointed at both ends.</summary>
    public static Drawing Ink(Strokes strokes, double width = 2.4, Fill? fill = null) =>
        Ribbon(strokes, t => width * (.08 + Pow(Abs(Sin(PI * Pow(t, .7))), .8)), fill ?? Sumi);

    /// <summary>Strokes whose width is given by the share of the way gone.</summary>
    public static Drawing Ribbon(Strokes strokes, Func<double, double> width, Fill fill) =>
        Filled(strokes.Outlines.Select(stroke => Contours.Ribbon(stroke.Trace(), width)), fill);

    /// <summary>Even strokes, for threads, lattices and stitches; a dash is a length on and a length off.</summary>
    public static Drawing Line(Strokes strokes, double width = 1, Fill? fill = null, (double On, double Off)? dash = null) =>
        Stroked(Contours.ToPath(strokes.Outlines.Select(stroke => stroke.Trace()), closed: false), width, fill ?? Sumi, dash);

    /// <summary>An even stroke round a closed outline.</summary>
    public static Drawing Rim(Outline outline, double width, Fill fill) =>
        Stroked(Contours.ToPath([outline.Trace(closed: true)], closed: true), width, fill);

    /// <summary>A braided cord.</summary>
    public static Drawing Cord(Strokes strokes, double width, Pigment pigment) =>
        [Line(strokes, width + 2.2), Line(strokes, width, pigment), Line(strokes, width, Sumi.Thin(.25), (1, 3))];

    public static Drawing Rect(
        double x, double y, double width, double height, Fill fill, double radius = 0, double line = 0, Pigment? ink = null)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create((float)x, (float)y, (float)width, (float)height), (float)radius, (float)radius);
        return Edged(path.Detach(), fill, line, ink);
    }

    public static Drawing Ellipse(
        double x, double y, double radiusX, double radiusY, Fill fill, double line = 0, Pigment? ink = null)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new((float)(x - radiusX), (float)(y - radiusY), (float)(x + radiusX), (float)(y + radiusY)));
        return Edged(path.Detach(), fill, line, ink);
    }

    public static Drawing Dot(double x, double y, double radius, Fill fill, double line = 0, Pigment? ink = null) =>
        Ellipse(x, y, radius, radius, fill, line, ink);

    public static Drawing Times(int count, Func<int, Drawing> draw) => Each(Enumerable.Range(0, count), draw);

    public static Drawing Each<T>(IEnumerable<T> things, Func<T, Drawing> draw) => [.. things.Select(draw)];

    /// <summary>One drawing for each value from the first to the last, a step apart.</summary>
    public static Drawing Steps(double first, double last, double step, Func<double, Drawing> draw) =>
        Times((int)Floor((last - first) / step + 1e-9) + 1, i => draw(first + i * step));

    private static Drawing Edged(SKPath path, Fill fill, double line, Pigment? ink) =>
        [Printed(path, fill.Paint(path.Bounds)), line > 0 ? Stroked(path, line, ink ?? Sumi) : []];

    private static Drawing Filled(IEnumerable<Point[]> runs, Fill fill)
    {
        var path = Contours.ToPath(runs, closed: true);
        return Printed(path, fill.Paint(path.Bounds));
    }

    private static Drawing Stroked(SKPath path, double width, Fill fill, (double On, double Off)? dash = null)
    {
        var paint = fill.Paint(path.Bounds);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, (float)width, SKStrokeJoin.Round);
        if (dash is var (on, off))
            paint.PathEffect = SKPathEffect.CreateDash([(float)on, (float)off], 0);
        else
            paint.StrokeCap = SKStrokeCap.Round;
        return Printed(path, paint);
    }

    private static Drawing Printed(SKPath path, SKPaint paint) => new(canvas => canvas.DrawPath(path, paint));
}
