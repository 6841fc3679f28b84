using Tesmarin.Game.Common;

namespace Tesmarin.Game.Screens;

// The panels that open over the province and the tasks, and the introductions.
public sealed partial class СвязиФонов
{
    /// <summary>The ruler's picture: the ending.</summary>
    public SceneObject Правитель { get; } = Named.Panel();

    /// <summary>The guards who turn the hero away until then.</summary>
    public SceneObject ПанельПравителя { get; } = Named.Panel();

    /// <summary>The help.</summary>
    public SceneObject Справка { get; } = Named.Panel();

    /// <summary>The province's settings.</summary>
    public SceneObject Разное { get; } = Named.Panel();

    /// <summary>The panels of the four tasks, the easiest first.</summary>
    public IReadOnlyList<SceneObject> З { get; } = [.. Enumerable.Range(1, 4).Select(level => Named.Panel($"З{level}"))];

    public void EnterPravitel() => Show(Правитель, world.State.Campaign.usloviePravitel == 1);

    public void ExitPravitel() => Show(Правитель, false);

    public void EnterPanelPravitel() => Show(ПанельПравителя, world.State.Campaign.usloviePravitel == 0);

    public void ExitPanelPravitel() => Show(ПанельПравителя, false);

    public void EnterСправка() => Show(Справка, true);

    public void ExitСправка() => Show(Справка, false);

    public void EnterРазное() => Show(Разное, true);

    public void ExitРазное() => Show(Разное, false);

    public void EnterЗ(int level)
    {
        Show(З[level - 1], true);
        if (level == 1)
            Guide.OpenEasyTask();
    }

    public void ExitЗ(int level) => CloseTasks(Clips.НЕТ, [З[level - 1]]);

    /// <summary>Closes the panel of whichever task was accepted.</summary>
    public void ExitZad1234() => CloseTasks(Clips.ДА, З);

    /// <summary>Turns the page of the opening story, or closes it on the last.</summary>
    public void ВыедениеExit()
    {
        Guide.TurnIntroPage();
        world.Audio.Click();
    }

    public void ДомВведениеExit() => Show(world.FirstPlay.ВведениеДом, false);

    /// <summary>Closes the inventory's introduction.</summary>
    public void ИнвентарьНачало() => Show(world.FirstPlay.ИнвентарьВведение, false);

    public void ЗаданиеВведениеExit() => Show(world.FirstPlay.ВведениеЗадание, false);

    private void CloseTasks(Clip answer, IEnumerable<SceneObject> panels)
    {
        foreach (var panel in panels.Append(world.FirstPlay.Панельзадание2))
            panel.Active = false;
        world.Audio.Play(answer);
    }

    private void Show(SceneObject panel, bool shown)
    {
        panel.Active = shown;
        world.Audio.Click();
    }
}
