namespace Tesmarin.Game.Scene;

/// <summary>
/// A paper in the middle of the canvas, wherever it hangs in the tree, over a scrim that stops every other tap.
/// </summary>
internal sealed class Dialog : Paper
{
    private const float CornerInset = 10;

    private RoundButton? corner;

    public Dialog(Caption? title = null, float gap = 24) : base(title, gap)
    {
        Position = Stage.Centre;
        Add(new Entrance(this, Entrance.Brief, share =>
        {
            WorldPosition = Stage.Centre;
            Entrance.Open(this, share);
        }));
    }

    /// <summary>Whether any dialog, or any scroll of the story, is open in the scene that an object belongs to.</summary>
    public static bool IsOpenAround(SceneObject item) => item.Parent is { } parent ? IsOpenAround(parent) : IsOpenWithin(item);

    /// <summary>Leaves only the scrim while another dialog stands in its place, so that two sheets never pile up.</summary>
    public Dialog GivesWayTo(SceneObject other) => this.Follows(() =>
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].Enabled = !other.Active;
    });

    /// <summary>Pins a button to the top right corner, whatever size the sheet comes to.</summary>
    public Dialog WithInCorner(RoundButton button) => this.With(corner = button);

    protected override void Arrange(SpriteLibrary sprites)
    {
        base.Arrange(sprites);
        corner?.At(Size.X / 2 - CornerInset, CornerInset - Size.Y / 2);
    }

    protected override void Draw(Painter painter) => Scrim.Spread(painter);

    protected override bool Covers(Vector2 point, SpriteLibrary sprites) => true;

    private static bool IsOpenWithin(SceneObject item)
    {
        var open = item is Dialog or HandScroll;
        for (var i = 0; !open && i < item.Children.Count; i++)
            open = item.Children[i].Active && IsOpenWithin(item.Children[i]);
        return open;
    }
}
