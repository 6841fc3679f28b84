/*
 * Checks playback without a sound device: the tests start clips on a mixer and then pull samples
 * from it through Listen, as a device would. Sound time passes only as samples are read, so the
 * order of Play, Stop, volume changes and Listen decides what is heard. Clips come from a fixtures
 * folder beside the test program, and the log is kept in memory so that a test can search it.
 */
namespace Tesmarin.Tests.Platform;

public sealed class MixerTests : IDisposable
{
    /// <summary>Half a second of a 100 Hz sine at half of full scale.</summary>
    private static readonly Clip Hum = new("hum");

    /// <summary>A few times the hum's own steepest step from one sample to the next; a click is far steeper.</summary>
    private const float Smooth = 0.03f;

    private readonly StringWriter log = new();
    private readonly Mixer mixer;

    public MixerTests() =>
        mixer = new(new ContentFolder(Path.Combine(AppContext.BaseDirectory, "Platform", "Fixtures")), new TextLog(log));

    public void Dispose() => log.Dispose();

    [Fact]
    public void A_clip_sounds_once_at_its_volume_and_ends()
    {
        var voice = mixer.Play(Hum, 0.5f, loop: false);

        // The hum peaks at 0.5 and is played at volume 0.5, hence 0.25. Only 0.4 of its 0.5
        // seconds have been read, so the voice has not ended yet.
        Assert.Equal(0.25, Listen(0.4).Max(), tolerance: 0.02);
        Assert.False(voice.Ended);
        Listen(0.1);
        Assert.Equal(0, Listen(0.1).Max());
        Assert.True(voice.Ended);
    }

    [Fact]
    public void A_clip_played_again_is_read_from_its_held_copy_and_sounds_the_same()
    {
        mixer.Play(Hum, 1, loop: false);
        var streamed = Listen(0.5);
        // The held copy becomes ready some time after the clip was first read, so the test waits
        // for it. Without the wait the next voices might be streamed again and the comparison
        // would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => mixer.Holds(Hum), TimeSpan.FromSeconds(10)));

        // Three voices in step, each at a third, must add up to the one streamed at full volume;
        // the tolerance below leaves room for rounding.
        var voices = Enumerable.Range(0, 3).Select(_ => mixer.Play(Hum, 1 / 3f, loop: false)).ToList();

        Assert.Equal(streamed, Listen(0.5), (one, other) => Math.Abs(one - other) < 1e-4);
        Assert.Equal(0, Listen(0.1).Max());
        Assert.All(voices, voice => Assert.True(voice.Ended));
    }

    [Fact]
    public void A_loop_comes_round_without_losing_or_gaining_a_sample()
    {
        var voice = mixer.Play(Hum, 1, loop: true);

        // One and a half seconds cut into half seconds gives three rounds of the clip. A single
        // sample lost or gained at the seam would shift the later rounds against the first.
        var rounds = Listen(1.5).Chunk(Mixer.SampleRate / 2).ToList();

        Assert.All(rounds, round => Assert.Equal(rounds[0], round));
        // Two rounds are joined so that the seam itself is measured. The lower bound rules out
        // silence, which would pass as perfectly smooth.
        Assert.InRange(SteepestStep([.. rounds[0], .. rounds[1]]), 0.001, Smooth);
        Assert.False(voice.Ended);
    }

    [Theory, InlineData(false, 0.1), InlineData(true, 0)]
    public void Turning_down_or_stopping_on_a_crest_does_not_click(bool stop, double levelAfter)
    {
        var voice = mixer.Play(Hum, 1, loop: true);
        // At 100 Hz, 0.1025 seconds are ten and a quarter periods, so the change below falls on a
        // crest, where a sudden cut would make the largest step.
        var before = Listen(0.1025);

        if (stop)
            voice.Stop();
        else
            voice.Volume = 0.2f;

        // A stopped voice counts as ended at once, although its sound may still be fading out in
        // the samples read next.
        Assert.Equal(stop, voice.Ended);
        // The samples from before the change are put in front, since a click would lie between the
        // last of them and the first new one.
        Assert.InRange(SteepestStep([.. before, .. Listen(0.05)]), 0, Smooth);
        Assert.Equal(levelAfter, Listen(0.1).Max(), tolerance: 0.01);
    }

    [Fact]
    public void A_clip_stopped_before_the_device_asks_is_never_heard()
    {
        mixer.Play(Hum, 1, loop: true).Stop();

        Assert.Equal(0, Listen(0.1).Max());
    }

    [Fact]
    public void Clips_add_up_but_never_reach_full_scale()
    {
        for (var voices = 0; voices < 4; voices++)
            mixer.Play(Hum, 1, loop: false);

        // Four hums in step would peak at 4 × 0.5 = 2, so a result just below 1 shows that the sum
        // is held down and not cut off at full scale.
        Assert.InRange(Listen(0.1).Max(Math.Abs), 0.9, 0.999);
    }

    [Theory]
    [InlineData("absent", true), InlineData("torn", true), InlineData("mono", true)]
    [InlineData("absent", false), InlineData("torn", false), InlineData("mono", false)]
    public void A_bad_clip_is_logged_and_skipped_while_the_rest_plays_on(string name, bool loop)
    {
        mixer.Play(Hum, 1, loop: true);
        var bad = mixer.Play(new Clip(name), 1, loop);

        Assert.Equal(0.5, Listen(0.1).Max(), tolerance: 0.03);
        Assert.True(bad.Ended);
        Assert.Contains(name, log.ToString());
    }

    /// <summary>The left channel of what the device would get next.</summary>
    private float[] Listen(double seconds)
    {
        // Rounding is done in whole frames before multiplying by the channels, so a read never
        // ends in the middle of a frame.
        var mix = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Read(mix);
        return [.. mix.Chunk(Mixer.Channels).Select(frame => frame[0])];
    }

    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (one, next) => Math.Abs(next - one)).Max();
}
