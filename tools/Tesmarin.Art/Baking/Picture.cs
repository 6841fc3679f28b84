using System.IO.Enumeration;
using SkiaSharp;

namespace Tesmarin.Art.Baking;

/// <summary>One sprite of the game: its resource name, its frame in canvas units and how it is drawn.</summary>
/// <param name="Frame">None for a cut-out, whose frame is found from its marks.</param>
internal sealed record Picture(string Name, SKRect? Frame, Func<Drawing> Draw)
{
    /// <summary>A whole screen, drawn from its top left corner.</summary>
    public static Picture Screen(string name, Func<Drawing> draw) =>
        Framed(name, 1920, 1080, () => Rect(0, 0, 1920, 1080, Washi) + draw());

    /// <summary>A picture of a fixed size, drawn from its top left corner.</summary>
    public static Picture Framed(string name, float width, float height, Func<Drawing> draw) =>
        new(name, SKRect.Create(width, height), draw);

    /// <summary>A picture of a fixed size, drawn about its middle.</summary>
    public static Picture Centred(string name, float width, float height, Func<Drawing> draw) =>
        new(name, SKRect.Create(-width / 2, -height / 2, width, height), draw);

    /// <summary>
    /// A picture as large as its marks, with its pivot (the origin) in the middle, where the game turns and places it.
    /// </summary>
    public static Picture CutOut(string name, Func<Drawing> draw) => new(name, null, draw);

    /// <summary>Whether the name fits a pattern in which * stands for anything.</summary>
    public bool Fits(string pattern) => FileSystemName.MatchesSimpleExpression(pattern, Name);
}
