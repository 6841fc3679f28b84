namespace Tesmarin.Platform;

/// <summary>Turns the share of the time gone into the share of the way gone.</summary>
public delegate float Easing(float share);

public static class Ease
{
    public static float Linear(float share) => share;

    public static float In(float share) => share * share * share;

    public static float Out(float share) => 1 - In(1 - share);

    public static float InOut(float share) => share * share * (3 - 2 * share);

    /// <summary>Goes a little too far and settles back.</summary>
    public static float Overshoot(float share) => 1 - (1 - share) * (1 - share) * (1 - 2.7f * share);
}
