/*
 * Lays a solved skeleton onto the images of the figure. Show stores the pose, solves it for this
 * Build, and calls one method for each region of the body; these read Pose and Skeleton, so both
 * must be set first. The Put helpers write places and angles afresh each time, so parts do not
 * drift from frame to frame. Cloth, scabbard and banner add shares of the lean, the stride or
 * Pose.Sway to the joint they hang from.
 */
namespace Tesmarin.Game.Scene;

public sealed partial class Figure
{
    public Pose Pose { get; private set; }

    public Skeleton Skeleton { get; private set; }

    public void Show(in Pose pose)
    {
        (Pose, Skeleton) = (pose, new(pose, Build));
        // Pose and Skeleton are kept even while he is hidden, since Performer reads the pose back.
        // The images must wait: until Wear has run, faces is empty and PoseTrunk would fail on its
        // index.
        if (!Enabled)
            return;

        PoseTrunk();
        PoseBack();
        PoseLeg(near, Skeleton.RearLeg, Skeleton.RearFoot, Pose.Feet.Rear.Facing, outward: -1);
        PoseLeg(far, Skeleton.FrontLeg, Skeleton.FrontFoot, Pose.Feet.Front.Facing, outward: 1);
        PoseArm(near, Skeleton.NearArm, plateOffset: -6, plateFlare: 26);
        PoseArm(far, Skeleton.FarArm, plateOffset: 12, plateFlare: -14);
        PoseHands();
        CastShadow();
    }

    private static void Put(SceneObject part, Joint joint, float turn = 0) =>
        (part.Position, part.Rotation) = (joint.Place, joint.Angle + turn);

    /// <summary>
    /// Scales are assigned, not multiplied, which clears what PoseArm did to wide sleeves in the
    /// frame before. Only the lower part is mirrored by facing.
    /// </summary>
    private static void Put(SceneObject upper, SceneObject lower, Limb limb, Bones bones, float facing)
    {
        var seen = limb.Seen(bones);
        (upper.Scale, lower.Scale) = (new(1, seen.Upper), new(facing, seen.Lower));
        Put(upper, limb.Upper);
        Put(lower, limb.Lower);
    }

    /// <summary>An angle as it is seen from a part that is itself turned, from -180 to 180.</summary>
    private static float Relative(float angle, Joint to) => MathF.IEEERemainder(angle - to.Angle, 360);

    private void PoseTrunk()
    {
        var (hips, sway) = (Skeleton.Hips, Pose.Sway);
        var bend = Skeleton.Torso.Angle - hips.Angle;
        // Legs spread evenly cancel out, 30 and -30 giving 0, so the skirt swings only when both
        // go the same way: 30 and 30 turn it by 9°.
        var stride = Relative(Skeleton.RearLeg.Upper.Angle, hips) + Relative(Skeleton.FrontLeg.Upper.Angle, hips);
        Put(torso, Skeleton.Torso);
        Put(tattoo, Skeleton.Torso);
        Put(sash, hips, bend * .6f + sway * .12f);
        Put(skirt, hips with { Place = hips.Carry(new(0, 6)) }, stride * .15f + sway * .7f);

        // The scabbard stays level as he falls, or it would prop him up.
        var slant = (bend * .4f - 22 + sway * .5f) * (1 - Math.Abs(hips.Angle) / 90);
        Put(scabbard, new(hips.Carry(new(0, 8)), slant));

        // Wear fills faces in the order of the enum's names, so the values of Face must run from 0
        // without gaps.
        head.Sprite = faces[(int)Pose.Face];
        Put(head, Skeleton.Head);
        Put(hair, Skeleton.Head);
        Put(helmet, Skeleton.Head);
        Put(bared, Skeleton.Head);
        splitMask.Show(Skeleton.Head, Pose.Unmasked);

        // A masked man who drinks wears the same headgear with its mask pulled down.
        bared.Enabled = Pose.Bares && bared.Sprite is not null;
        helmet.Enabled &= !bared.Enabled;
    }

    /// <summary>A cloak swings from the neck, hangs when he stoops and settles on him when he lies.</summary>
    private void PoseBack()
    {
        var (lean, lying) = (Skeleton.Torso.Angle, Ease.InOut(Math.Min(1, Math.Abs(Skeleton.Hips.Angle) / 70)));
        var hanging = new Joint(Skeleton.Head.Place, lean + (Pose.Sway * .7f - lean * .6f) * (1 - lying));
        back.Scale = banner.Scale = new(1 - .55f * lying, 1);
        // Stepping back from the neck by the scaled offset keeps the cloak pinned there while it
        // narrows, so the scale has to be set first.
        Put(back, hanging with { Place = hanging.Carry(-Build.Neck * back.Scale) });

        var socket = Skeleton.Torso with { Place = Skeleton.Torso.Carry(new(-48, -70)) };
        Put(banner, socket, (-12 - lean * .4f - Pose.Sway * .5f) * (1 - lying));
    }

