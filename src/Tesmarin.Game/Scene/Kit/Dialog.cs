using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>A paper in the middle of the canvas, wherever it hangs in the tree, over a scrim that stops every other tap.</summary>
public sealed class Dialog : Paper
{
    public Dialog(Caption? title = null, float gap = 24) : base(title, gap)
    {
        Position = Stage.Centre;
        Add(new Entrance(this, Entrance.Brief, share =>
        {
            WorldPosition = Stage.Centre;
            Entrance.Open(this, share);
        }));
    }

    // Twice the canvas, so that the scrim still covers it while the dialog is growing.
    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawRect(new SKRect(-Stage.Size.X, -Stage.Size.Y, Stage.Size.X, Stage.Size.Y), painter.Ink(Colours.Scrim));

    protected override bool Covers(Vector2 point, SpriteLibrary sprites) => true;
}
