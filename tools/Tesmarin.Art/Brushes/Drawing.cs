using System.Collections;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>
/// Marks on paper. Drawings are values: a list of them, or "+", lays one over another, and one drawing may be placed
/// any number of times. Changes apply in the order written, so scale and turn first and place last.
/// </summary>
[CollectionBuilder(typeof(Drawing), nameof(Layers))]
internal sealed class Drawing(Action<SKCanvas> paint) : IEnumerable<Drawing>
{
    public static Drawing operator +(Drawing under, Drawing over) => [under, over];

    public static Drawing Layers(ReadOnlySpan<Drawing> layers)
    {
        var kept = layers.ToArray();
        return new(canvas => Array.ForEach(kept, layer => layer.Paint(canvas)));
    }

    public void Paint(SKCanvas canvas) => paint(canvas);

    public Drawing At(double x, double y) => Within(canvas => canvas.Translate((float)x, (float)y));

    public Drawing At(Point place) => At(place.X, place.Y);

    public Drawing Turned(double degrees) => Within(canvas => canvas.RotateDegrees((float)degrees));

    public Drawing Scaled(double factor) => Scaled(factor, factor);

    public Drawing Scaled(double x, double y) => Within(canvas => canvas.Scale((float)x, (float)y));

    public Drawing Skewed(double x, double y) => Within(canvas => canvas.Skew((float)x, (float)y));

    public Drawing Mirrored() => Scaled(-1, 1);

    /// <summary>The drawing together with its mirror image.</summary>
    public Drawing Paired() => [this, Mirrored()];

    /// <summary>Copies of the drawing turned evenly about the origin.</summary>
    public Drawing Around(int copies) => Times(copies, i => Turned(i * 360.0 / copies));

    /// <summary>Copies of the drawing pushed out on every side; tinted and laid under it, they give it an edge.</summary>
    public Drawing Swollen(double reach) => Times(16, i => At(Point.Polar(reach, i * 22.5)));

    public Drawing Inside(Outline outline)
    {
        var path = Contours.ToPath([outline.Trace(closed: true)], closed: true);
        return Within(canvas => canvas.ClipPath(path, antialias: true));
    }

    public Drawing Faded(double opacity) => Layered(new() { Color = Sumi.Thin(opacity).Colour });

    /// <summary>The drawing washed with a pigment, as distance or night would; a solid pigment leaves a silhouette.</summary>
    public Drawing Tinted(Pigment wash) =>
        Layered(new() { ColorFilter = SKColorFilter.CreateBlendMode(wash.Colour, SKBlendMode.SrcATop) });

    /// <summary>The drawing with its edges wiped soft.</summary>
    public Drawing Blurred(double reach) => Layered(new() { ImageFilter = SKImageFilter.CreateBlur((float)reach, (float)reach) });

    /// <summary>The drawing blended with what lies under it, rather than laid over it.</summary>
    public Drawing Blended(SKBlendMode mode) => Layered(new() { BlendMode = mode });

    /// <summary>Only as much of the drawing as the stencil covers.</summary>
    public Drawing Through(Drawing stencil) => (this + stencil.Blended(SKBlendMode.DstIn)).Layered(new());

    /// <summary>The drawing with the stencil cut out of it.</summary>
    public Drawing Without(Drawing stencil) => (this + stencil.Blended(SKBlendMode.DstOut)).Layered(new());

    public IEnumerator<Drawing> GetEnumerator() => Enumerable.Repeat(this, 1).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Drawing Layered(SKPaint layer) => Within(canvas => canvas.SaveLayer(layer));

    private Drawing Within(Action<SKCanvas> change) => new(canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        change(canvas);
        paint(canvas);
    });
}
