/*
 * Assembles the menu from a backdrop, a gate with three faces and three dialogs. The main,
 * settings and exit faces are handed to the Gate, which is moved by cast.Screens.Menu, while the
 * dialogs go into holders that belong to cast.Screens and cast.World. The plaques decide nothing
 * themselves: they pass a tap on to methods of cast.Screens, and the one for resuming also to
 * cast.Saves.
 */
namespace Tesmarin.Game.Scene;

/// <summary>
/// The castle gate. Its plaques hang under the title, its settings on the portcullis and its question under the bridge.
/// </summary>
internal static class MenuScreen
{
    public static SceneObject Build(Cast cast)
    {
        // The main face is placed here because its cords and plaques are laid out downward from
        // its own origin; the other two are plain columns and go in as they are.
        var gate = new Gate(MainFace(cast).At(420, 270), SettingsFace(cast), ExitFace(cast));
        return
        [
            new Image("castle-moat").At(Stage.Centre),
            gate.MovedBy(cast.Screens.Menu),
            new Wordmark(cast.Captions.Меню[0]).Scaled(.72f).At(446, 196),
            cast.Screens.ПанельНовойИгры.With(NewGameWarning(cast)),
            cast.Screens.PoleLaunge.With(LanguageDialog.Build(cast)),
            cast.World.PoleVolume.With(VolumeDialog.Build(cast)),
        ];
    }

    /// <summary>Hangs from its position.</summary>
    private static SceneObject MainFace(Cast cast)
    {
        var (screens, captions) = (cast.Screens, cast.Captions.Меню);
        // Black is passed for the exit alone; the other three keep the vermilion default.
        Plaque Large(Caption caption, Lacquer lacquer = Lacquer.Vermilion) =>
            new Plaque(caption, lacquer, letterSize: 44).Sized(470, 100);
        return
        [
            new Image("menu-cord").At(-160, 318),
            new Image("menu-cord").At(160, 318),
            new Column(14)
            {
                cast.World.Resume.Wears(Large(captions[1])).Runs(screens.EnterResumeGame).Runs(cast.Saves.Load),
                screens.StartG.Wears(Large(captions[2])).Runs(screens.StartGame),
                screens.Setting.Wears(Large(captions[3])).Runs(screens.SettingMenu),
                screens.Exit.Wears(Large(captions[4], Lacquer.Black)).Runs(screens.ExitG),
            }.At(0, 304),
        ];
    }

    private static Column SettingsFace(Cast cast)
    {
        var (screens, captions) = (cast.Screens, cast.Captions.Меню);
        return new(12)
        {
            new TitlePlaque(captions[5]).Sized(470, 90),
            screens.Launcher.Wears(new Plaque(captions[6])).Runs(screens.EnterLaunge),
            screens.VolumeSetting.Wears(new Plaque(captions[7])).Runs(screens.EnterVolume),
            screens.BackSetting.Wears(new Plaque(captions[8], Lacquer.Black)).Runs(screens.SettingBack),
        };
    }

    private static Column ExitFace(Cast cast)
    {
        // These plaques are made on the spot, unlike the controls of the other two faces, which
        // already exist in the cast and are dressed with Wears.
        var (screens, captions) = (cast.Screens, cast.Captions.Меню);
        return new(20)
        {
            new TitlePlaque(captions[9]).Sized(470, 90),
            new Plaque(captions[10]).Runs(screens.ExitGame),
            new Plaque(captions[11], Lacquer.Black).Runs(screens.NoExitGame),
        };
    }

    /// <summary>
    /// Has no caption, so the prose carries the whole question. Caption 23 belongs to
    /// EnterPanelStartGame and 24 to ExitPanelStartGame, so move text and action together.
    /// </summary>
    private static Dialog NewGameWarning(Cast cast) => new()
    {
        new Prose(cast.Captions.Меню[25], lines: 5, width: 860),
        new Row
        {
            new Plaque(cast.Captions.Меню[23]).Runs(cast.Screens.EnterPanelStartGame),
            new Plaque(cast.Captions.Меню[24], Lacquer.Black).Runs(cast.Screens.ExitPanelStartGame),
        },
    };
}
