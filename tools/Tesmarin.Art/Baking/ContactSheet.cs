/*
 * Lays prints out row by row in equal cells that fit the widest and the tallest, all at one scale,
 * so that their sizes can still be compared.
 */
using SkiaSharp;

namespace Tesmarin.Art.Baking;

/// <summary>Pictures side by side on paper, to be looked at.</summary>
internal static class ContactSheet
{
    private const int Width = 1920, Gap = 8;

    public static SKImage Of(IReadOnlyList<SKImage> prints, int? columns)
    {
        int widest = prints.Max(print => print.Width), tallest = prints.Max(print => print.Height);
        // Aims for a sheet of about 16 to 9: twelve square prints give the root of 21.3, about
        // 4.6, so five columns and three rows.
        var across = columns ?? Clamp((int)Round(Sqrt(prints.Count * 16.0 / 9 * tallest / widest)), 1, prints.Count);
        var scale = Min(1.5f, (float)(Width - Gap * (across + 1)) / across / widest);
        var cell = new SKSize(widest * scale + Gap, tallest * scale + Gap);
        var down = (prints.Count + across - 1) / across;

        using var surface = SKSurface.Create(new SKImageInfo((int)(cell.Width * across) + Gap, (int)(cell.Height * down) + Gap));
        surface.Canvas.Clear(Silk.Colour);
        foreach (var (i, print) in prints.Index())
        {
            var size = new SKSize(print.Width * scale, print.Height * scale);
            // A cell keeps half a gap around its largest print, so half a gap more leaves a whole
            // one at the sheet's edge.
            var middle = new SKPoint((i % across + .5f) * cell.Width + Gap / 2, (i / across + .5f) * cell.Height + Gap / 2);
            var place = SKRect.Create(middle.X - size.Width / 2, middle.Y - size.Height / 2, size.Width, size.Height);
            surface.Canvas.DrawImage(print, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return surface.Snapshot();
    }
}
