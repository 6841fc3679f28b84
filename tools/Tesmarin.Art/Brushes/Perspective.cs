using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>
/// One-point perspective, as in prints of halls and streets. A place is given as it would lie on the canvas at depth 0,
/// with a depth behind that; at the depth <paramref name="Distance"/> things are half their size.
/// </summary>
internal sealed record Perspective(Point Vanishing, double Distance)
{
    /// <summary>A drawing that faces the viewer, moved back.</summary>
    public Drawing Facing(double depth, Drawing drawing) => drawing.Scaled(ScaleAt(depth)).At(Project(0, 0, depth));

    /// <summary>A floor or a ceiling; the drawing's y is the depth.</summary>
    public Drawing Level(double y, Drawing drawing) => Plane((0, y, 0), (1, 0, 0), (0, 0, 1), drawing);

    /// <summary>A wall that runs away from the viewer; the drawing's x is the depth.</summary>
    public Drawing Side(double x, Drawing drawing) => Plane((x, 0, 0), (0, 0, 1), (0, 1, 0), drawing);

    /// <summary>A drawing laid on any plane, given by where its origin lies and where its two axes point.</summary>
    public Drawing Plane(
        (double X, double Y, double Depth) origin, (double X, double Y, double Depth) across,
            (double X, double Y, double Depth) down, Drawing drawing)
    {
        (float X, float Y, float W) Column((double X, double Y, double Depth) axis) => (
            (float)(axis.X + Vanishing.X * axis.Depth / Distance),
            (float)(axis.Y + Vanishing.Y * axis.Depth / Distance),
            (float)(axis.Depth / Distance));
        var (u, v, start) = (Column(across), Column(down), Column(origin));
        var matrix = new SKMatrix(u.X, v.X, start.X, u.Y, v.Y, start.Y, u.W, v.W, start.W + 1);
        return new(canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(matrix);
            drawing.Paint(canvas);
        });
    }

    private double ScaleAt(double depth) => Distance / (Distance + depth);

    private Point Project(double x, double y, double depth) => Vanishing.Toward((x, y), ScaleAt(depth));
}
