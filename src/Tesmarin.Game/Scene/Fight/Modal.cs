using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>Dims the screen and stops its taps while a window that is no <see cref="Dialog"/> is open.</summary>
internal sealed class Modal : SceneObject
{
    private readonly SceneObject window;

    public Modal(SceneObject window)
    {
        (this.window, Taps) = (window, Taps.Stop);
        Add(window);
    }

    protected override void Draw(Painter painter)
    {
        if (!window.Active)
            return;

        var scrim = Colours.Scrim.WithAlpha((byte)(Colours.Scrim.Alpha * window.Opacity));
        painter.Canvas.DrawRect(SKRect.Create(Stage.Size.X, Stage.Size.Y), painter.Ink(scrim));
    }

    protected override bool Covers(Vector2 point, SpriteLibrary sprites) => window.Active;
}
