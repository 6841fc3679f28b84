using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>
/// The borders of a picture, in canvas units, that keep their shape when it is sized. With one of them 0 the picture is
/// scaled whole in that direction, and the other borders in proportion.
/// </summary>
/// <param name="Repeats">Fills the middle and the edges with whole repeats instead of stretching them.</param>
public readonly record struct NineSlice(float Sides, float TopAndBottom, bool Repeats = false)
{
    /// <summary>How many times their own size the borders are drawn, when a sprite of the whole size fills a box.</summary>
    internal float Scale(Vector2 whole, Vector2 size) => (Sides, TopAndBottom) switch
    {
        (_, 0) => size.Y / whole.Y,
        (0, _) => size.X / whole.X,
        _ => Math.Min(1, Math.Min(size.X / Sides, size.Y / TopAndBottom) / 2),
    };

    internal void Draw(Painter painter, Vector2 whole, Vector2 size, SKColor tint)
    {
        var scale = Scale(whole, size);
        foreach (var row in Cut(whole.Y, TopAndBottom, size.Y, scale))
        {
            foreach (var column in Cut(whole.X, Sides, size.X, scale))
            {
                var part = new SKRect(column.From, row.From, column.To, row.To);
                painter.DrawPart(part, new(column.Start, row.Start, column.End, row.End), tint);
            }
        }
    }

    /// <summary>Cuts one direction into strips: From to To of the picture goes to Start to End of the box.</summary>
    private IEnumerable<(float From, float To, float Start, float End)> Cut(float whole, float border, float length, float scale)
    {
        var half = Math.Max(0, length / 2 - border * scale);
        if (border > 0)
        {
            yield return (0, border, -length / 2, -half);
            yield return (whole - border, whole, half, length / 2);
        }

        var room = Repeats ? 2 * half / ((whole - 2 * border) * scale) : 1;
        var repeats = Math.Max(1, MathF.Round(room));

        // A repeat squeezed to less than half would lose its grain; it is cut short instead.
        var to = float.Lerp(border, whole - border, room < .5f ? room : 1);
        for (var i = 0; i < repeats; i++)
            yield return (border, to, float.Lerp(-half, half, i / repeats), float.Lerp(-half, half, (i + 1) / repeats));
    }
}
