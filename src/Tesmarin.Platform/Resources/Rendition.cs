namespace Tesmarin.Platform;

/// <summary>A sprite at its stored size, or at a half, a quarter and so on of that.</summary>
internal readonly record struct Rendition(Sprite Sprite, int Halvings)
{
    private const int MostHalvings = 3;

    /// <summary>Keeps a picture that swells by a hair, as an opening dialog does, from being decoded anew.</summary>
    private const float Slack = 1.02f;

    /// <summary>The smallest rendition that has a pixel for every pixel that it is to cover.</summary>
    /// <param name="density">Pixels of the window to one of the sprite's own units.</param>
    public static Rendition For(Sprite sprite, float density) =>
        new(sprite, (int)Math.Clamp(MathF.Log2(Slack * SpriteLibrary.PixelsPerUnit / density), 0, MostHalvings));
}
