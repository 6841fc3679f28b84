namespace Tesmarin.Platform;

/// <summary>
/// A short clip decoded whole, which any number of voices read at once. A decoder's tables take more memory than a few
/// seconds of samples, and a fight sets off dozens of blows and cries within a second.
/// </summary>
internal sealed class HeldClip
{
    /// <summary>A longer clip is decoded as it plays.</summary>
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(10);

    private readonly short[] samples;

    private HeldClip(short[] samples) => this.samples = samples;

    /// <summary>Decodes a file, unless it is too long to be worth holding.</summary>
    public static HeldClip? TryDecode(string file)
    {
        using var stream = new ClipStream(file, loop: false);
        if (stream.Length > Longest)
            return null;

        var samples = new short[(int)(stream.Length.TotalSeconds * Mixer.SampleRate + 1) * Mixer.Channels];
        var filled = 0;
        Span<float> block = stackalloc float[4096];
        for (int count; (count = stream.Read(block)) > 0; filled += count)
        {
            if (filled + count > samples.Length)
                Array.Resize(ref samples, 2 * (filled + count));
            for (var i = 0; i < count; i++)
                samples[filled + i] = (short)MathF.Round(Math.Clamp(block[i], -1, 1) * short.MaxValue);
        }

        Array.Resize(ref samples, filled);
        return new(samples);
    }

    public ISamples Read() => new Reading(samples);

    private sealed class Reading(short[] samples) : ISamples
    {
        private const float Scale = 1f / short.MaxValue;

        private int read;

        public int Read(Span<float> interleaved)
        {
            var next = samples.AsSpan(read, Math.Min(interleaved.Length, samples.Length - read));
            for (var i = 0; i < next.Length; i++)
                interleaved[i] = next[i] * Scale;
            read += next.Length;
            return next.Length;
        }

        public void Dispose()
        {
        }
    }
}
