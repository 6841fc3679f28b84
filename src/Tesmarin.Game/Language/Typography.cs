/*
 * Settles the font and line spacing that Captions.Apply gives a caption, from the language and the
 * caption's entry name.
 */
using static Tesmarin.Game.Language.Tongue;

namespace Tesmarin.Game.Language;

/// <summary>The font and line spacing in which a language writes a caption.</summary>
internal sealed record Typography(string Font, float LineSpacing)
{
    private static readonly Typography Mandarinc = new("mandarinc", 1.3f), Shanghai = new("shanghai", 0.7f);

    /// <summary>
    /// Must follow the two fields above, whose values it copies. German Меню[23] matches the second
    /// row and gets mandarinc at 1.3; German Меню[22] matches none and gets shanghai.
    /// </summary>
    private static readonly (Tongue[] Tongues, string[] Targets, Typography Typography)[] Exceptions =
    [
        ([English], ["Дом[6]"], Shanghai with { LineSpacing = 0.8f }),
        ([German, Polish, French], ["Меню[23]", "Меню[24]", "Меню[25]"], Mandarinc),
    ];

    public static Typography Of(Tongue tongue, string target)
    {
        foreach (var (tongues, targets, typography) in Exceptions)
        {
            if (targets.Contains(target) && tongues.Contains(tongue))
                return typography;
        }

        return tongue == Russian ? Mandarinc : Shanghai;
    }
}
