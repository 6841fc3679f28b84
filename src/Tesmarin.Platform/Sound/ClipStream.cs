using NVorbis;

namespace Tesmarin.Platform;

/// <summary>The samples of an OGG file, decoded as they are asked for.</summary>
internal sealed class ClipStream(string file, bool loop) : ISamples
{
    private VorbisReader reader = Open(file);

    /// <summary>The length of the clip, as its file gives it.</summary>
    public TimeSpan Length => reader.TotalTime;

    public int Read(Span<float> interleaved)
    {
        var count = reader.ReadSamples(interleaved);
        if (count > 0 || !loop)
            return count;

        reader.Dispose();
        reader = Open(file);
        return reader.ReadSamples(interleaved);
    }

    public void Dispose() => reader.Dispose();

    private static VorbisReader Open(string file)
    {
        var reader = new VorbisReader(file);
        if (reader is { Channels: Mixer.Channels, SampleRate: Mixer.SampleRate })
            return reader;

        reader.Dispose();
        throw new InvalidDataException($"It is not stereo at {Mixer.SampleRate} Hz.");
    }
}
