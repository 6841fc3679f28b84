using System.Globalization;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>Finds sprites by name, knows their sizes and shapes, and decodes them.</summary>
public sealed class SpriteLibrary(ContentFolder content)
{
    /// <summary>Sprites are stored larger than the canvas, to stay sharp in a large window.</summary>
    public const float PixelsPerUnit = 4f / 3;

    /// <summary>
    /// A large picture is stored in bands from top to bottom, a file each, so that its bands are decoded side by side.
    /// A band is a whole number of the decoder's blocks high, so that the bands meet without a seam.
    /// </summary>
    public const int BandRows = 16 * 23;

    private const string BandMark = ".band";

    private readonly Dictionary<string, string[]> files = ContentFolder.Index(content.Art, ".webp")
        .GroupBy(file => SpriteOf(file.Key).Name, file => (SpriteOf(file.Key).Band, Path: file.Value))
        .ToDictionary(bands => bands.Key, bands => bands.OrderBy(band => band.Band).Select(band => band.Path).ToArray());

    private readonly Dictionary<Sprite, Vector2> sizes = [];
    private readonly Dictionary<Sprite, Texture> shapes = [];
    private readonly Scratch scratch = new();

    /// <summary>The name of the file, without its extension, that holds a band of a sprite, or the whole of it.</summary>
    public static string FileNameOf(string sprite, int? band = null) => band is { } number ? $"{sprite}{BandMark}{number}" : sprite;

    /// <summary>The sprite and band that a file, named without its extension, holds.</summary>
    public static (string Name, int Band) SpriteOf(string fileName) =>
        fileName.LastIndexOf(BandMark, StringComparison.Ordinal) is >= 0 and var mark
        && int.TryParse(fileName.AsSpan(mark + BandMark.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var band)
            ? (fileName[..mark], band)
            : (fileName, 0);

    public bool Contains(Sprite sprite) => files.ContainsKey(sprite.Name);

    /// <summary>The sprite's own size, in canvas units.</summary>
    public Vector2 SizeOf(Sprite sprite)
    {
        if (sizes.TryGetValue(sprite, out var size))
            return size;

        var bands = Open(sprite);
        var pixels = new Vector2(bands[0].Info.Width, bands.Sum(band => band.Info.Height));
        foreach (var band in bands)
            band.Dispose();
        return sizes[sprite] = pixels / PixelsPerUnit;
    }

    /// <summary>A small copy that says where the sprite is solid. It is the same in a window of any size, or in none.</summary>
    internal Texture ShapeOf(Sprite sprite) => shapes.TryGetValue(sprite, out var shape)
        ? shape
        : shapes[sprite] = Decode([new(sprite, Halvings: 1)], card: null).Values.Single();

    /// <summary>
    /// Decodes side by side. The largest is begun first, and the small ones go to the card while it is under way.
    /// </summary>
    internal Dictionary<Rendition, Texture> Decode(IEnumerable<Rendition> renditions, GRContext? card)
    {
        var largestFirst = renditions.OrderByDescending(rendition => SizeOf(rendition.Sprite).LengthSquared()).ToList();
        scratch.Clear(largestFirst.Sum(BytesOf));
        Stack<(Rendition Rendition, Decoding Decoding)> begun = [];
        foreach (var rendition in largestFirst)
            begun.Push((rendition, new(Open(rendition.Sprite), rendition.Halvings, scratch)));

        Dictionary<Rendition, Texture> textures = [];
        foreach (var (rendition, decoding) in begun)
        {
            using (decoding)
                textures[rendition] = decoding.Finish(card);
        }

        return textures;
    }

    private long BytesOf(Rendition rendition)
    {
        var pixels = Vector2.Round(SizeOf(rendition.Sprite) * PixelsPerUnit);
        return 4L * Decoding.Shrunk((int)pixels.X, rendition.Halvings) * Decoding.Shrunk((int)pixels.Y, rendition.Halvings);
    }

    private SKCodec[] Open(Sprite sprite) =>
        [.. (files.GetValueOrDefault(sprite.Name) ?? throw new KeyNotFoundException($"There is no sprite named \"{sprite}\".")).Select(Open)];

    private static SKCodec Open(string path)
    {
        using var file = File.OpenRead(path);
        using var data = SKData.Create(file.Length);
        file.ReadExactly(data.Span);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"The picture {Path.GetFileName(path)} cannot be decoded.");
    }
}
