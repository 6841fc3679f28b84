using SkiaSharp;

namespace Tesmarin.Art.Figures;

/// <summary>
/// All that a fighter wears from the neck down, in the pieces that the rig moves. Each faces right with its pivot at the
/// origin; limbs hang along +y. The torso and sash are drawn from the front, which is how the icons show them.
/// </summary>
internal sealed record Garb
{
    private const int HalfChest = 72, Stave = 6;

    public required Drawing Torso { get; init; }

    public required Drawing Sash { get; init; }

    /// <summary>What hangs behind the whole figure: bows, coat tails, scarves.</summary>
    public Drawing Back { get; init; } = [];

    public required Drawing Sleeve { get; init; }

    public required Drawing Forearm { get; init; }

    public Drawing Shoulder { get; init; } = [];

    public required Drawing Skirt { get; init; }

    public Drawing Flap { get; init; } = [];

    public required Drawing Thigh { get; init; }

    public required Drawing Shin { get; init; }

    public required Drawing Foot { get; init; }

    /// <summary>
    /// How far the middle of the chest moves towards the opponent; none for a torso that is drawn already turned.
    /// </summary>
    public double Turn { get; init; } = 14;

    /// <summary>The torso is only what is laid over that of another outfit.</summary>
    public bool Overlays { get; init; }

    /// <summary>Wraps a front view round a barrel, stave by stave, and turns the barrel to three-quarters.</summary>
    public Drawing InThreeQuarters(Drawing front)
    {
        double Moved(double x) => x + Turn * Max(0, 1 - Pow(x / HalfChest, 2));
        Drawing Strip(double left, double right) => new(canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(new((float)Moved(left), -400, (float)Moved(right), 400));
            front.At(-left, 0).Scaled((Moved(right) - Moved(left)) / (right - left), 1).At(Moved(left), 0).Paint(canvas);
        });
        return
        [
            Strip(-400, -HalfChest),
            Steps(-HalfChest, HalfChest - Stave, Stave, x => Strip(x, x + Stave)),
            Strip(HalfChest, 400),
        ];
    }

    /// <summary>The torso as the rig shows it, with the throat in its collar.</summary>
    public Drawing TurnedTorso() => Overlays ? Torso : InThreeQuarters(Flesh.Throat() + Torso);
}
