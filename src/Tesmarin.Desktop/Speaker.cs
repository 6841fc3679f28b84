/*
 * Plays the mixer's sound through an SDL audio stream. The constructor passes SDL a handle to the
 * mixer, and SDL calls Feed, which finds the mixer through that handle whenever the stream wants
 * more. It must be disposed of before the window, whose Dispose shuts SDL down.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tesmarin.Desktop;

/// <summary>The sound device. It draws on the mixer from its own thread; without a device the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    public Speaker(Mixer mixer, IDebugLog log)
    {
        handle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var context = GCHandle<Mixer>.ToIntPtr(handle);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);

        // A stream opened this way starts paused, so it must be resumed before it plays.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            return;

        log.Write($"There is no sound device, so the game is silent: {SDL_GetError()}");
        mixer.Unheard = true;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle for as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A large request is met in pieces that fit the stack buffer: 20000 bytes are 5000
        // samples, sent as 2048, 2048 and 904.
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var samples = Math.Min(wanted, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
