namespace Tesmarin.Game.Scene;

internal static class MapScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (fight, map, hints) = (cast.Fight, cast.World.Map, cast.World.FirstPlay);
        return
        [
            Draft.Keys(
            [
                .. map.Stages.Select(stage => stage.Задание.Keyed().Runs(() => fight.zad(stage.Number)).Runs(fight.МенюЗадания)),
                hints.ВыходКампании.Keyed().Runs(cast.Screens.Back),
            ]),
            hints.Панельбоя1,
            hints.Панельбоя2,
            fight.Задания.Asks(Draft.Key().Runs(fight.BoiKampanii).ToTheFight(cast), Draft.Key().Runs(fight.ExitЗадание)),
            map.Кампания.Asks(map.ГлаваТекст[0].Plain(), Draft.Key().Runs(fight.ExitGlava)),
            map.Главы.Asks([.. map.ГлаваТекст.Skip(1).Select(text => text.Plain()), Draft.Key().Runs(fight.ExitGlava)]),
        ];
    }
}
