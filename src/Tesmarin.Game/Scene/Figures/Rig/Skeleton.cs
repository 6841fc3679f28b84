namespace Tesmarin.Game.Scene;

/// <summary>
/// The joints that a pose gives a physique. Where a pose asks too much, the body gives way so that feet and hands do not:
/// the waist sinks, a heel rises, a shoulder reaches out, the weapon is drawn in.
/// </summary>
public readonly struct Skeleton
{
    private const int Rounds = 8;

    /// <summary>How much thinner he is when he lies than when he stands.</summary>
    private const float Flattening = 16;

    public Skeleton(in Pose pose, Physique build)
    {
        RearFoot = Ankle(pose.Feet.Rear, pose, build);
        FrontFoot = Ankle(pose.Feet.Front, pose, build);
        (Hips, RearLeg, FrontLeg) = Stand(pose, build, RearFoot.Place, FrontFoot.Place);
        Torso = Hips with { Angle = pose.Trunk.Lean };
        Head = new(Torso.Carry(build.Neck), pose.Trunk.Lean + pose.Trunk.Nod);

        var hold = pose.Hold;
        var (near, far) = (Torso.Carry(build.NearShoulder), Torso.Carry(build.FarShoulder));
        var grip = Grip(hold, near, far, build);
        var apart = new Joint(near + hold.Near.Offset * build.Span, hold.Near.Aim);
        var nearHand = Joint.Blend(grip with { Place = grip.Along(hold.Gap * build.Span) }, apart, hold.Free);
        FarArm = Arm(far, grip.Place, bend: 1, build);
        NearArm = Arm(near, nearHand.Place, NearElbow(nearHand.Place - near), build);
        (FarHand, NearHand) = (grip with { Place = FarArm.End }, nearHand with { Place = NearArm.End });

        var inSash = new Joint(Torso.Carry(new(build.Girth * .4f, -14)), Torso.Angle + 152);
        Weapon = Dropped(grip with { Place = grip.Along(hold.Slide * build.Span) }, pose.Drop, build);
        var behindFirst = pose.Drop with { Place = new(new(pose.Drop.Place.Place.X - 190, 4), 178) };
        SecondWeapon = Dropped(Joint.Blend(NearHand, inSash, pose.Stowed), behindFirst, build);
    }

    public Joint Hips { get; }
    public Joint Torso { get; }
    public Joint Head { get; }
    public Limb RearLeg { get; }
    public Limb FrontLeg { get; }
    public Joint RearFoot { get; }
    public Joint FrontFoot { get; }
    public Limb NearArm { get; }
    public Limb FarArm { get; }
    public Joint NearHand { get; }
    public Joint FarHand { get; }
    public Joint Weapon { get; }
    public Joint SecondWeapon { get; }

    /// <summary>
    /// A foot rolls about its toe or its heel, which stays where it is. One left far behind rises on its toes by
    /// itself.
    /// </summary>
    private static Joint Ankle(Foot foot, in Pose pose, Physique build)
    {
        var trailing = Math.Max(0, foot.Facing) * Math.Clamp((pose.Trunk.X - foot.X - 140) * .28f, 0, 62);
        var pitch = foot.Pitch + trailing * Math.Max(0, 1 - Math.Abs(foot.Pitch) / 80);
        var pivot = pitch > 0 ? build.Toe : build.Heel;
        var ground = new Joint(new Vector2(foot.X, -foot.Lift) * build.Stature + pivot with { Y = 0 }, pitch);
        return ground with { Place = ground.Carry(-pivot) };
    }

    private static (Joint Hips, Limb Rear, Limb Front) Stand(in Pose pose, Physique build, Vector2 rearAnkle, Vector2 frontAnkle)
    {
        // A man who falls turns side on, so that one leg comes to lie behind the other and his knees bend sideways.
        var (tilted, upright) = (new Joint(default, pose.Trunk.Tilt), 1 - Math.Abs(pose.Trunk.Tilt) / 130);
        var rearHip = tilted.Carry(build.Hip * new Vector2(-upright, 1));
        var frontHip = tilted.Carry(build.Hip * new Vector2(upright, 1));
        var waist = new Vector2(pose.Trunk.X, -pose.Trunk.Height) * build.Stature;

        float Highest(Vector2 ankle) =>
            ankle.Y - MathF.Sqrt(Math.Max(0, MathF.Pow(build.Leg.Length - 1, 2) - MathF.Pow(ankle.X - waist.X, 2)));
        waist.Y = Math.Max(waist.Y, Math.Max(Highest(rearAnkle - rearHip), Highest(frontAnkle - frontHip)));
        waist.Y = Math.Min(waist.Y, Flattening - build.Girth);

        for (var round = 0; ; round++)
        {
            var rear = Limb.Solve(waist + rearHip, rearAnkle, build.Leg, -pose.Feet.Rear.Facing * upright);
            var front = Limb.Solve(waist + frontHip, frontAnkle, build.Leg, -upright);
            var sunk = Math.Max(rear.Lower.Place.Y, front.Lower.Place.Y) + build.KneeRadius * upright;
            if (sunk <= 0 || round == Rounds)
                return (tilted with { Place = waist }, rear, front);
            waist.Y -= sunk;
        }
    }

    /// <summary>The far hand's place, drawn in until every hand that belongs on the weapon can reach it.</summary>
    private static Joint Grip(Hold hold, Vector2 near, Vector2 far, Physique build)
    {
        var grip = new Joint((near + far) / 2 + hold.Far.Offset * build.Span, hold.Far.Aim);
        var longest = build.Arm.Length + build.ShoulderGive - 4;
        for (var round = 0; round < Rounds; round++)
        {
            grip = grip with { Place = grip.Place - Excess(grip.Along(hold.Gap * build.Span) - near, longest + hold.Free * 200) };
            grip = grip with { Place = grip.Place - Excess(grip.Place - far, longest) };
        }

        return grip;
    }

    private static Limb Arm(Vector2 shoulder, Vector2 hand, float bend, Physique build)
    {
        var wanted = Excess(hand - shoulder, build.Arm.Length - 4);
        return Limb.Solve(shoulder + wanted - Excess(wanted, build.ShoulderGive), hand, build.Arm, bend);
    }

    /// <summary>The elbow swings outwards as the hand goes overhead, and so leaves the face in view.</summary>
    private static float NearElbow(Vector2 reach) =>
        1 - 2 * Ease.InOut(Math.Clamp((-reach.Y / Math.Max(1, reach.Length()) - .68f) / .28f, 0, 1));

    private static Vector2 Excess(Vector2 stretch, float limit) => stretch * (1 - limit / Math.Max(limit, stretch.Length()));

    private static Joint Dropped(Joint held, Drop drop, Physique build)
    {
        var falling = Joint.Blend(held, drop.Place with { Place = drop.Place.Place * build.Stature }, drop.Share);
        return falling with { Place = falling.Place - new Vector2(0, drop.Toss * Spell.Arc(drop.Share)) };
    }
}
