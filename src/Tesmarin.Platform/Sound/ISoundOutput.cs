namespace Tesmarin.Platform;

/// <summary>A piece of music or an effect, by resource name.</summary>
public readonly record struct Clip(string Name);

/// <summary>Where sound sources send their clips.</summary>
public interface ISoundOutput
{
    IVoice Play(Clip clip, float volume, bool loop);
}

/// <summary>One clip while it sounds.</summary>
public interface IVoice
{
    float Volume { get; set; }

    bool Ended { get; }

    void Stop();
}
