namespace Tesmarin.Game.Scene;

internal static class ProvinceScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, hints, audio) = (cast.Screens, cast.World.FirstPlay, cast.World.Audio);
        return
        [
            Draft.Keys(
                hints.ИконкаДома.Keyed().Runs(screens.Dom),
                Draft.Key().Runs(screens.Zadan),
                Draft.Key().Runs(screens.MagazinEnter),
                Draft.Key().Runs(screens.EnterPravitel).Runs(screens.EnterPanelPravitel),
                Draft.Key().Runs(screens.EnterСправка),
                Draft.Key().Runs(screens.EnterРазное),
                Draft.Key().Runs(screens.Реклама1),
                Draft.Key().Runs(screens.BackMenu).Runs(cast.Saves.SaveResume),
                cast.Sheet.Sheet.Деньги[0].Plain(), screens.H.Plain(), screens.M.Plain(), screens.S.Plain()),
            hints.ПанельНачала,
            hints.ПанельНачала2,
            hints.Введение.Asks(hints.ВведениеТекст.Plain(), hints.ВведениеТекст2.Plain(), Draft.Key().Runs(screens.ВыедениеExit)),
            screens.Правитель.Asks(Draft.Key().Runs(screens.ExitPravitel)),
            screens.ПанельПравителя.Asks(Draft.Key().Runs(screens.ExitPanelPravitel)),
            screens.Справка.Asks(Draft.Key().Runs(screens.ExitСправка)),
            screens.Разное.Asks(
                audio.Music.InProvince.Volume.AsVolume(),
                audio.Music.InProvince.Switch.AsSwitch().Runs(() => screens.EnterВкл(audio.Music, audio.Music.InProvince.Switch)),
                audio.Effects.InProvince.Volume.AsVolume(),
                audio.Effects.InProvince.Switch.AsSwitch().Runs(() => screens.EnterВкл(audio.Effects, audio.Effects.InProvince.Switch)),
                Draft.Key().Runs(screens.ExitРазное)),
            screens.ПанельРекламы1.Asks(
                Draft.Key().Runs(cast.Video.Klick2).Runs(screens.Реклама2), Draft.Key().Runs(cast.Video.KlickR), Draft.Key().Runs(screens.Реклама1Выход)),
            screens.ПанельРекламы2.Asks(screens.Reward.Награда1.Plain(), screens.Reward.Награда2.Plain(), Draft.Key().Runs(screens.Реклама3)),
        ];
    }
}
