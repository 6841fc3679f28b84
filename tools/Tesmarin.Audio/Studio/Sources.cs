namespace Tesmarin.Audio.Studio;

/// <summary>The raw stuff of synthesised sounds. The same take always gives the same samples.</summary>
internal static class Sources
{
    public static Signal Noise(double seconds, int take = 0)
    {
        var chance = new Random(Frames(seconds) + take);
        return Signal.Of(seconds, _ => chance.Between(-1, 1));
    }

    public static Signal Tone(double seconds, Curve hertz) => Oscillator(seconds, hertz, phase => Sin(Tau * phase));

    /// <summary>A train of narrow pulses: vocal cords when fast, a creaking timber when slow.</summary>
    public static Signal Pulses(double seconds, Curve hertz) =>
        Oscillator(seconds, hertz, phase => Exp(-Pow((phase - 0.5) / 0.025, 2))).Above(120);

    /// <summary>A struck body, given by its modes: the ratio of each to the pitch, its strength and how long it rings.</summary>
    public static Signal Ring(double hertz, params (double Ratio, double Gain, double Seconds)[] modes) =>
        Signal.Sum(modes
            .Where(mode => hertz * mode.Ratio < Rate * 0.4)
            .Select(mode => (0.0, Tone(mode.Seconds, _ => hertz * mode.Ratio).Struck(attack: 0.0004).Times(mode.Gain))));

    /// <summary>Many small sounds at uneven moments and strengths, each made from the given chance.</summary>
    public static Signal Scatter(double seconds, int count, Func<Random, Signal> grain)
    {
        var chance = new Random(Frames(seconds) + count);
        return Signal.Sum(Enumerable.Range(0, count).Select(index =>
            ((index + chance.Between(0, 0.9)) * seconds / count, grain(chance).Times(Gain(chance.Between(-12, 0))))));
    }

    private static Signal Oscillator(double seconds, Curve hertz, Func<double, double> wave)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time => wave(phase = (phase + hertz(time) / Rate) % 1));
    }
}
