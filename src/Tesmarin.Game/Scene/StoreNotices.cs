namespace Tesmarin.Game.Scene;

/// <summary>
/// Tells the player in one line what became of a damaged store, or that it cannot be written. It never blocks a tap.
/// </summary>
internal sealed class StoreNotices(Cast cast, SceneObject banner, Label line) : Component
{
    /// <summary>A notice stays this long, and after that until the player next does something.</summary>
    private const float LeastSeconds = 4;

    private float shownFor;

    public static SceneObject Build(Cast cast)
    {
        var line = Named.Label(name: "StoreNotice").Lettered(Lettering.Light, 1500, 56);
        var banner = new Wash(Colours.Crimson).Sized(Stage.Size.X, 64).At(Stage.Centre.X, Stage.Size.Y - 32).With(line);
        return new SceneObject { new StoreNotices(cast, banner, line), banner.Inactive().Set(it => it.OnTop = true) };
    }

    protected override void Update(in Frame frame)
    {
        shownFor += frame.Seconds;
        if (frame.ControlUsed && shownFor >= LeastSeconds)
            banner.Active = false;

        // The language is not known until the splash is over.
        if (banner.Active || cast.World.Screens.Splash.Active || cast.World.Store.TakeNotice() is not { } notice)
            return;

        line.Caption = notice switch
        {
            StoreNotice.Damaged => cast.Captions.StoreDamaged,
            StoreNotice.DamagedKept => cast.Captions.StoreDamagedKept,
            _ => cast.Captions.StoreNotWritten,
        };
        (banner.Active, shownFor) = (true, 0);
    }
}
