namespace Tesmarin.Game.Scene;

public enum Face { Calm, Effort, Pain, Death }

/// <summary>
/// A figure at one moment, facing right with the origin on the ground between his feet. Lengths are those of a man of
/// ordinary stature; angles are in degrees, clockwise. A pose places hands and feet, and the <see cref="Skeleton"/> finds the joints.
/// </summary>
public readonly record struct Pose(Trunk Trunk, Stance Feet, Hold Hold, Face Face = Face.Calm)
{
    /// <summary>How far plates and cloth trail behind the body.</summary>
    public float Sway { get; init; }

    /// <summary>At 1 the second of a pair of blades is in his sash, which leaves the near hand empty.</summary>
    public float Stowed { get; init; }

    /// <summary>The near hand is closed although it is on no weapon.</summary>
    public bool Clasps { get; init; }

    /// <summary>Whatever covers his mouth is pulled down, so that he can drink.</summary>
    public bool Bares { get; init; }

    /// <summary>How far the halves of a split mask have fallen, from 0 to 1.</summary>
    public float Unmasked { get; init; }

    public Drop Drop { get; init; }

    public Pose Forward(float distance) => this with { Trunk = Trunk.Forward(distance), Feet = Feet.Forward(distance) };
}

/// <summary>Where the waist is, how the torso leans from the upright and how the head nods from the torso.</summary>
/// <param name="Tilt">Of the hips, which stay level until he falls.</param>
public readonly record struct Trunk(float X, float Height, float Lean, float Nod, float Tilt = 0)
{
    public static Trunk Blend(Trunk from, Trunk to, float share) => new(
        float.Lerp(from.X, to.X, share),
        float.Lerp(from.Height, to.Height, share),
        float.Lerp(from.Lean, to.Lean, share),
        float.Lerp(from.Nod, to.Nod, share),
        float.Lerp(from.Tilt, to.Tilt, share));

    public Trunk Forward(float distance) => this with { X = X + distance };

    public Trunk Up(float distance) => this with { Height = Height + distance };
}

/// <summary>A weapon on its way from the hand (share 0) to the place where it comes to lie (share 1).</summary>
/// <param name="Toss">How high it flies on the way.</param>
public readonly record struct Drop(float Share, Joint Place, float Toss = 0);
