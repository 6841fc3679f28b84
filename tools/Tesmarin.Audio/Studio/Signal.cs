namespace Tesmarin.Audio.Studio;

/// <summary>One channel of sound. Every treatment gives a new signal.</summary>
internal sealed class Signal(float[] samples)
{
    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    /// <summary>A sample, or silence beyond either end.</summary>
    public float this[int frame] => (uint)frame < samples.Length ? samples[frame] : 0;

    public static Signal Of(double seconds, Curve wave) => OfFrames(Frames(seconds), frame => wave((double)frame / Rate));

    /// <summary>Asks for the frames in order, so the wave may carry state from one to the next.</summary>
    public static Signal OfFrames(int count, Func<int, double> wave)
    {
        var made = new float[count];
        for (var frame = 0; frame < count; frame++)
            made[frame] = (float)wave(frame);
        return new(made);
    }

    /// <summary>Sounds layers together, each so many decibels from the common loudness.</summary>
    public static Signal Blend(params (Signal Sound, double Level)[] layers) =>
        Sum(layers.Select(layer => (0.0, layer.Sound.AtLevel(layer.Level))));

    public static Signal Sum(IEnumerable<(double Start, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (First: Frames(part.Start), part.Sound.Samples)).ToList();
        var sum = new float[placed.Max(part => part.First + part.Samples.Length)];
        foreach (var (first, part) in placed)
            for (var frame = 0; frame < part.Length; frame++)
                sum[first + frame] += part[frame];
        return new(sum);
    }

    public Signal Times(double gain) => OfFrames(samples.Length, frame => samples[frame] * gain);

    public Signal Shaped(Curve gain) => OfFrames(samples.Length, frame => samples[frame] * gain((double)frame / Rate));

    /// <summary>Dies away by 60 dB over its length, as a struck thing does.</summary>
    public Signal Struck(double attack = 0.001) => Shaped(time => Min(time / attack, 1) * Gain(-60 * time / Seconds));

    /// <summary>Grows out of silence to a peak at the given moment, and sinks back.</summary>
    public Signal Swelling(double peak) => Shaped(time => Pow(Min(time / peak, (Seconds - time) / (Seconds - peak)), 2));

    public Signal From(double start) => new(samples[Frames(start)..]);

    public Signal Until(double end, double fade)
    {
        var kept = new Signal(samples[..Min(Frames(end), samples.Length)]);
        return kept.Shaped(Through((kept.Seconds - fade, 1), (kept.Seconds, 0)));
    }

    /// <summary>Sets the loudest tenth of a second so many decibels from a common loudness, whatever the timbre.</summary>
    public Signal AtLevel(double decibels) => Loudness.Of([this], window: 0.1) is var loudness && double.IsFinite(loudness)
        ? Times(Gain(decibels - 20 - loudness))
        : throw new InvalidOperationException("A silent sound cannot be brought to a level.");

    public Signal Overdriven(double drive)
    {
        var peak = samples.Max(MathF.Abs);
        return OfFrames(samples.Length, frame => Tanh(samples[frame] / peak * drive));
    }

    /// <summary>Plays it faster or slower by the given semitones, reading between samples along a cubic.</summary>
    public Signal Bent(Curve semitones)
    {
        var position = 0.0;
        return Of(Seconds, time =>
        {
            var (frame, part) = ((int)position, position % 1);
            var (before, here, next, after) = (this[frame - 1], this[frame], this[frame + 1], this[frame + 2]);
            position += Ratio(semitones(time));
            var bow = 2 * before - 5 * here + 4 * next - after + part * (3 * (here - next) + after - before);
            return here + part / 2 * (next - before + part * bow);
        });
    }
}
