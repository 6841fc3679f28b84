namespace Tesmarin.Game.Scene;

internal enum Pointing { Down, Left, Up, Right }

/// <summary>
/// An arrow whose tip is at the hint's position, with a caption in a bubble behind it. The bubble slides aside to stay on
/// the canvas. A hint takes no taps, keeps out of sight while a dialog is open, and comes to rest after a few nods.
/// </summary>
internal sealed class Hint : SceneObject
{
    private const float Seconds = 2.4f, Nods = 3, NodDepth = 16, ArrowLength = 78, Overlap = 12, EdgeGap = 12;

    private readonly Image bubble = new("hint-bubble") { Slice = new(36, 36, Repeats: true) };
    private readonly Image arrow = new("hint-pointer");
    private readonly Vector2 backward;

    public Hint(Caption caption, Pointing pointing, float width = 520, float height = 164)
    {
        arrow.Rotation = 90 * (int)pointing;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(arrow.Rotation));
        backward = Vector2.Round(Vector2.Transform(-Vector2.UnitY, turn));
        bubble.Sized(width, height).Add(new Label(caption).Lettered(Lettering.Body.OfSize(32), width - 84, height - 54));
        this.With(bubble, arrow)
            .Follows(() => Enabled = PointsIntoDialog || !Dialog.IsOpenAround(this))
            .With(new Entrance(this, Seconds, Show));
        Show(1);
    }

    /// <summary>Keeps the hint in sight over an open dialog.</summary>
    public bool PointsIntoDialog { get; init; }

    protected override void Arrange(SpriteLibrary sprites)
    {
        var half = bubble.Size / 2;
        var wanted = WorldPosition + backward * (half + new Vector2(ArrowLength - Overlap));
        var inset = half + new Vector2(EdgeGap);
        bubble.Position = Vector2.Clamp(wanted, inset, Stage.Size - inset) - WorldPosition;
    }

    private void Show(float share)
    {
        Entrance.Open(bubble, Math.Min(1, share * Seconds / Entrance.Brief));
        arrow.Opacity = bubble.Opacity;
        arrow.Position = backward * (ArrowLength / 2 - NodDepth * (1 - MathF.Cos(share * Nods * MathF.Tau)) / 2);
    }
}
