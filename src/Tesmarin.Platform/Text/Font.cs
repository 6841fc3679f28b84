using System.Text;

namespace Tesmarin.Platform;

/// <summary>A list of faces, of which the first that has a character draws it. Lengths are in ems.</summary>
public sealed class Font
{
    private readonly Lazy<FontFace>[] faces;
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    internal Font(string name, Lazy<FontFace>[] faces, float lineHeight, float comfortableSpacing)
    {
        this.faces = faces;
        Name = name;
        LineHeight = lineHeight;
        ComfortableSpacing = comfortableSpacing;
    }

    public string Name { get; }

    /// <summary>From one baseline to the next at a line spacing of 1.</summary>
    public float LineHeight { get; }

    /// <summary>The line spacing of a caption that names none.</summary>
    public float ComfortableSpacing { get; }

    public bool HasGlyph(Rune character) => !GlyphOf(character).IsMissing;

    internal Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Find(character);
        return glyph;
    }

    /// <summary>Where each glyph of one line starts, and how wide the line is.</summary>
    internal float Measure(ReadOnlySpan<char> line, List<(Glyph Glyph, float X)>? places = null)
    {
        var pen = 0f;
        Glyph? previous = null;
        foreach (var character in line.EnumerateRunes())
        {
            var glyph = GlyphOf(character);
            pen += previous?.KerningBefore(glyph) ?? 0;
            places?.Add((glyph, pen));
            pen += glyph.Advance;
            previous = glyph;
        }

        return pen;
    }

    // A later face is not even read from disk until a character needs it.
    private Glyph Find(Rune character) =>
        faces.Select(face => face.Value.GlyphOf(character)).FirstOrDefault(glyph => !glyph.IsMissing)
        ?? faces[0].Value.GlyphOf(character);
}
