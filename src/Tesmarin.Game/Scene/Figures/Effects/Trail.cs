using SkiaSharp;

namespace Tesmarin.Game.Scene;

/// <summary>The crescent that a blade leaves in the air: where the move had it a moment ago.</summary>
/// <param name="second">It is that of the second of a pair of blades.</param>
internal sealed class Trail(bool second) : SceneObject
{
    private const int Samples = 56;
    private const float Memory = .13f;

    /// <summary>
    /// Bands of the crescent from the inside out: how much of the blade each covers at its widest, and its
    /// colour.
    /// </summary>
    private static readonly (float Width, SKColor Colour)[] Bands =
    [
        (.62f, Colours.Shell.WithAlpha(50)),
        (.36f, Colours.Shell.WithAlpha(90)),
        (.12f, Colours.Shell),
        (.03f, Colours.Indigo),
    ];

    private readonly Joint[] blade = new Joint[Samples + 1];
    private float length;

    public void Follow(Performer performer, Move move, float time)
    {
        var slash = move.Slash ?? default;
        var (oldest, newest) = (Math.Max(slash.From, time - Memory), Math.Min(slash.To, time));
        length = second ? performer.Armament.SecondTip ?? 0 : performer.Armament.Tip;
        Enabled = oldest < newest && length > 0;
        if (!Enabled)
            return;

        for (var i = 0; i <= Samples; i++)
        {
            var joints = performer.Solve(move.At(float.Lerp(oldest, newest, (float)i / Samples)));
            blade[i] = second ? joints.SecondWeapon : joints.Weapon;
        }

        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (width, colour) in Bands)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(Edge(0, 0));
            for (var i = 1; i <= Samples; i++)
                outline.LineTo(Edge(i, 0));
            for (var i = Samples; i > 0; i--)
                outline.LineTo(Edge(i, width * Swept(i)));
            using var path = outline.Detach();
            painter.Canvas.DrawPath(path, painter.Ink(colour));
        }
    }

    /// <summary>The share of the crescent's angle that lies behind a sample.</summary>
    private float Swept(int sample) =>
        Math.Min(1, Math.Abs(blade[sample].Angle - blade[0].Angle) / Math.Max(1, Math.Abs(blade[Samples].Angle - blade[0].Angle)));

    private SKPoint Edge(int sample, float inset) => blade[sample].Carry(new Vector2(length, -length * .1f) * (1 - inset));
}
