using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>
/// The borders of a picture, in canvas units, that keep their shape when it is sized. With one of them 0 the picture is
/// scaled whole in that direction, and the other borders in proportion.
/// </summary>
/// <param name="Repeats">Fills the middle and the edges with whole repeats instead of stretching them.</param>
public readonly record struct NineSlice(float Sides, float TopAndBottom, bool Repeats = false)
{
    internal void Draw(Painter painter, Texture texture, Vector2 size, SKColor tint)
    {
        var whole = texture.Pixels / SpriteLibrary.PixelsPerUnit;
        var scale = (Sides, TopAndBottom) switch
        {
            (_, 0) => size.Y / whole.Y,
            (0, _) => size.X / whole.X,
            _ => Math.Min(1, Math.Min(size.X / Sides, size.Y / TopAndBottom) / 2),
        };

        foreach (var row in Cut(whole.Y, TopAndBottom, size.Y, scale))
        {
            foreach (var column in Cut(whole.X, Sides, size.X, scale))
                painter.DrawPart(texture, new(column.From, row.From, column.To, row.To), new(column.Start, row.Start, column.End, row.End), tint);
        }
    }

    /// <summary>Cuts one direction into strips: pixels From to To of the picture go to units Start to End of the box.</summary>
    private IEnumerable<(float From, float To, float Start, float End)> Cut(float whole, float border, float length, float scale)
    {
        const float Density = SpriteLibrary.PixelsPerUnit;
        var half = Math.Max(0, length / 2 - border * scale);
        if (border > 0)
        {
            yield return (0, border * Density, -length / 2, -half);
            yield return ((whole - border) * Density, whole * Density, half, length / 2);
        }

        var room = Repeats ? 2 * half / ((whole - 2 * border) * scale) : 1;
        var repeats = Math.Max(1, MathF.Round(room));

        // A repeat squeezed to less than half would be drawn from a smaller copy of the picture, and blur; it is cut short instead.
        var to = float.Lerp(border, whole - border, room < .5f ? room : 1);
        for (var i = 0; i < repeats; i++)
            yield return (border * Density, to * Density, float.Lerp(-half, half, i / repeats), float.Lerp(-half, half, (i + 1) / repeats));
    }
}
