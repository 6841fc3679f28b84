using System.Collections.Concurrent;

namespace Tesmarin.Platform;

/// <summary>Sums the clips that are sounding into the samples that a sound device asks for.</summary>
/// <remarks>
/// The game calls <see cref="Play"/> and the device's own thread calls <see cref="Read"/>. Files are opened and decoded
/// on the device's side and no lock is shared, so neither thread ever waits for the other. A short clip that plays once is
/// held decoded from its second time on, on the first it is decoded in the background as well.
/// </remarks>
public sealed class Mixer(ContentFolder content, IDebugLog log) : ISoundOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Up to this level the mix passes untouched.</summary>
    private const float Knee = 0.8f;
    private const float Ceiling = 0.99f;

    private readonly Lazy<Dictionary<string, string>> files = new(() => ContentFolder.Index(content.Audio, ".ogg"));
    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> sounding = [];
    private readonly Dictionary<Clip, Task<HeldClip?>> held = [];

    /// <summary>Set when no device will read the mix. Clips then end at once instead of waiting for one.</summary>
    public bool Unheard { get; set; }

    public IVoice Play(Clip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, loop || Unheard ? () => new ClipStream(FileOf(clip), loop) : Once(clip), volume);
        if (Unheard)
            voice.Stop();
        else
            started.Enqueue(voice);
        return voice;
    }

    /// <summary>Fills the buffer with the next stretch of the mix, left and right in turn.</summary>
    public void Read(Span<float> interleaved)
    {
        while (started.TryDequeue(out var voice))
            sounding.Add(voice);

        interleaved.Clear();
        for (var index = sounding.Count - 1; index >= 0; index--)
        {
            if (TryMix(sounding[index], interleaved))
                continue;

            sounding[index].Close();
            sounding.RemoveAt(index);
        }

        foreach (ref var sample in interleaved)
            sample = Limit(sample);
    }

    /// <summary>Whether a clip is held decoded.</summary>
    internal bool Holds(Clip clip) => held.TryGetValue(clip, out var holding) && holding is { IsCompletedSuccessfully: true, Result: not null };

    private Func<ISamples> Once(Clip clip)
    {
        if (!held.TryGetValue(clip, out var holding))
            held[clip] = Task.Run(() => HeldClip.TryDecode(FileOf(clip)));
        else if (holding is { IsCompletedSuccessfully: true, Result: { } decoded })
            return decoded.Read;

        // A clip that cannot be decoded fails again as it streams, and is logged there.
        return () => new ClipStream(FileOf(clip), loop: false);
    }

    private bool TryMix(Voice voice, Span<float> mix)
    {
        try
        {
            return voice.AddTo(mix);
        }
        catch (Exception fault)
        {
            // A damaged file makes the decoder throw almost anything, and on the device's thread that would end the game.
            log.Write($"The clip {voice.Clip.Name} is skipped: {fault.Message}");
            return false;
        }
    }

    private string FileOf(Clip clip) =>
        files.Value.GetValueOrDefault(clip.Name) ?? throw new FileNotFoundException($"It is not in {content.Audio}.");

    private static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
