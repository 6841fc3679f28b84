namespace Tesmarin.Platform;

/// <summary>Everything outside the game that it may reach. With the same dice and clock, a run repeats exactly.</summary>
public sealed record Device(ContentFolder Content, IDisk Disk, IClock Clock, IDice Dice, ISoundOutput Sound, IDebugLog Log)
{
    public const string DefaultAdsId = "0000000";

    /// <summary>Whether the device has a back key. The desktop says that it has: Escape.</summary>
    public bool IsHandheld { get; init; } = true;

    /// <summary>The game's seven-digit identifier with the advertising service.</summary>
    public string AdsId { get; init; } = DefaultAdsId;

    /// <summary>Null where no advertising network can be reached.</summary>
    public IAdvertising? Advertising { get; init; }
}
