namespace Tesmarin.Platform;

/// <summary>A control, and a point of the canvas at which a tap reaches it.</summary>
public readonly record struct Reachable(SceneObject Control, Vector2 Point);

public static class HitTest
{
    // From the middle outward, so that a cut-out or a half-covered control is still found.
    private static readonly Vector2[] Probes =
    [
        .. from y in Enumerable.Range(-4, 9)
           from x in Enumerable.Range(-4, 9)
           orderby x * x + y * y
           select new Vector2(x, y) / 8.4f,
    ];

    /// <summary>Whether a tap on the object would do something.</summary>
    public static bool IsLive(this SceneObject item) => item is { Button.Enabled: true } or Slider { Draggable: true };

    /// <summary>The topmost object that takes a tap at a point of the canvas.</summary>
    public static SceneObject? At(this View view, Vector2 point)
    {
        var placements = view.Placements;
        for (var i = placements.Count - 1; i >= 0; i--)
        {
            var (item, matrix, _, clip, button) = placements[i];
            if ((item.Button is not null || item.IsLive() || item.Taps != Taps.PassThrough)
                && clip.Contains(point.X, point.Y)
                && Matrix3x2.Invert(matrix, out var toLocal)
                && item.Covers(Vector2.Transform(point, toLocal), view.Sprites))
            {
                return item.Taps == Taps.GoToParent ? button?.Owner : item;
            }
        }

        return null;
    }

    /// <summary>Every control that a tap would reach now, in drawing order.</summary>
    /// <param name="name">Keeps only the controls of that name.</param>
    public static IEnumerable<Reachable> Controls(this View view, string? name = null) =>
        from placement in view.Placements.ToArray()
        where placement.Item.IsLive() && (name is null || placement.Item.Name == name)
        from point in Probes
            .Select(probe => Vector2.Round(Vector2.Transform(probe * placement.Item.Size, placement.Matrix)))
            .Where(point => view.At(point) == placement.Item)
            .Take(1)
        select new Reachable(placement.Item, point);
}
