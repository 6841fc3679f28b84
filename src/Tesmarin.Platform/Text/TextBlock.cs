using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>A text set in a box: wrapped, shrunk as far as it must be, and ready to be drawn any number of times.</summary>
public sealed class TextBlock
{
    private const float SmallestSize = 8, ShrinkingStep = 0.5f;

    /// <summary>How far above the baseline, in ems, the eye finds the middle of a line.</summary>
    private const float OpticalMiddle = 0.31f;

    /// <summary>The height, in ems, that holds one line about its middle, descenders included.</summary>
    private const float LineDepth = 1.12f;

    private readonly SKTextBlob? blob;

    private TextBlock(string[] lines, Font font, float size, float pitch, Vector2 box, TextAlign align)
    {
        Lines = lines;
        FontSize = size;
        Extent = size * new Vector2(lines.Max(line => font.Measure(line)), Height(lines.Length, pitch));
        Fits = Extent.X <= box.X && Extent.Y <= box.Y;
        blob = Set(font, pitch, box.X, align);
    }

    public IReadOnlyList<string> Lines { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Extent { get; }

    /// <summary>False when even the smallest lettering spills out of the box.</summary>
    public bool Fits { get; }

    public static TextBlock Fit(string text, Font font, float? lineSpacing, float largestSize, Vector2 box, TextAlign align)
    {
        var pitch = font.LineHeight * (lineSpacing ?? font.ComfortableSpacing);
        Paragraph[][] cuts = [Cut(Seam.Pause), Cut(Seam.Plain), Cut(Seam.Awkward)];

        for (var size = largestSize; ; size -= ShrinkingStep)
        {
            var room = box / size;
            var isLastTry = size <= SmallestSize;

            // An extra line is better than a broken phrase, but smaller letters are not.
            var paragraphs = cuts.FirstOrDefault(cut => HasRoom(cut, pitch, room), cuts[^1]);
            if (!isLastTry && !HasRoom(paragraphs, pitch, room))
                continue;

            var lines = paragraphs.SelectMany(paragraph => paragraph.Wrap(room.X));
            var block = new TextBlock([.. lines], font, size, pitch, box, align);

            // Kerning across the seams of a line can add a hair to the sum of its pieces.
            if (block.Fits || isLastTry)
                return block;
        }

        Paragraph[] Cut(Seam worstBreak) => [.. Split(text).Select(paragraph => new Paragraph(paragraph, font, worstBreak))];
    }

    /// <summary>Draws the text with the middle of its box at the origin.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>Stray blanks and empty lines at the ends are dropped: they would push the text off centre.</summary>
    private static IEnumerable<string> Split(string text)
    {
        var paragraphs = text.Trim(' ', '\n').Split('\n', StringSplitOptions.TrimEntries);

        // Alone on its line, the Japanese long-vowel mark is part of a column, and there it stands upright.
        return paragraphs.Select(paragraph => paragraph == "ー" ? "︱" : paragraph);
    }

    private static bool HasRoom(Paragraph[] paragraphs, float pitch, Vector2 room) =>
        paragraphs.All(paragraph => paragraph.WidestPiece <= room.X)
        && Height(paragraphs.Sum(paragraph => paragraph.CountLines(room.X)), pitch) <= room.Y;

    private static float Height(int lines, float pitch) => (lines - 1) * pitch + LineDepth;

    private SKTextBlob? Set(Font font, float pitch, float boxWidth, TextAlign align)
    {
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < Lines.Count; row++)
        {
            List<(Glyph Glyph, float X)> places = [];
            var left = LeftEdge(FontSize * font.Measure(Lines[row], places), boxWidth, align);
            var baseline = FontSize * ((row - (Lines.Count - 1) / 2f) * pitch + OpticalMiddle);

            foreach (var run in places.GroupBy(place => place.Glyph.Face))
            {
                using var sized = run.Key.AtSize(FontSize);
                ushort[] glyphs = [.. run.Select(place => place.Glyph.Id)];
                builder.AddHorizontalRun(glyphs, sized, [.. run.Select(place => left + FontSize * place.X)], baseline);
            }
        }

        return builder.Build();
    }

    private static float LeftEdge(float lineWidth, float boxWidth, TextAlign align) => align switch
    {
        TextAlign.Left => -boxWidth / 2,
        TextAlign.Right => boxWidth / 2 - lineWidth,
        _ => -lineWidth / 2,
    };
}
