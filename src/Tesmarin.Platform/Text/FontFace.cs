using System.Text;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>One font file.</summary>
internal sealed class FontFace
{
    private readonly SKTypeface typeface;
    private readonly SKFont ruler;
    private readonly KerningTable kerning;

    public FontFace(string file)
    {
        typeface = SKTypeface.FromFile(file) ?? throw new InvalidDataException($"The font file {file} cannot be read.");
        ruler = AtSize(typeface.UnitsPerEm);
        kerning = new KerningTable(typeface);
    }

    public Glyph GlyphOf(Rune character)
    {
        var id = ruler.GetGlyph(character.Value);
        return new Glyph(this, id, ruler.MeasureText([id]) / ruler.Size);
    }

    public float Kerning(ushort left, ushort right) => kerning[left, right] / ruler.Size;

    /// <summary>Unhinted, so that a line takes the same share of its box in a window of any size.</summary>
    public SKFont AtSize(float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
