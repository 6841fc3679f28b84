using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>Finds sprites by name, decodes each when it is first drawn and lets go of those longest unused.</summary>
public sealed class SpriteLibrary(ContentFolder content)
{
    /// <summary>Sprites are stored larger than the canvas, to stay sharp in a large window.</summary>
    public const float PixelsPerUnit = 4f / 3;

    /// <summary>How much is kept decoded of the sprites that the last frame did not draw.</summary>
    private const long SpareBytes = 32 << 20;

    private readonly Dictionary<string, string> files = ContentFolder.Index(content.Art, ".webp");
    private readonly Dictionary<Sprite, Vector2> sizes = [];
    private readonly Dictionary<Sprite, (Texture Texture, long LastDrawn)> decoded = [];
    private long frame;
    private bool grown;

    public bool Contains(Sprite sprite) => files.ContainsKey(sprite.Name);

    /// <summary>The sprite's own size, in canvas units.</summary>
    public Vector2 SizeOf(Sprite sprite)
    {
        if (sizes.TryGetValue(sprite, out var size))
            return size;

        using var codec = Open(sprite);
        return sizes[sprite] = new Vector2(codec.Info.Width, codec.Info.Height) / PixelsPerUnit;
    }

    internal Texture TextureOf(Sprite sprite)
    {
        if (!decoded.TryGetValue(sprite, out var entry))
        {
            using var codec = Open(sprite);
            (entry.Texture, grown) = (Texture.Decode(codec), true);
        }

        decoded[sprite] = (entry.Texture, frame);
        return entry.Texture;
    }

    internal void EndFrame()
    {
        if (grown)
            DropUnused();
        grown = false;
        frame++;
    }

    private void DropUnused()
    {
        long kept = 0;
        foreach (var (sprite, (texture, _)) in decoded.Where(entry => entry.Value.LastDrawn < frame).OrderByDescending(entry => entry.Value.LastDrawn).ToList())
        {
            kept += texture.Bytes;
            if (kept > SpareBytes && decoded.Remove(sprite))
                texture.Image.Dispose();
        }
    }

    private SKCodec Open(Sprite sprite) => files.TryGetValue(sprite.Name, out var file)
        ? SKCodec.Create(SKData.CreateCopy(File.ReadAllBytes(file))) ?? throw new InvalidDataException($"The sprite \"{sprite}\" cannot be decoded.")
        : throw new KeyNotFoundException($"There is no sprite named \"{sprite}\".");
}
