using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>Finds sprites by name, knows their sizes and shapes, and decodes them.</summary>
public sealed class SpriteLibrary(ContentFolder content)
{
    /// <summary>Sprites are stored larger than the canvas, to stay sharp in a large window.</summary>
    public const float PixelsPerUnit = 4f / 3;

    private readonly Dictionary<string, string> files = ContentFolder.Index(content.Art, ".webp");
    private readonly Dictionary<Sprite, Vector2> sizes = [];
    private readonly Dictionary<Sprite, Texture> shapes = [];
    private readonly Scratch scratch = new();

    public bool Contains(Sprite sprite) => files.ContainsKey(sprite.Name);

    /// <summary>The sprite's own size, in canvas units.</summary>
    public Vector2 SizeOf(Sprite sprite)
    {
        if (sizes.TryGetValue(sprite, out var size))
            return size;

        using var codec = Open(sprite);
        return sizes[sprite] = new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit;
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
        scratch.Clear();
        Stack<(Rendition Rendition, Decoding Decoding)> begun = [];
        foreach (var rendition in renditions.OrderByDescending(rendition => SizeOf(rendition.Sprite).LengthSquared()))
            begun.Push((rendition, new(Open(rendition.Sprite), rendition.Halvings, scratch)));

        Dictionary<Rendition, Texture> textures = [];
        foreach (var (rendition, decoding) in begun)
        {
            using (decoding)
                textures[rendition] = decoding.Finish(card);
        }

        return textures;
    }

    private SKCodec Open(Sprite sprite)
    {
        using var file = File.OpenRead(
            files.GetValueOrDefault(sprite.Name) ?? throw new KeyNotFoundException($"There is no sprite named \"{sprite}\"."));
        using var data = SKData.Create(file.Length);
        file.ReadExactly(data.Span);
        return SKCodec.Create(data) ?? throw new InvalidDataException($"The sprite \"{sprite}\" cannot be decoded.");
    }
}
