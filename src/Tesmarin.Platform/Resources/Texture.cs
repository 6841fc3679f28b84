using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>A decoded sprite without its transparent margins, which would cost memory and fill for nothing.</summary>
/// <param name="Pixels">The size of the whole picture.</param>
/// <param name="Marks">Where in the whole picture the image lies.</param>
internal sealed record Texture(SKImage Image, Vector2 Pixels, SKRectI Marks)
{
    public long Bytes => 4L * Marks.Width * Marks.Height;

    public static Texture Decode(SKCodec codec)
    {
        var opaque = codec.Info.AlphaType == SKAlphaType.Opaque;
        using var whole = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        var marks = opaque ? whole.Info.Rect : FindMarks(whole);
        whole.SetImmutable();
        using var pixels = whole.PeekPixels();
        using var kept = pixels.ExtractSubset(marks);
        return new(marks == whole.Info.Rect ? SKImage.FromBitmap(whole) : SKImage.FromPixelCopy(kept), new(whole.Width, whole.Height), marks);
    }

    public float AlphaAt(Vector2 pixel)
    {
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        using var pixels = Image.PeekPixels();
        return Marks.Contains(x, y) ? pixels.GetPixelAlpha(x - Marks.Left, y - Marks.Top) : 0;
    }

    private static SKRectI FindMarks(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var marks = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                marks = new(Math.Min(marks.Left, first), Math.Min(marks.Top, y), Math.Max(marks.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        // A clear rim is kept so that the edge of a turned picture stays smooth.
        // Its edges lie on even pixels, or the half-size copy that a small window draws from would blur.
        var kept = new SKRectI((marks.Left - 4) & ~1, (marks.Top - 4) & ~1, (marks.Right + 5) & ~1, (marks.Bottom + 5) & ~1);
        return marks.Bottom == 0 ? SKRectI.Create(1, 1) : SKRectI.Intersect(kept, bitmap.Info.Rect);
    }
}
