namespace Tesmarin.Platform;

/// <summary>Where a line of text may be broken.</summary>
internal static class LineBreaks
{
    private const string NeverStartsALine = "!?.,:;)%»”’…-–—、。，．！？：；）」』】》・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndsALine = "(«„“‘¿¡（「『【《";

    /// <summary>Cuts a paragraph into the pieces that must stay whole. Blanks stay with the piece before them.</summary>
    public static List<string> Pieces(string paragraph)
    {
        List<string> pieces = [];
        var start = 0;
        for (var next = 1; next < paragraph.Length; next++)
        {
            if (!MayBreak(paragraph.AsSpan(start..next), paragraph[next]))
                continue;

            pieces.Add(paragraph[start..next]);
            start = next;
        }

        pieces.Add(paragraph[start..]);
        return pieces;
    }

    private static bool MayBreak(ReadOnlySpan<char> piece, char next)
    {
        // Looking past the blanks keeps the French "Quoi ?" and "« Oui" together.
        if (next == ' ' || NeverStartsALine.Contains(next) || NeverEndsALine.Contains(piece.TrimEnd(' ')[^1]))
            return false;

        return piece[^1] == ' '
            || IsChineseOrJapanese(piece[^1])
            || IsChineseOrJapanese(next)
            || (char.IsLetter(piece[0]) && char.IsLetter(next) && (piece[^1] is '-' or '…' || piece.EndsWith("..")));
    }

    private static bool IsChineseOrJapanese(char character) =>
        character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