    private void PoseLeg(Side side, Limb leg, Joint foot, float facing, int outward)
    {
        Put(side.Thigh, side.Shin, leg, Build.Leg, MathF.CopySign(1, facing));
        Put(side.Foot, foot);
        // A foot turned towards the viewer keeps some width: a facing of .2 gives .55, and -.8
        // stays -.8. CopySign also spares a facing of 0 from flattening the shin or foot to
        // nothing.
        side.Foot.Scale = new(MathF.CopySign(Math.Max(.55f, Math.Abs(facing)), facing), 1);

        var hips = Skeleton.Hips;
        var lifted = Relative(leg.Upper.Angle, hips) * .62f;
        // The near flap never hangs at less than 8° before sway: a thigh at -30° gives -18.6 on
        // the far side but 8 on the near one.
        var hang = outward > 0 ? lifted : Math.Max(8, lifted + 8);
        Put(side.Flap, hips with { Place = hips.Carry(Build.Flap * new Vector2(outward, 1)) }, hang + Pose.Sway * .8f);
    }

    private void PoseArm(Side side, Limb arm, float plateOffset, float plateFlare)
    {
        Put(side.Sleeve, side.Forearm, arm, Build.Arm, facing: 1);
        if (wideSleeves)
        {
            side.Sleeve.Scale *= new Vector2(Fullness(arm.Upper, gathers: .42f), 1);
            side.Forearm.Scale *= new Vector2(Fullness(arm.Lower, gathers: .26f), 1);
        }

        // The plate follows the arm at half its angle, and slips back off an arm that is raised overhead.
        var follows = 32 * MathF.Sin(float.DegreesToRadians(arm.Upper.Angle - Skeleton.Torso.Angle));
        // Takes the torso's angle rather than the arm's, so plateOffset shifts the plate forward
        // or back on the body however the arm is raised.
        var shoulder = Skeleton.Torso with { Place = arm.Upper.Place };
        Put(side.Shoulder, shoulder with { Place = shoulder.Along(plateOffset) }, follows + plateFlare + Pose.Sway * .7f);
    }

    /// <summary>Loose cloth hangs full under a level arm, clings to one raised or drawn back, and swells in a rush.</summary>
    private float Fullness(Joint bone, float gathers)
    {
        // Limb angles are 0 hanging down and -90 level ahead. Between those the slack is not above
        // 0 and the cloth stays full; at 65 or -155 it reaches 1, (110 - 45) / 65, and the cloth
        // is gathered most.
        var slack = (Math.Abs(MathF.IEEERemainder(bone.Angle + 45, 360)) - 45) / 65;
        return 1 - gathers * Ease.InOut(Math.Clamp(slack, 0, 1)) + Pose.Sway * .005f;
    }

    private void PoseHands()
    {
        Put(weapon, Skeleton.Weapon);
        Put(secondWeapon, Skeleton.SecondWeapon);
        Put(Palm, Skeleton.NearHand);

        var disarmed = Pose.Drop.Share > 0;
        // With paired blades Free is 1 even while the near hand grips one, so Stowed has to tell
        // instead.
        var nearIsEmpty = Armament.SecondTip is null ? Pose.Hold.Free > .5f : Pose.Stowed > .5f;
        (farHand.Enabled, emptyFarHand.Enabled) = (!disarmed, disarmed);
        PoseHand(disarmed ? emptyFarHand : farHand, Skeleton.FarHand, Skeleton.FarArm, open: disarmed, flex: 0);
        PoseHand(nearHand, Skeleton.NearHand, Skeleton.NearArm, open: disarmed || nearIsEmpty && !Pose.Clasps, Pose.Hold.Near.Aim);
    }

    /// <summary>A fist turns with what it holds, an open hand with its forearm.</summary>
    private void PoseHand(Image hand, Joint grip, Limb arm, bool open, float flex)
    {
        hand.Sprite = open ? openHand : fist;
        // The 90 turns a limb's angle, 0 when hanging down, into a hand's, 0 when pointing ahead.
        Put(hand, open ? grip with { Angle = arm.Lower.Angle + 90 + flex } : grip);
    }

    private void CastShadow()
    {
        // The brow counts as well as the feet, so the shadow stretches under a man who stoops or
        // lies.
        var (rear, front, brow) = (Skeleton.RearFoot.Place.X, Skeleton.FrontFoot.Place.X, Skeleton.Head.Carry(new(0, -70)).X);
        var (left, right) = (Math.Min(Math.Min(rear, front), brow), Math.Max(Math.Max(rear, front), brow));
        shadow.Position = new((left + right) / 2 + 16, 0);
        shadow.Size = new(right - left + 120 + Build.Girth, 52 * Build.Stature);
        // The lower foot decides: one foot on the ground keeps the shadow at full strength, and a
        // leap with both 120 up halves it.
        shadow.Opacity = 1 / (1 + Math.Min(Pose.Feet.Rear.Lift, Pose.Feet.Front.Lift) / 120);
    }
}
