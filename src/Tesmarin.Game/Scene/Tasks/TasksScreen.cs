namespace Tesmarin.Game.Scene;

internal static class TasksScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, hints) = (cast.Screens, cast.World.FirstPlay);
        var levels = Enumerable.Range(1, screens.З.Count).ToList();
        return
        [
            Draft.Keys([.. levels.Select(level => Draft.Key($"EnterЗ{level}").Runs(() => screens.EnterЗ(level))), Draft.Key().Runs(screens.BackDom)]),
            hints.Панельзадание1,
            .. levels.Select(level => screens.З[level - 1].Asks(
                Draft.Key($"ЗаданиеСценарием{level}").Runs(() => cast.Fight.ЗаданиеСценарием(level)).Runs(screens.ExitZad1234).ToTheFight(cast),
                Draft.Key($"ExitЗ{level}").Runs(() => screens.ExitЗ(level)))),
            hints.Панельзадание2,
            hints.ВведениеЗадание.Asks(Draft.Key().Runs(screens.ЗаданиеВведениеExit)),
        ];
    }
}
