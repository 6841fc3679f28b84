/*
 * Checks a fighter's figure once a frame and returns a line of text for each rule it breaks.
 * Faults reads the current pose and joints, compares them with those kept from its last call, and
 * replaces them. Some rules concern the frame alone, such as hands on the weapon; others concern
 * the change since the last frame, such as a flipped elbow. Call Forget after a deliberate jump.
 */
using Tesmarin.Game.Fight;
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

/// <summary>Watches a figure from frame to frame for what gives a puppet away.</summary>
internal sealed class Examiner(Fighter fighter)
{
    private const float Tolerance = 1.5f;

    /// <summary>How much further than both ends of its limb a knee or an elbow may move in a frame. Any more is a flip.</summary>
    private const float Flip = 45;

    private readonly Figure figure = Arena.FigureOf(fighter);
    private (Pose Pose, Skeleton Joints, float X)? last;

    /// <summary>The next frame may differ as it likes.</summary>
    public void Forget() => last = null;

    public IEnumerable<string> Faults()
    {
        // Multiplied by the scale so that, for a mirrored figure with a scale of -1, a move of the
        // body counts in the same direction as its feet.
        var (pose, joints, x) = (figure.Pose, figure.Skeleton, fighter.Body.Position.X * fighter.Body.Scale.X);
        // With nothing remembered the frame is compared with itself, so the rules about change
        // pass and the others still apply.
        var (was, wasJoints, wasX) = last ?? (pose, joints, x);
        last = (pose, joints, x);

        (bool Sound, string Fault)[] checks =
        [
            (Holds(joints.FarHand) && (pose.Hold.Free > 0 || Holds(joints.NearHand)), "a hand is off the weapon"),
            (Joined(joints.RearLeg, joints.RearFoot) && Joined(joints.FrontLeg, joints.FrontFoot), "a foot is off its leg"),
            (Planted(was.Feet.Rear, pose.Feet.Rear) && Planted(was.Feet.Front, pose.Feet.Front), "a foot slides"),
            (joints.RearLeg.Lower.Place.Y < -8 && joints.FrontLeg.Lower.Place.Y < -8, "a knee sinks into the ground"),
            (joints.Head.Place.Y < -30, "his head sinks into the ground"),
            (Smooth(wasJoints.NearArm, joints.NearArm) && Smooth(wasJoints.FarArm, joints.FarArm), "an elbow flips"),
            (Smooth(wasJoints.RearLeg, joints.RearLeg) && Smooth(wasJoints.FrontLeg, joints.FrontLeg), "a knee flips"),
            (Math.Abs(joints.Hips.Place.Y - wasJoints.Hips.Place.Y) < 24, "the waist jumps"),
        ];
        return checks.Where(check => !check.Sound)
            .Select(check => $"{fighter.Body.Name}, {fighter.Animator.State}: {check.Fault}");

        // Projects the hand on the weapon's line and measures the distance to that point, which
        // may not lie beyond the butt. A dropped weapon need not be held.
        bool Holds(Joint hand)
        {
            var along = Vector2.Dot(hand.Place - joints.Weapon.Place, joints.Weapon.Along(1) - joints.Weapon.Place);
            var nearest = joints.Weapon.Along(Math.Max(along, figure.Armament.Butt));
            return pose.Drop.Share > 0 || Vector2.Distance(hand.Place, nearest) < Tolerance;
        }

        // A foot on the ground in both frames must stay put: if the body goes 10 forward, the foot
        // must go 10 back relative to it.
        bool Planted(Foot before, Foot now) =>
            before.Lift + now.Lift > 0 || Math.Abs(x - wasX + (now.X - before.X) * figure.Build.Stature) < .01f;
    }

    private static bool Joined(Limb leg, Joint foot) => Vector2.Distance(leg.End, foot.Place) < Tolerance;

    /// <summary>
    /// If the hand moves 20 and the shoulder 5, the elbow may move less than 45 + 20 = 65.
    /// </summary>
    private static bool Smooth(Limb before, Limb now) => Vector2.Distance(before.Lower.Place, now.Lower.Place)
        < Flip + Math.Max(Vector2.Distance(before.End, now.End), Vector2.Distance(before.Upper.Place, now.Upper.Place));
}
