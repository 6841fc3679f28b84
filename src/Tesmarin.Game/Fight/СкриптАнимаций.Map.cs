using Tesmarin.Game.Common;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Fight;

// The handlers of the campaign map.
public sealed partial class СкриптАнимаций
{
    private const int Epilogue = 5;

    /// <summary>The stage panel.</summary>
    public SceneObject Задания { get; } = Named.Panel();

    /// <summary>The stages' descriptions, the first at index 0.</summary>
    public IReadOnlyList<Label> ЗаданиеТекст { get; } =
        [.. Enumerable.Range(0, Campaign.Stages).Select(i => Named.Label(name: $"ЗаданиеТекст{i}").Disabled())];

    /// <summary>Chooses a stage.</summary>
    public void zad(int stage)
    {
        world.State.Campaign.k = stage;
        world.Audio.Click();
    }

    /// <summary>Opens the stage panel on the chosen stage.</summary>
    public void МенюЗадания()
    {
        Задания.Active = true;
        foreach (var (i, text) in ЗаданиеТекст.Index())
            text.Enabled = i + 1 == world.State.Campaign.k;
    }

    public void ExitЗадание()
    {
        (Задания.Active, world.State.Campaign.k) = (false, 0);
        world.Audio.Play(Clips.НЕТ);
    }

    /// <summary>Closes the open page of the story. One more page follows the epilogue.</summary>
    public void ExitGlava()
    {
        var map = world.Map;
        map.Кампания.Active = false;
        map.OpenPage(map.ГлаваТекст[Epilogue].Enabled ? Epilogue + 1 : null);
    }
}
