using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

internal static class FightScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (fight, panel, result) = (cast.Fight, cast.Fight.Panel, cast.World.Result);
        string[] triggers =
        [
            .. Triggers.Blows, Triggers.Advance, Triggers.Hit, Triggers.Block, Triggers.Dodge, Triggers.ThrowShuriken, Triggers.HitByShuriken,
            Triggers.ThrowBomb, Triggers.DrinkSake, Triggers.HeroDies, Triggers.Finish, Triggers.Dies1, Triggers.Dies2, Triggers.Dies3,
            Triggers.SweepingFinish, Triggers.FinishBoss, Triggers.BossDies,
        ];
        Fighter[] fighters = [fight.Fighters.Самурай, fight.Fighters.Самурай2, fight.Fighters.Толстяк];
        foreach (var (fighter, trigger) in fighters.SelectMany(_ => triggers, (fighter, trigger) => (fighter, trigger)))
            fighter.Animator.Add(trigger, new(1, _ => { }, MotionEnd.Rest));
        return
        [
            .. fighters.Select(fighter => fighter.Body.With(fighter.Animator)),
            Draft.Keys(
            [
                result.КнопкаНачалаБоя.Keyed().Runs(fight.НачалоБоя),
                .. panel.u.Select((button, i) => button.Keyed().Runs(() => fight.Udar(i + 1))),
                panel.AutoBOI.Keyed().Runs(fight.AutoBoi),
                panel.HP1, panel.HP2, panel.Жизнь1.Plain(), panel.Жизнь2.Plain(), panel.TimeUdar.Plain(),
            ]),
            result.Победа.Asks(
                new Row { result.Бабло.Plain(), result.Опыт.Plain(), result.ПобедаТекст, result.ПоражениеТекст, result.ВыберитеВещь },
                new Row { result.Candidates.Select(candidate => candidate.Picture.Sized(160).Runs(() => fight.Кнопка(candidate)).Runs(fight.Кнопка4)) },
                new Row { result.Candidates.Select(candidate => candidate.Toggle.AsRadio()) },
                Draft.Key().Runs(cast.Sheet.ЗабратьДроп).Runs(cast.Screens.BackBoi)),
            result.ВещиОписание.Asks(fight.ВещьвОписании.Sized(160), fight.Described.Plain(), Draft.Key().Runs(fight.BackКликШмотка)),
        ];
    }
}
