using System.Text.RegularExpressions;

namespace Tesmarin.Audio.Notation;

/// <summary>A line of music, written a word to the quaver with <c>|</c> between bars.</summary>
/// <remarks>
/// <c>Eb4</c> is a pitch, with any signs of <see cref="Ornament"/> after it; <c>-</c> holds it and <c>.</c> rests.
/// <c>A4,Bb4</c> share one quaver, and <c>D3+A3</c> are swept as a chord. <c>pp</c> to <c>ff</c> take no time.
/// </remarks>
internal static partial class Melody
{
    private static readonly Dictionary<string, double> Dynamics = new()
    {
        ["pp"] = -10,
        ["p"] = -6,
        ["mp"] = -3,
        ["mf"] = 0,
        ["f"] = 2.5,
        ["ff"] = 4.5,
    };

    /// <summary>Everything that is written, rests included, timed in quavers from the first bar line.</summary>
    public static List<Step> Read(string line, int quaversInBar)
    {
        List<Step> steps = [];
        var (now, level) = (0.0, 0.0);
        foreach (var word in Words(line, quaversInBar))
        {
            if (Dynamics.TryGetValue(word, out var marked))
            {
                level = marked;
                continue;
            }

            var shares = word.Split(',');
            foreach (var share in shares)
            {
                var end = now + 1.0 / shares.Length;
                if (share == "-")
                    steps[^1] = steps[^1] with { End = end };
                else
                    steps.Add(new(now, end, share == "." ? [] : [.. share.Split('+').Select(pitch => NoteOf(pitch, level))]));
                now = end;
            }
        }

        return steps;
    }

    private static IEnumerable<string> Words(string line, int quaversInBar) =>
        line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).SelectMany(bar =>
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return words.Count(word => !Dynamics.ContainsKey(word)) == quaversInBar
                ? words
                : throw new FormatException($"The bar \"{bar}\" does not hold {quaversInBar} quavers.");
        });

    private static Note NoteOf(string word, double level)
    {
        if (Pitch().Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{word}\" is not a note.");

        var octave = parts["octave"].Value[0] - '0';
        var key = 12 * (octave + 1) + "C D EF G A B".IndexOf(word[0]) - parts["flat"].Length;
        var note = new Note(key, Seconds: 0, level, parts["signs"].Value);
        return note.Has(Ornament.Accent) ? note with { Level = level + 3 } : note;
    }

    [GeneratedRegex(@"^[A-G](?<flat>b?)(?<octave>\d)(?<signs>[!/\\~*]*)$")]
    private static partial Regex Pitch();

    /// <summary>A note, a chord, or a rest if it has no notes.</summary>
    public sealed record Step(double Start, double End, Note[] Notes);
}
