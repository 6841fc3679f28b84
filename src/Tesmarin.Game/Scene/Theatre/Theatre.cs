namespace Tesmarin.Game.Scene;

/// <summary>
/// The game's own advertising service. It is always ready, and its one video is a puppet play, which a tap or the back key ends.
/// </summary>
public sealed class Theatre : SceneObject, IAdvertising, IAdvertisement
{
    public Theatre()
    {
        var play = new PuppetPlay();
        (Name, Active, Position) = (nameof(Theatre), false, Stage.Centre);
        this.With(
            new Image("theatre-booth").Runs(CloseVideo).Set(it => it.AsButton().ShowsTouch = false),
            play,
            new RoundButton(Symbol.Close).At(880, -460));
        Add(new Animator(new(PuppetPlay.Seconds, time =>
        {
            play.Show(time);
            Active = time < PuppetPlay.Seconds;
        })));
        Add(new BackKey(this));
    }

    public void Initialise(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => true;

    public IAdvertisement ContentOf(string placement) => this;

    public void Show() => Active = true;

    private void CloseVideo() => Active = false;

    /// <summary>The play would hide the question that the key asks.</summary>
    private sealed class BackKey(Theatre theatre) : Component
    {
        protected override void Update(in Frame frame) => theatre.Active &= !frame.EscapeWentDown;
    }
}
