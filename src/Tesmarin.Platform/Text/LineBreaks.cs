namespace Tesmarin.Platform;

/// <summary>Where a line of text may be broken.</summary>
internal static class LineBreaks
{
    private const string Pauses = "、。，．！？：；⋯";
    private const string NeverStartsALine = Pauses + " !?.,:;)%»”’…-–—）」』】》・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndsALine = "(«„‘¿¡（「『【《";
    private const char FirstKana = '\u3040', LastHiragana = '\u309f', LastKana = '\u30ff';

    /// <summary>Cuts a trimmed paragraph at every seam as good as the given one. A piece keeps the blanks after it.</summary>
    public static List<string> Pieces(string paragraph, Seam worst)
    {
        List<string> pieces = [];
        var start = 0;
        for (var next = 1; next < paragraph.Length; next++)
        {
            if (Between(paragraph.AsSpan(..next), paragraph[next]) < worst)
                continue;

            pieces.Add(paragraph[start..next]);
            start = next;
        }

        pieces.Add(paragraph[start..]);
        return pieces;
    }

    private static Seam Between(ReadOnlySpan<char> before, char next)
    {
        // Looking past the blanks keeps the French "Quoi ?" and "« Oui" together.
        if (NeverStartsALine.Contains(next) || NeverEndsALine.Contains(before.TrimEnd(' ')[^1]))
            return Seam.Unbreakable;

        return before switch
        {
            [.., ' ' or '.', var word, ' '] when char.IsLetter(word) => Seam.Awkward,
            [.., var last, ' '] when Pauses.Contains(last) => Seam.Pause,
            [.., ' '] or [.., '…'] or [.., '.', '.'] => Seam.Plain,
            [.., var last, '-'] when char.IsLetter(last) && char.IsLetter(next) => Seam.Awkward,
            [.., var last] when Pauses.Contains(last) => Seam.Pause,
            [.., var last] when IsChineseOrJapanese(last) || IsChineseOrJapanese(next) =>
                IsInsidePhrase(before, next) ? Seam.Awkward : Seam.Plain,
            _ => Seam.Unbreakable,
        };
    }

    /// <summary>A Japanese phrase opens with kanji or katakana, and closes with endings and particles in hiragana.</summary>
    private static bool IsInsidePhrase(ReadOnlySpan<char> before, char next) =>
        IsHiragana(next) || (!IsHiragana(before[^1]) && before.ContainsAnyInRange(FirstKana, LastKana));

    private static bool IsHiragana(char character) => character is >= FirstKana and <= LastHiragana;

    private static bool IsChineseOrJapanese(char character) =>
        character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
