namespace Tesmarin.Audio.Studio;

/// <summary>A finished mix.</summary>
internal sealed record Stereo(Signal Left, Signal Right)
{
    /// <summary>Leaves room for the music under an effect, and for the encoder's overshoot.</summary>
    private const double Ceiling = 0.76;

    public int Length => Left.Samples.Length;

    public Stereo Until(double seconds, double fade) => Each(channel => channel.Until(seconds, fade));

    /// <summary>Lays whatever still rings at the end over the beginning, so that the loop has no seam.</summary>
    public Stereo Looped(double seconds) =>
        Each(channel => Signal.OfFrames(Frames(seconds), frame => channel[frame] + channel[frame + Frames(seconds)]));

    /// <summary>Brings it to a loudness in LUFS, measured over the given seconds, and holds its peaks down.</summary>
    public Stereo Mastered(double loudness, double window)
    {
        var gain = Gain(loudness - Loudness.Of([Left, Right], window));
        return Each(channel => channel.Times(gain)).Limited();
    }

    public Stereo Each(Func<Signal, Signal> treat) => new(treat(Left), treat(Right));

    private Stereo Limited()
    {
        var gains = Signal.OfFrames(Length, frame => Min(1, Ceiling / Max(Abs(Left[frame]), Abs(Right[frame])))).Samples;
        Ease(gains, seconds: 0.03);
        Array.Reverse(gains);
        Ease(gains, seconds: 0.002);
        Array.Reverse(gains);
        return Each(channel => Signal.OfFrames(Length, frame => channel[frame] * gains[frame]));
    }

    /// <summary>Lets the gain come back only gradually after each dip.</summary>
    private static void Ease(float[] gains, double seconds)
    {
        for (var frame = 1; frame < gains.Length; frame++)
            gains[frame] = Min(gains[frame], float.Lerp(gains[frame - 1], 1, 1f / Frames(seconds)));
    }
}
