using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>A decoded sprite without its transparent margins, which would cost memory and fill for nothing.</summary>
/// <param name="Placing">Takes the image's pixels to the sprite's own units, counted from its top left corner.</param>
internal sealed record Texture(SKImage Image, SKMatrix Placing)
{
    /// <summary>Where in the sprite the image lies.</summary>
    public SKRect Marks { get; } = Placing.MapRect(Image.Info.Rect);

    public SKMatrix ToPixels { get; } = Placing.Invert();

    public long Bytes => Image.Info.BytesSize64;

    public float AlphaAt(SKPoint point)
    {
        var pixel = SKPointI.Truncate(ToPixels.MapPoint(point));
        using var pixels = Image.PeekPixels();
        return pixels.Rect.Contains(pixel) ? pixels.GetPixelAlpha(pixel.X, pixel.Y) : 0;
    }
}
