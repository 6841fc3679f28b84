using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>Dims the screen and stops its taps while a window is open. A <see cref="Dialog"/> brings its own.</summary>
internal sealed class Scrim : SceneObject
{
    // Twice the canvas, so that it still covers it behind a dialog that is growing.
    private static readonly SKRect Extent = new(-Stage.Size.X, -Stage.Size.Y, Stage.Size.X, Stage.Size.Y);

    private readonly SceneObject window;

    public Scrim(SceneObject window)
    {
        (this.window, Taps) = (window, Taps.Stop);
        Add(window);
    }

    public static void Spread(Painter painter, float opacity = 1) =>
        painter.Canvas.DrawRect(Extent, painter.Ink(Colours.Scrim.WithAlpha((byte)(Colours.Scrim.Alpha * opacity))));

    protected override void Draw(Painter painter)
    {
        if (window.Active)
            Spread(painter, window.Opacity);
    }

    protected override bool Covers(Vector2 point, SpriteLibrary sprites) => window.Active;
}
