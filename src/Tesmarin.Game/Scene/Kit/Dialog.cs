namespace Tesmarin.Game.Scene;

/// <summary>
/// A paper in the middle of the canvas, wherever it hangs in the tree, over a scrim that stops every other tap.
/// </summary>
internal sealed class Dialog : Paper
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

    protected override void Draw(Painter painter) => Scrim.Spread(painter);

    protected override bool Covers(Vector2 point, SpriteLibrary sprites) => true;
}
