using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>What a shape is printed with: a pigment, a gradation, a pattern, or several of them joined by "+".</summary>
internal abstract class Fill
{
    public static implicit operator Fill(string hex) => (Pigment)hex;

    public static Fill operator +(Fill under, Fill over) =>
        new Shaded(bounds => SKShader.CreateCompose(under.Over(bounds), over.Over(bounds)));

    public abstract SKShader Over(SKRect bounds);

    public virtual SKPaint Paint(SKRect bounds) => new() { IsAntialias = true, Shader = Over(bounds) };
}

/// <summary>A fill whose shader is made to fit the bounds of each shape.</summary>
internal sealed class Shaded(Func<SKRect, SKShader> shader) : Fill
{
    public override SKShader Over(SKRect bounds) => shader(bounds);
}
