using Tesmarin.Game.Language;
using Tesmarin.Game.Screens;

namespace Tesmarin.Game.Scene;

internal static class MenuScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (menu, language, audio) = (cast.Screens, cast.Language, cast.World.Audio);
        foreach (var trigger in (string[])[MenuTriggers.ToExit, MenuTriggers.FromExit, MenuTriggers.ToSettings, MenuTriggers.FromSettings])
            menu.Menu.Add(trigger, new(1, _ => { }));
        return new SceneObject
        {
            menu.Menu,
            Draft.Keys(
                cast.World.Resume.Keyed().Runs(menu.EnterResumeGame).Runs(cast.Saves.Load),
                menu.StartG.Keyed().Runs(menu.StartGame),
                menu.Setting.Keyed().Runs(menu.SettingMenu),
                menu.Exit.Keyed().Runs(menu.ExitG),
                Draft.Key().Runs(menu.ExitGame),
                Draft.Key().Runs(menu.NoExitGame),
                menu.Launcher.Keyed().Runs(menu.EnterLaunge),
                menu.VolumeSetting.Keyed().Runs(menu.EnterVolume),
                menu.BackSetting.Keyed().Runs(menu.SettingBack)),
            menu.ПанельНовойИгры.Asks(Draft.Key().Runs(menu.EnterPanelStartGame), Draft.Key().Runs(menu.ExitPanelStartGame)),
            menu.PoleLaunge.Asks(
            [
                .. Tongue.All.Select(tongue => Draft.Key(tongue.Key).Runs(() => language.Choose(tongue)).Runs(language.Launge).Runs(language.SaveLaunge)),
                Draft.Key().Runs(menu.ExitLaunge),
            ]),
            cast.World.PoleVolume.Asks(
                audio.Music.InMenu.Volume.AsVolume(),
                audio.Music.InMenu.Switch.AsSwitch().Runs(() => menu.EnterВкл(audio.Music, audio.Music.InMenu.Switch)),
                audio.Effects.InMenu.Volume.AsVolume(),
                audio.Effects.InMenu.Switch.AsSwitch().Runs(() => menu.EnterВкл(audio.Effects, audio.Effects.InMenu.Switch)),
                Draft.Key().Runs(menu.ExitVolume)),
        };
    }
}
