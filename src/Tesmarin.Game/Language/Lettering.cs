/*
 * Finds the font and line spacing of a caption entry, trying a short list of exceptions before the
 * language's default.
 */
using static Tesmarin.Game.Language.Tongue;

namespace Tesmarin.Game.Language;

/// <summary>The font and line spacing in which a language writes a caption.</summary>
internal sealed record Lettering(string Font, float LineSpacing)
{
    private static readonly Lettering Mandarinc = new("mandarinc", 1.3f), Shanghai = new("shanghai", 0.7f);

    /// <summary>
    /// The first row that names both the language and the entry wins, so Дом[6] in English gets
    /// shanghai at 0.8 instead of 0.7.
    /// </summary>
    private static readonly (Tongue[] Tongues, string[] Targets, Lettering Lettering)[] Exceptions =
    [
        ([English], ["Дом[6]"], Shanghai with { LineSpacing = 0.8f }),
        ([German, Polish, French], ["Меню[23]", "Меню[24]", "Меню[25]"], Mandarinc),
    ];

    public static Lettering Of(Tongue tongue, string target)
    {
        foreach (var (tongues, targets, lettering) in Exceptions)
        {
            if (targets.Contains(target) && tongues.Contains(tongue))
                return lettering;
        }

        return tongue == Russian ? Mandarinc : Shanghai;
    }
}
