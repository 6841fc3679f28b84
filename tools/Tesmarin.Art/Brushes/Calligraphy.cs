using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>Characters that belong to a picture, as on a shop curtain or a sake flask. Captions are never baked.</summary>
internal static class Calligraphy
{
    private const string FontFile = "/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Bold.ttf";

    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromFile(FontFile) ?? throw new FileNotFoundException("Install Debian's fonts-lxgw-wenkai.", FontFile));

    /// <summary>Characters from top to bottom, the first centred on the origin.</summary>
    public static Drawing Column(string characters, double size, Pigment? pigment = null)
    {
        var font = new SKFont(Face.Value, (float)size) { Embolden = true };
        var paint = (pigment ?? Sumi).Paint(SKRect.Empty);
        return Times(characters.Length, i =>
            new Drawing(canvas => canvas.DrawText(characters[i].ToString(), 0, 0, SKTextAlign.Center, font, paint))
                .At(0, size * (.36 + i * 1.05)));
    }
}
