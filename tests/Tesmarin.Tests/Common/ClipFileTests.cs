/*
 * Compares the audio folder with the clips named in code, then decodes each clip through the real
 * mixer and measures its samples. Names are gathered once by reflection and split into looping
 * tracks and short clips, which feed the two theories.
 */
using Tesmarin.Game.Common;

namespace Tesmarin.Tests.Common;

public sealed class ClipFileTests
{
    private static readonly ContentFolder Content = ContentFolder.Find();

    /// <summary>
    /// OfType keeps only fields that hold a single Clip, so the array КлипПровинция is passed over
    /// and has to be added by hand.
    /// </summary>
    private static readonly string[] Asked =
    [
        .. typeof(Clips).GetFields().Select(field => field.GetValue(null)).OfType<Clip>().Select(NameOf),
        .. Clips.КлипПровинция.Select(NameOf),
    ];

    /// <summary>
    /// A new looping clip must be listed here, or it will be tested as a short clip that has to
    /// fade out.
    /// </summary>
    private static readonly Clip[] Loops = [Clips.КлипОбщий, Clips.КлипБой, .. Clips.КлипПровинция];

    public static TheoryData<string> Tracks => [.. Loops.Select(NameOf)];

    public static TheoryData<string> ShortClips => [.. Asked.Except(Loops.Select(NameOf))];

    /// <summary>
    /// Both sides are sorted, so only the names count: a missing file fails, and so does a file
    /// that no clip asks for.
    /// </summary>
    [Fact]
    public void The_files_are_the_clips_that_the_game_asks_for() =>
        Assert.Equal(Asked.Order(), ContentFolder.Index(Content.Audio, ".ogg").Keys.Order());

    [Theory, MemberData(nameof(ShortClips))]
    public void A_short_clip_is_heard_without_clipping_and_dies_away(string name)
    {
        var samples = Decode(name);

        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        // The last 100 samples must be almost silent, or the clip would end in an audible click.
        Assert.InRange(samples[^100..].Max(Math.Abs), 0, 0.002);
    }

    [Theory, MemberData(nameof(Tracks))]
    public void A_track_lasts_a_minute_and_its_end_meets_its_beginning(string name)
    {
        var samples = Decode(name);

        // Decode keeps one sample a frame, so samples divided by the rate are seconds.
        Assert.True(samples.Length >= 60 * Mixer.SampleRate);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
        // A larger step between the last and first sample would click each time the track repeats.
        Assert.Equal(samples[^1], samples[0], tolerance: 0.005);
    }

    private static string NameOf(Clip clip) => clip.Name;

    /// <summary>The left channel as the mixer plays it, at half volume to keep clear of its limiter, and doubled again.</summary>
    private static float[] Decode(string name)
    {
        using var log = new StringWriter();
        var mixer = new Mixer(Content, new TextLog(log));
        var voice = mixer.Play(new Clip(name), 0.5f, loop: false);

        List<float> left = [];
        var frame = new float[Mixer.Channels];
        // The buffer holds one frame, so each Read advances the voice by a single frame. The frame
        // during which the voice ends is not kept.
        for (mixer.Read(frame); !voice.Ended; mixer.Read(frame))
            left.Add(2 * frame[0]);

        Assert.Empty(log.ToString());
        return [.. left];
    }
}
