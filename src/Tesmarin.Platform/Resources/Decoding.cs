using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>
/// A sprite being decoded on other threads, a band on each. The decoder shrinks it as it goes, so the full size is never
/// held.
/// </summary>
internal sealed class Decoding : IDisposable
{
    /// <summary>So many clear pixels are kept round the marks, so that the edge of a turned picture stays smooth.</summary>
    private const int Rim = 2;

    private readonly SKCodec[] bands;
    private readonly SKSizeI stored;
    private readonly SKBitmap whole;
    private readonly Task<SKRectI> marks;

    /// <param name="bands">From top to bottom. Each but the last is a whole number of halvings high. They are disposed of
    /// with the decoding.</param>
    public Decoding(SKCodec[] bands, int halvings, Scratch scratch)
    {
        this.bands = bands;
        stored = new(bands[0].Info.Width, bands.Sum(band => band.Info.Height));
        var alpha = bands.All(band => band.Info.IsOpaque) ? SKAlphaType.Opaque : SKAlphaType.Premul;
        whole = scratch.Take(new(Shrunk(stored.Width, halvings), Shrunk(stored.Height, halvings), SKColorType.Rgba8888, alpha));

        var top = 0;
        var decoded = new Task[bands.Length];
        foreach (var (i, band) in bands.Index())
        {
            var (from, rows) = (top, Shrunk(band.Info.Height, halvings));
            decoded[i] = Task.Run(() => Decode(band, from, rows));
            top += rows;
        }

        marks = MarksOnceDecoded(decoded);
    }

    /// <summary>A length in pixels once it is halved so many times, a half pixel counting as whole.</summary>
    public static int Shrunk(int length, int halvings) => ((length - 1) >> halvings) + 1;

    /// <summary>Waits for the pixels, and copies them to the graphics card if there is one that takes them.</summary>
    public Texture Finish(GRContext? card)
    {
        var kept = marks.GetAwaiter().GetResult();
        using var pixels = whole.PeekPixels();
        using var marked = pixels.ExtractSubset(kept);
        using var borrowed = SKImage.FromPixels(marked);
        var image = card is null ? null : borrowed.ToTextureImage(card, mipmapped: false, budgeted: false);

        var shrunk = new Vector2(stored.Width, stored.Height) / new Vector2(whole.Width, whole.Height);
        var pixel = shrunk / SpriteLibrary.PixelsPerUnit;
        var placing = SKMatrix.CreateScaleTranslation(pixel.X, pixel.Y, kept.Left * pixel.X, kept.Top * pixel.Y);
        return new(image ?? SKImage.FromPixelCopy(marked), placing);
    }

    public void Dispose()
    {
        whole.Dispose();
        foreach (var band in bands)
            band.Dispose();
    }

    private async Task<SKRectI> MarksOnceDecoded(Task[] decoded)
    {
        await Task.WhenAll(decoded).ConfigureAwait(false);
        return whole.Info.IsOpaque ? whole.Info.Rect : FindMarks();
    }

    private void Decode(SKCodec band, int top, int rows)
    {
        var result = band.GetPixels(whole.Info.WithSize(whole.Width, rows), whole.GetPixels() + top * whole.RowBytes);
        if (result != SKCodecResult.Success)
            throw new InvalidDataException($"A sprite cannot be decoded: {result}.");
    }

    private SKRectI FindMarks()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var (width, height) = (whole.Width, whole.Height);
        var found = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                var end = row.LastIndexOfAnyExcept(0u) + 1;
                found = new(Math.Min(found.Left, first), Math.Min(found.Top, y), Math.Max(found.Right, end), y + 1);
            }
        }

        return found.Bottom == 0 ? SKRectI.Create(1, 1) : SKRectI.Intersect(SKRectI.Inflate(found, Rim, Rim), whole.Info.Rect);
    }
}
