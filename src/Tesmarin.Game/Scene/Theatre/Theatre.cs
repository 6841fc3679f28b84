namespace Tesmarin.Game.Scene;

/// <summary>The game's own advertising service. It is always ready, and its one video is a puppet play.</summary>
public sealed class Theatre : SceneObject, IAdvertising, IAdvertisement
{
    private const float Seconds = 5;

    public Theatre()
    {
        (Name, Active) = (nameof(Theatre), false);
        Add(new Animator(new(Seconds, time => Active = time < Seconds)));
        this.Asks(Draft.Key().Runs(CloseVideo));
    }

    public void Initialise(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => true;

    public IAdvertisement ContentOf(string placement) => this;

    public void Show() => Active = true;

    private void CloseVideo() => Active = false;
}
