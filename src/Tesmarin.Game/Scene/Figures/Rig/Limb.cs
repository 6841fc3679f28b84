namespace Tesmarin.Game.Scene;

/// <summary>Where a part's pivot lies and how far the part is turned.</summary>
public readonly record struct Joint(Vector2 Place, float Angle)
{
    public static Joint Blend(Joint from, Joint to, float share) =>
        new(Vector2.Lerp(from.Place, to.Place, share), float.Lerp(from.Angle, to.Angle, share));

    /// <summary>Where a point of the part's picture comes to lie.</summary>
    public Vector2 Carry(Vector2 point) => Place + Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(Angle)));

    public Vector2 Along(float distance) => Carry(new(distance, 0));
}

/// <summary>An arm or a leg: two bones that hang along +y in their pictures.</summary>
public readonly record struct Limb(Joint Upper, Joint Lower, Vector2 End)
{
    /// <summary>Bends two bones so that they end on the target, or as near to it as they reach.</summary>
    /// <param name="bend">
    /// 1 puts the middle joint clockwise of the straight line, as an elbow; -1 the other way, as a knee. In between it points
    /// at the viewer, and the bones are seen shortened.
    /// </param>
    public static Limb Solve(Vector2 root, Vector2 target, Bones bones, float bend)
    {
        var (first, second) = bones;
        var line = new Joint(root, Hang(target - root));
        var span = Math.Clamp(Vector2.Distance(root, target), Math.Abs(first - second) + 1, bones.Length);
        var along = (first * first + span * span - second * second) / (2 * span);
        var aside = MathF.Sqrt(Math.Max(0, first * first - along * along));
        var (middle, end) = (line.Carry(new(-bend * aside, along)), line.Carry(new(0, span)));
        return new(new(root, Hang(middle - root)), new(middle, Hang(end - middle)), end);
    }

    /// <summary>How much of each bone's length is seen.</summary>
    public Bones Seen(Bones bones) =>
        new(Vector2.Distance(Upper.Place, Lower.Place) / bones.Upper, Vector2.Distance(Lower.Place, End) / bones.Lower);

    private static float Hang(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));
}

public readonly record struct Bones(float Upper, float Lower)
{
    public float Length => Upper + Lower;
}
