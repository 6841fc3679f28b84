using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>A box of flat colour, such as the scrim behind a dialog.</summary>
public sealed class Wash(SKColor colour) : SceneObject
{
    protected internal override void Draw(Painter painter) => painter.Canvas.DrawRect(Size.Box(), painter.Ink(colour));
}
