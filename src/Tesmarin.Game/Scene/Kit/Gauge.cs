namespace Tesmarin.Game.Scene;

/// <summary>Shows a share of a filling from one end, cutting it off rather than squeezing its pattern.</summary>
internal sealed class Gauge : SceneObject
{
    private readonly SceneObject filling;
    private readonly float start;

    public Gauge(SceneObject filling, Vector2 full, bool fromRight = false)
    {
        (this.filling, filling.Size, start, Clips) = (filling, full, fromRight ? 1 : -1, true);
        Add(filling);
    }

    public float Share
    {
        get;
        set
        {
            field = value;
            Size = filling.Size * new Vector2(value, 1);
            Position = new(start * (filling.Size.X - Size.X) / 2, 0);
            filling.Position = -Position;
        }
    }
}
