using Tesmarin.Game.Common;

namespace Tesmarin.Game.Screens;

/// <summary>The two texts that are the only record of a reward not yet paid.</summary>
public sealed class VideoReward
{
    public const int Balms = 1, Coins = 2;

    /// <summary>Balms.</summary>
    public Label Награда1 { get; } = Named.Label("0");

    /// <summary>Money.</summary>
    public Label Награда2 { get; } = Named.Label("0");

    public void Promise(bool earned)
    {
        Награда1.Show(earned ? Balms : 0);
        Награда2.Show(earned ? Coins : 0);
    }
}

/// <summary>Asks the advertising service for videos. Nothing waits for one to end.</summary>
public sealed class ПросмотрВидео(World world, IAdvertising service, VideoReward reward) : Component
{
    private const string Placement = "rewardedVideo";

    /// <summary>Shows a video for a reward.</summary>
    public void Klick2()
    {
        var shown = TryShow();
        reward.Promise(shown);
        world.Device.Log.Write(shown ? "1" : "0");
    }

    /// <summary>Shows a video for nothing, from the second press of a game on.</summary>
    public void KlickR()
    {
        if (world.State.EnterVideo == 1)
            TryShow();
        world.State.EnterVideo = 1;
    }

    protected override void Start() => service.Initialise(world.Device.AdsId, testMode: false);

    private bool TryShow()
    {
        var video = service.IsReady(Placement) ? service.ContentOf(Placement) : null;
        video?.Show();
        return video is not null;
    }
}
