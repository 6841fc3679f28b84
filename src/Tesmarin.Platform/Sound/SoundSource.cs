namespace Tesmarin.Platform;

/// <summary>Plays one clip of its own and any number of passing ones, all at one volume.</summary>
public sealed class SoundSource(ISoundOutput output) : Component
{
    private readonly List<IVoice> passing = [];
    private readonly HashSet<Clip> startedThisFrame = [];
    private IVoice? voice;
    private bool playing;

    public Clip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            voice?.Volume = value;
            foreach (var sound in passing)
                sound.Volume = value;
        }
    } = 1;

    /// <summary>
    /// A disabled source starts nothing. Its own clip falls silent, and starts again when it is enabled; passing clips ring out.
    /// </summary>
    public override bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Sound();
        }
    } = true;

    /// <summary>Plays the source's clip from its start.</summary>
    public void Play()
    {
        playing = true;
        Sound();
    }

    public void Stop()
    {
        playing = false;
        Sound();
    }

    /// <summary>Plays a passing clip. One that two handlers of the same tap both ask for is heard once.</summary>
    public void PlayOnce(Clip clip)
    {
        if (!Enabled || !startedThisFrame.Add(clip))
            return;

        passing.RemoveAll(sound => sound.Ended);
        passing.Add(output.Play(clip, Volume, loop: false));
    }

    protected override void Update(in Frame frame) => startedThisFrame.Clear();

    private void Sound()
    {
        voice?.Stop();
        voice = playing && Enabled && Clip is { } clip ? output.Play(clip, Volume, Loop) : null;
    }
}
