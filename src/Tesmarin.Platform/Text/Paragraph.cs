namespace Tesmarin.Platform;

/// <summary>A trimmed text without line feeds, measured once and wrapped to many widths. Lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const float BalancingStep = 0.25f;

    private static readonly Seam[] BetterSeams = [Seam.Pause, Seam.Plain];

    private readonly string text;
    private readonly Font font;
    private readonly List<string> pieces;
    private readonly (float Bare, float WithBlanks)[] widths;

    public Paragraph(string text, Font font, Seam worstBreak)
    {
        this.text = text;
        this.font = font;
        pieces = LineBreaks.Pieces(text, worstBreak);
        widths = [.. pieces.Select(piece => (font.Measure(piece.AsSpan().TrimEnd(' ')), font.Measure(piece)))];
        WidestPiece = widths.Max(width => width.Bare);
    }

    /// <summary>No wrapping makes the paragraph narrower than this.</summary>
    public float WidestPiece { get; }

    public int CountLines(float width) => Fill(width).Count();

    /// <summary>Breaks at the best seams that cost no extra line, into lines of about one length.</summary>
    public IEnumerable<string> Wrap(float width)
    {
        var lines = CountLines(width);
        if (lines == 1)
            return [text];

        var neatest = BetterSeams
            .Select(seam => new Paragraph(text, font, seam))
            .FirstOrDefault(other => other.WidestPiece <= width && other.CountLines(width) == lines, this);
        return neatest.Lines(neatest.Balance(width, lines));
    }

    private IEnumerable<string> Lines(float width) => Fill(width).Select(line => string.Concat(pieces[line]).TrimEnd(' '));

    /// <summary>The least width that still takes so many lines: at it, no word is left alone on the last.</summary>
    private float Balance(float width, int lines)
    {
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
