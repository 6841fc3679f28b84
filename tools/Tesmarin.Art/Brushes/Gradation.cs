using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>Colour graded over the bounds of the shape that it fills: downward unless it is turned.</summary>
internal sealed class Gradation((double At, Pigment Pigment)[] stops, Point from, Point to, bool radial = false) : Fill
{
    /// <summary>From left to right.</summary>
    public Gradation Across => Along((0, 0), (1, 0));

    /// <summary>From the middle to the edge.</summary>
    public Gradation Outward => new(stops, (.5, .5), (1, .5), radial: true);

    /// <summary>Between two points given as shares of the bounds.</summary>
    public Gradation Along(Point start, Point end) => new(stops, start, end);

    public override SKShader Over(SKRect bounds)
    {
        var toBounds =
            SKMatrix.CreateScaleTranslation(Max(bounds.Width, .01f), Max(bounds.Height, .01f), bounds.Left, bounds.Top);
        SKColor[] colours = [.. stops.Select(stop => stop.Pigment.Colour)];
        float[] places = [.. stops.Select(stop => (float)stop.At)];
        SKPoint start = new((float)from.X, (float)from.Y), end = new((float)to.X, (float)to.Y);
        return radial
            ? SKShader.CreateRadialGradient(start, (end - start).Length, colours, places, SKShaderTileMode.Clamp, toBounds)
            : SKShader.CreateLinearGradient(start, end, colours, places, SKShaderTileMode.Clamp, toBounds);
    }
}
