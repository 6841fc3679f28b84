using System.Globalization;
using System.Text.Json;

namespace Tesmarin.Game.Language;

/// <summary>The texts of one language, by entry: "Sell", "Меню[4]". content/captions/README.md tells the format.</summary>
internal sealed class CaptionFile
{
    private readonly string fileName;
    private readonly Dictionary<string, string> texts = [];

    /// <summary>The language's own name heads the file for its reader; the game has it in <see cref="Tongue"/>.</summary>
    private readonly HashSet<string> known = ["Name"];

    public CaptionFile(ContentFolder content, Tongue tongue)
    {
        fileName = tongue.Code + ".json";
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(content.Captions, fileName)));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Object)
                AddArray(entry.Name, entry.Value);
            else
                Add(entry.Name, entry.Value);
        }
    }

    public static string Entry(string array, int index) => $"{array}[{index}]";

    /// <summary>The text of a target's own entry, or else of the one that it shares with others.</summary>
    public string TextOf(string entry, string? sharedEntry)
    {
        var found = sharedEntry is null || texts.ContainsKey(entry) ? entry : sharedEntry;
        known.Add(found);
        return texts.GetValueOrDefault(found) ?? throw Fault(found, "is missing");
    }

    /// <summary>An entry that no target has asked for is a slip of the translator's.</summary>
    public void RejectUnknownEntries()
    {
        if (texts.Keys.FirstOrDefault(entry => !known.Contains(entry)) is { } unknown)
            throw Fault(unknown, "is unknown");
    }

    private void AddArray(string array, JsonElement rows)
    {
        foreach (var row in rows.EnumerateObject())
        {
            foreach (var run in row.Name.Split(','))
            {
                var ends = run.Split('-', 2);
                if (!IsIndex(ends[0], out var first) || !IsIndex(ends[^1], out var last))
                    throw Fault($"{array}[{row.Name}]", "is unknown");

                for (var index = first; index <= last; index++)
                    Add(Entry(array, index), row.Value);
            }
        }
    }

    private void Add(string entry, JsonElement text)
    {
        if (!texts.TryAdd(entry, text.ToString()))
            throw Fault(entry, "is given twice");
    }

    private static bool IsIndex(string text, out int index) => int.TryParse(text, CultureInfo.InvariantCulture, out index);

    private InvalidDataException Fault(string entry, string fault) => new($"{fileName}: the entry {entry} {fault}.");
}
