namespace Tesmarin.Platform;

/// <summary>A text without line feeds, measured once so that it can be wrapped to many widths. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const int MostBalancedLines = 4;
    private const float BalancingStep = 0.25f;

    private readonly List<string> pieces;
    private readonly (float Bare, float WithBlanks)[] widths;

    public Paragraph(string text, Font font)
    {
        pieces = LineBreaks.Pieces(text.Trim(' '));
        widths = [.. pieces.Select(piece => (font.Measure(piece.AsSpan().TrimEnd(' ')), font.Measure(piece)))];
        WidestPiece = widths.Max(width => width.Bare);
    }

    /// <summary>No wrapping makes the paragraph narrower than this.</summary>
    public float WidestPiece { get; }

    public int CountLines(float width) => Fill(width).Count();

    public IEnumerable<string> Wrap(float width) => Fill(width).Select(line => string.Concat(pieces[line]).TrimEnd(' '));

    /// <summary>The least width that takes no more lines than the given one: at it, no word is left alone on the last.</summary>
    public float Balance(float width)
    {
        var lines = CountLines(width);
        if (lines is 1 or > MostBalancedLines)
            return width;

        while (width - BalancingStep >= WidestPiece && CountLines(width - BalancingStep) == lines)
            width -= BalancingStep;
        return width;
    }

    /// <summary>Gives each line as many pieces as it has room for.</summary>
    private IEnumerable<Range> Fill(float width)
    {
        var (first, taken) = (0, 0f);
        for (var next = 0; next < widths.Length; next++)
        {
            if (next > first && taken + widths[next].Bare > width)
            {
                yield return first..next;
                (first, taken) = (next, 0);
            }

            taken += widths[next].WithBlanks;
        }

        yield return first..;
    }
}
