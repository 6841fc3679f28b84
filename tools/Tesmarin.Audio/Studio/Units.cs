namespace Tesmarin.Audio.Studio;

/// <summary>A value that changes over the seconds of a sound.</summary>
internal delegate double Curve(double time);

internal static class Units
{
    public const int Rate = Platform.Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Round(seconds * Rate);

    public static double Gain(double decibels) => Pow(10, decibels / 20);

    public static double Ratio(double semitones) => Pow(2, semitones / 12);

    public static double Between(this Random chance, double low, double high) => double.Lerp(low, high, chance.NextDouble());

    /// <summary>Eases from point to point, and stays level before the first and after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => time =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= time)
            next++;
        if (next == 0 || next == points.Length)
            return points[Max(next - 1, 0)].Value;

        var (from, to) = (points[next - 1], points[next]);
        var part = (time - from.Time) / (to.Time - from.Time);
        return double.Lerp(from.Value, to.Value, part * part * (3 - 2 * part));
    };

    /// <summary>Strays between -1 and 1, turning so many times a second.</summary>
    public static Curve Wander(double seconds, double turns, int take = 0)
    {
        var (chance, points) = (new Random(take), (int)(seconds * turns) + 2);
        return Through([.. Enumerable.Range(0, points).Select(turn => (turn / turns, chance.Between(-1, 1)))]);
    }
}
