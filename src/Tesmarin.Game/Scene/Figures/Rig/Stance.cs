namespace Tesmarin.Game.Scene;

/// <param name="X">Of the ankle, were the foot flat.</param>
/// <param name="Pitch">Above 0 the foot rolls on to its toes, below 0 on to its heel.</param>
/// <param name="Facing">1 while toes and knee point forwards, -1 when the leg is turned out.</param>
public readonly record struct Foot(float X, float Pitch = 0, float Lift = 0, float Facing = 1)
{
    public static implicit operator Foot(float x) => new(x);

    public static Foot TurnedOut(float x) => new(x, Facing: -1);

    /// <summary>A foot that changes its place leaves the ground, the higher the longer the step.</summary>
    public static Foot Blend(Foot from, Foot to, float share) => new(
        float.Lerp(from.X, to.X, share),
        float.Lerp(from.Pitch, to.Pitch, share),
        float.Lerp(from.Lift, to.Lift, share) + Math.Min(Math.Abs(to.X - from.X) * .2f, 40) * MathF.Sqrt(Spell.Arc(share)),
        float.Lerp(from.Facing, to.Facing, Ease.InOut(share)));
}

public readonly record struct Stance(Foot Rear, Foot Front)
{
    /// <summary>How far one foot may get ahead of the other's step before that one has to follow.</summary>
    private const float Lead = 52;

    /// <summary>From a stance wider than this the legs can only be drawn together.</summary>
    private const float Widest = 380;

    /// <summary>One foot goes first and the other follows: a short way is thus walked, and a long one leapt.</summary>
    public static Stance Blend(Stance from, Stance to, float share)
    {
        var (rearWay, frontWay) = (to.Rear.X - from.Rear.X, to.Front.X - from.Front.X);
        var lag = rearWay * frontWay > 0 ? Math.Min(.5f, Lead / Math.Max(Math.Abs(rearWay), Math.Abs(frontWay))) : 0;
        var frontFirst = from.Front.X - from.Rear.X < Widest ? frontWay > 0 : frontWay < 0;
        return new(Step(from.Rear, to.Rear, frontFirst ? lag : 0), Step(from.Front, to.Front, frontFirst ? 0 : lag));

        Foot Step(Foot start, Foot end, float delay) =>
            Foot.Blend(start, end, Ease.InOut(new Spell(delay, delay + 1 - lag).ShareAt(share)));
    }

    public Stance Forward(float distance) => new(Rear with { X = Rear.X + distance }, Front with { X = Front.X + distance });

    public Stance Up(float distance) => new(Rear with { Lift = Rear.Lift + distance }, Front with { Lift = Front.Lift + distance });
}
