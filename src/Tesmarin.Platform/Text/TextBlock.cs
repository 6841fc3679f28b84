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

    /// <summary>The room, in ems, that sets a paragraph off from the one before it.</summary>
    private const float ParagraphGap = 0.4f;

    private readonly SKTextBlob? blob;

    private TextBlock(string[] lines, float[] depths, Font font, float size, Vector2 box, TextAlign align)
    {
        Lines = lines;
        FontSize = size;
        Extent = size * new Vector2(lines.Max(line => font.Measure(line)), depths[^1] + LineDepth);
        Fits = Extent.X <= box.X && Extent.Y <= box.Y;
        blob = Set(font, depths, box.X, align);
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
        var texts = Split(text).ToArray();
        var gaps = SetOff(texts);
        Paragraph[][] cuts = [Cut(Seam.Pause), Cut(Seam.Plain), Cut(Seam.Awkward)];

        for (var size = largestSize; ; size -= ShrinkingStep)
        {
            var room = box / size;
            var isLastTry = size <= SmallestSize;

            // An extra line is better than a broken phrase, but smaller letters are not.
            var paragraphs = cuts.FirstOrDefault(cut => HasRoom(cut, gaps, pitch, room), cuts[^1]);
            if (!isLastTry && !HasRoom(paragraphs, gaps, pitch, room))
                continue;

            var wrapped = paragraphs.Select(paragraph => paragraph.Wrap(room.X).ToArray()).ToArray();
            var block = new TextBlock([.. wrapped.SelectMany(lines => lines)], Depths(wrapped, gaps, pitch), font, size, box, align);

            // Kerning across the seams of a line can add a hair to the sum of its pieces.
            if (block.Fits || isLastTry)
                return block;
        }

        Paragraph[] Cut(Seam worstBreak) => [.. texts.Select(paragraph => new Paragraph(paragraph, font, worstBreak))];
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

    private static bool HasRoom(Paragraph[] paragraphs, bool[] gaps, float pitch, Vector2 room) =>
        paragraphs.All(paragraph => paragraph.WidestPiece <= room.X)
        && (paragraphs.Sum(paragraph => paragraph.CountLines(room.X)) - 1) * pitch + gaps.Count(gap => gap) * ParagraphGap
        + LineDepth <= room.Y;

    /// <summary>
    /// Which paragraphs stand a little apart from the one before them: not those next to an empty line, which parts
    /// them already, nor the letters of a column, which stand evenly.
    /// </summary>
    private static bool[] SetOff(string[] paragraphs)
    {
        var isColumn = paragraphs.All(paragraph => paragraph.Length <= 1);
        return [.. paragraphs.Select((paragraph, at) => !isColumn && at > 0 && paragraph != "" && paragraphs[at - 1] != "")];
    }

    /// <summary>How far below the first baseline each line stands, in ems.</summary>
    private static float[] Depths(string[][] paragraphs, bool[] gaps, float pitch)
    {
        List<float> depths = [];
        for (var at = 0; at < paragraphs.Length; at++)
        {
            for (var line = 0; line < paragraphs[at].Length; line++)
                depths.Add(depths.Count == 0 ? 0 : depths[^1] + pitch + (line == 0 && gaps[at] ? ParagraphGap : 0));
        }

        return [.. depths];
    }

    private SKTextBlob? Set(Font font, float[] depths, float boxWidth, TextAlign align)
    {
        using var builder = new SKTextBlobBuilder();
        for (var row = 0; row < Lines.Count; row++)
        {
            List<(Glyph Glyph, float X)> places = [];
            var left = LeftEdge(FontSize * font.Measure(Lines[row], places), boxWidth, align);
            var baseline = FontSize * (depths[row] - depths[^1] / 2 + OpticalMiddle);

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
