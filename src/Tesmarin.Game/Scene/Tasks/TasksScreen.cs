/*
 * Assembles the screen on which the player picks a task, with a petition and a dialog for each
 * level, the first-play hints and the introduction. It only fills panels that Screens and
 * FirstPlay hold. Their handlers and Guide switch those panels later, so a tap on a petition shows
 * a dialog that was built here beforehand.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The official's hall. Four petitions hang on the board in his yard, the least dangerous first.</summary>
internal static class TasksScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, firstPlay, captions) = (cast.Screens, cast.World.FirstPlay, cast.Captions.Задания);
        // The number of panels in З sets the levels, 1 to 4, so petitions, dialogs and portraits
        // agree in number and order.
        var levels = Enumerable.Range(1, screens.З.Count).ToList();
        return
        [
            new Image("hall").At(Stage.Centre),
            new Row(2) { levels.Select(level => Petition.Build(cast, level)) }.At(564, 592),
            new TopBar(cast.Captions.Меню[0]) { Right = { TopBar.WayOut(captions[0]).Runs(screens.BackDom) } },
            firstPlay.Панельзадание1.With(new Hint(captions[2], Pointing.Up, 600, 150).At(170, 812)),

            .. levels.Select(level => screens.З[level - 1].With(TaskDialog.Build(cast, level))),
            firstPlay.Панельзадание2.With(
                new Hint(captions[11], Pointing.Up, 660, 110) { PointsIntoDialog = true }.At(TaskDialog.BelowAccept)),

            firstPlay.ВведениеЗадание.With(Introduction.Build(
                new Row(14) { levels.Select(level => Petition.Likeness(level, 170)) },
                new Prose(captions[1], lines: 4, width: 860),
                screens.ЗаданиеВведениеExit)),
        ];
    }
}
