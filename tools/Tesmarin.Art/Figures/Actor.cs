using System.Numerics;
using Tesmarin.Game.Scene;

namespace Tesmarin.Art.Figures;

/// <summary>
/// A man on the origin, facing right, in a fighter's clothes. Unlike the game's rig he can be given any head and hands.
/// </summary>
internal sealed record Actor(Garb Garb, Drawing Head)
{
    /// <summary>How far each foot is from the origin.</summary>
    private const float Stride = 84;

    private static readonly Physique Build = Physique.Swordsman;

    public float Lean { get; init; }

    public float Nod { get; init; }

    /// <summary>A hand with what it holds, and its place from the waist.</summary>
    public required (Drawing Hand, Vector2 Place) Near { get; init; }

    /// <inheritdoc cref="Near"/>
    public required (Drawing Hand, Vector2 Place) Far { get; init; }

    public Drawing Draw()
    {
        var height = (float)Sqrt(Pow(Build.Leg.Length - 6, 2) - Pow(Stride - Build.Hip.X, 2)) + Build.Hip.Y + Build.Heel.Y;
        var trunk = new Joint(default, Lean);
        var near = Limb.Solve(trunk.Carry(Build.NearShoulder), Near.Place, Build.Arm, 1);
        var far = Limb.Solve(trunk.Carry(Build.FarShoulder), Far.Place, Build.Arm, 1);
        Drawing body =
        [
            Ellipse(10, height, Stride + 90, 18, Night.Thin(.2)),
            Put(Garb.Back, trunk), Put(Garb.Sleeve, far.Upper), Plate(far, -14), Put(Garb.Forearm, far.Lower),
            Leg(height), Leg(height).Mirrored(), Garb.Flap.Turned(-14).At(Build.Flap.X, 0).Paired(), Garb.Skirt.At(0, 6),
            Put(Garb.TurnedTorso(), trunk), Garb.InThreeQuarters(Garb.Sash),
            Put(Head, new(trunk.Carry(Build.Neck), Lean + Nod)), Put(Far.Hand, new(far.End, 0)),
            Put(Garb.Sleeve, near.Upper), Put(Garb.Forearm, near.Lower), Put(Near.Hand, new(near.End, 0)), Plate(near, 26),
        ];
        return body.At(0, -height);
    }

    private static Drawing Put(Drawing part, Joint joint) => part.Turned(joint.Angle).At(joint.Place.X, joint.Place.Y);

    private Drawing Plate(Limb arm, float flare) => Put(Garb.Shoulder, arm.Upper with { Angle = arm.Upper.Angle * .35f + flare });

    private Drawing Leg(float height)
    {
        var leg = Limb.Solve(Build.Hip, new(Stride, height - Build.Heel.Y), Build.Leg, -1);
        return [Put(Flesh.Ankle() + Garb.Shin, leg.Lower), Put(Garb.Foot, new(leg.End, 0)), Put(Garb.Thigh, leg.Upper)];
    }
}
