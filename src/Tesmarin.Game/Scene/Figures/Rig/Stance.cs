namespace Tesmarin.Game.Scene;

/// <param name="X">Of the ankle, were the foot flat.</param>
/// <param name="Pitch">Above 0 the foot rolls on to its toes, below 0 on to its heel.</param>
public readonly record struct Foot(float X, float Pitch = 0, float Lift = 0)
{
    public static implicit operator Foot(float x) => new(x);

    /// <summary>A foot that changes its place leaves the ground, the higher the longer the step.</summary>
    public static Foot Blend(Foot from, Foot to, float share) => new(
        float.Lerp(from.X, to.X, share),
        float.Lerp(from.Pitch, to.Pitch, share),
        float.Lerp(from.Lift, to.Lift, share) + Math.Min(Math.Abs(to.X - from.X) * .2f, 40) * 2 * MathF.Sqrt(share * (1 - share)));
}

public readonly record struct Stance(Foot Rear, Foot Front)
{
    /// <summary>How far one foot may get ahead of the other's step before that one has to follow.</summary>
    private const float Lead = 64;

    /// <summary>The leading foot goes first. A short way is thus walked, foot after foot, and a long one is leapt.</summary>
    public static Stance Blend(Stance from, Stance to, float share)
    {
        var (rearWay, frontWay) = (to.Rear.X - from.Rear.X, to.Front.X - from.Front.X);
        var lag = rearWay * frontWay > 0 ? Math.Min(.5f, Lead / Math.Max(Math.Abs(rearWay), Math.Abs(frontWay))) : 0;
        var (first, second) = (Ease.InOut(Math.Min(1, share / (1 - lag))), Ease.InOut(Math.Max(0, (share - lag) / (1 - lag))));
        return new(
            Foot.Blend(from.Rear, to.Rear, Math.Min(1, frontWay > 0 ? second : first)),
            Foot.Blend(from.Front, to.Front, Math.Min(1, frontWay > 0 ? first : second)));
    }

    public Stance Forward(float distance) => new(Rear with { X = Rear.X + distance }, Front with { X = Front.X + distance });

    public Stance Up(float distance) => new(Rear with { Lift = Rear.Lift + distance }, Front with { Lift = Front.Lift + distance });
}
