namespace Tesmarin.Platform;

/// <summary>A service of rewarded videos.</summary>
public interface IAdvertising
{
    void Initialise(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>The placement's content, or null if it has none that can be shown.</summary>
    IAdvertisement? ContentOf(string placement);
}

public interface IAdvertisement
{
    /// <summary>Starts the video and returns at once; nothing is reported when it ends.</summary>
    void Show();
}
