namespace Tesmarin.Platform;

/// <summary>A clip in the mixer. It glides to the volume that the game sets, since a jump would click.</summary>
internal sealed class Voice(Clip clip, Func<ISamples> open, float volume) : IVoice
{
    private const float GlideSeconds = 0.03f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);
    private const int BlockFrames = 512;

    private volatile float volume = volume;
    private volatile bool ended;
    private ISamples? stream;
    private float gain;

    public Clip Clip => clip;

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public bool Ended => ended;

    private float WantedGain => ended ? 0 : volume;

    public void Stop() => ended = true;

    /// <summary>Adds the next stretch of the clip to the mix, and tells whether more is to come.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (stream is null)
        {
            // The start is not faded in: that would blunt a click or a drum.
            gain = WantedGain;
            stream = open();
        }

        Span<float> block = stackalloc float[BlockFrames * Mixer.Channels];
        while (!mix.IsEmpty)
        {
            var count = stream.Read(block[..Math.Min(block.Length, mix.Length)]);
            if (count == 0)
                return false;

            Add(block[..count], mix);
            mix = mix[count..];
        }

        return !ended || gain > 0;
    }

    /// <summary>Lets go of the samples, which an ended voice that the game still holds would otherwise keep.</summary>
    public void Close()
    {
        ended = true;
        stream?.Dispose();
        stream = null;
    }

    private void Add(ReadOnlySpan<float> block, Span<float> mix)
    {
        var wanted = WantedGain;
        for (var left = 0; left < block.Length; left += Mixer.Channels)
        {
            gain += Math.Clamp(wanted - gain, -GlidePerFrame, GlidePerFrame);
            mix[left] += block[left] * gain;
            mix[left + 1] += block[left + 1] * gain;
        }
    }
}
