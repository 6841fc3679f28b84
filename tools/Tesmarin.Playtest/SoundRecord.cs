namespace Tesmarin.Playtest;

/// <summary>Stands where the sound device would, and notes what it is asked to play.</summary>
public sealed class SoundRecord : ISoundOutput
{
    public List<Sounding> Played { get; } = [];

    public IVoice Play(Clip clip, float volume, bool loop)
    {
        Played.Add(new(clip, loop) { Volume = volume });
        return Played[^1];
    }
}

public sealed class Sounding(Clip clip, bool loop) : IVoice
{
    public Clip Clip => clip;

    public float Volume { get; set; }

    /// <summary>With nothing to time it, a clip that does not loop is over at once.</summary>
    public bool Ended { get; private set; } = !loop;

    public void Stop() => Ended = true;
}
