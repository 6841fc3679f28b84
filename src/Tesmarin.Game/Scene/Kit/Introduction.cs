using System.Runtime.CompilerServices;

namespace Tesmarin.Game.Scene;

/// <summary>The dialog that explains a screen on the first visit, under pictures of what is found there.</summary>
internal static class Introduction
{
    public static Dialog Build(
        Row pictures, Prose text, Action readOn, [CallerArgumentExpression(nameof(readOn))] string written = "") => new()
    {
        pictures,
        new Flourish(),
        text,
        new RoundButton(Symbol.Play, 96).Runs(readOn, written),
    };
}
