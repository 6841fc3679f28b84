using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>The textures of the frame being painted, and of those lately painted as far as there is room.</summary>
internal sealed class TextureCache(SpriteLibrary sprites) : IDisposable
{
    /// <summary>How much is kept of the textures that the frame does not draw.</summary>
    private const long SpareBytes = 12 << 20;

    private readonly Dictionary<Rendition, (Texture Texture, long LastDrawn)> kept = [];
    private readonly HashSet<Rendition> missing = [];
    private long frame;

    /// <summary>Whether some textures are held in memory rather than on a card.</summary>
    private bool held;

    public Texture this[Rendition rendition] => kept[rendition].Texture;

    /// <summary>Notes that the coming frame draws a rendition.</summary>
    public void Want(Rendition rendition)
    {
        if (kept.TryGetValue(rendition, out var entry))
            kept[rendition] = (entry.Texture, frame);
        else
            missing.Add(rendition);
    }

    /// <summary>Makes ready all that is wanted. What was decoded without a card goes to the first card that comes.</summary>
    public void Fetch(GRContext? card)
    {
        if (card is not null && held)
            Upload(card);

        if (missing.Count > 0)
        {
            DropUnused();
            foreach (var (rendition, texture) in sprites.Decode(missing, card))
                kept[rendition] = (texture, frame);
            held |= card is null;
            missing.Clear();
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in kept.Values)
            texture.Image.Dispose();
        kept.Clear();
    }

    private void Upload(GRContext card)
    {
        foreach (var (rendition, (texture, lastDrawn)) in kept)
        {
            if (texture.Image.IsTextureBacked || texture.Image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } uploaded)
                continue;

            // Replacing the value of a key that is there already leaves the enumeration whole.
            kept[rendition] = (texture with { Image = uploaded }, lastDrawn);
            texture.Image.Dispose();
        }

        held = false;
    }

    private void DropUnused()
    {
        long spare = 0;
        foreach (var (rendition, (texture, lastDrawn)) in kept.OrderByDescending(entry => entry.Value.LastDrawn))
        {
            if (lastDrawn < frame && (spare += texture.Bytes) > SpareBytes && kept.Remove(rendition))
                texture.Image.Dispose();
        }
    }
}
