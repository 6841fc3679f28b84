using System.Runtime.InteropServices;
using Tesmarin.Desktop;
using static SDL.SDL3;

namespace Tesmarin.Tests.Desktop;

public sealed class SpeakerTests : IDisposable
{
    private readonly string recording = Path.GetTempFileName();
    private readonly StringWriter log = new();

    public void Dispose()
    {
        File.Delete(recording);
        log.Dispose();
    }

    /// <summary>Nothing here steps or paints a frame, as nothing does while the screen is still; the device hears it all.</summary>
    [Fact]
    public void The_device_draws_the_mix_by_itself_so_the_music_plays_on_while_nothing_is_painted()
    {
        // A device that writes to a file, as fast as it can rather than in time.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0");
        var mixer = new Mixer(new ContentFolder(Path.Combine(AppContext.BaseDirectory, "Platform", "Fixtures")), new TextLog(log));

        IVoice hum;
        using (new Speaker(mixer, new TextLog(log)))
        {
            hum = mixer.Play(new Clip("hum"), 0.5f, loop: false);
            SpinWait.SpinUntil(() => hum.Ended, TimeSpan.FromSeconds(30));
        }

        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.True(hum.Ended);
        Assert.Empty(log.ToString());
        Assert.True(heard.Length >= Mixer.SampleRate * Mixer.Channels / 2);
        Assert.Equal(0.25, heard.Max(), tolerance: 0.02);
    }
}
