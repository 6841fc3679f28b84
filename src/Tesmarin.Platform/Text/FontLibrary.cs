using System.Text.Json;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>The fonts that <c>fonts.json</c> lists. Like the scene that uses it, a library belongs to one thread.</summary>
public sealed class FontLibrary
{
    private readonly Dictionary<string, Lazy<FontFace>> faces;
    private readonly Dictionary<string, Font> fonts;

    public FontLibrary(ContentFolder content)
    {
        faces = ContentFolder.Index(content.Fonts, ".ttf")
            .ToDictionary(file => file.Key, file => new Lazy<FontFace>(() => new FontFace(file.Value)));

        using var list = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(content.Fonts, "fonts.json")));
        fonts = list.RootElement.GetProperty("fonts").EnumerateObject().ToDictionary(entry => entry.Name, Read);
        Default = this[list.RootElement.GetProperty("default").ToString()];
    }

    /// <summary>The font of numbers, and of captions that name none.</summary>
    public Font Default { get; }

    public Font this[string name] =>
        fonts.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no font named \"{name}\".");

    /// <summary>
    /// Lays out and draws a line in every font, plainly and outlined, with a library of its own. Run on another thread while
    /// the game starts, it has the code that does so compiled before the first screen with words on it needs it.
    /// </summary>
    public static void Rehearse(ContentFolder content)
    {
        var library = new FontLibrary(content);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var font in library.fonts.Values)
        {
            var block = TextBlock.Fit("Tesmarin, 1234!", font, lineSpacing: null, largestSize: 40, new(400, 120), TextAlign.Centre);
            block.Draw(surface.Canvas, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 4, SKStrokeJoin.Round);
            block.Draw(surface.Canvas, paint);
            paint.IsStroke = false;
        }
    }

    private Font Read(JsonProperty entry) => new(
        entry.Name,
        [.. entry.Value.GetProperty("faces").EnumerateArray().Select(face => faces[face.ToString()])],
        entry.Value.GetProperty("lineHeight").GetSingle(),
        entry.Value.GetProperty("comfortableSpacing").GetSingle());
}
