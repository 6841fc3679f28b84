using SkiaSharp;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Common;

/// <summary>What the map shows for one stage.</summary>
public sealed class MapStage(int stage)
{
    public int Number => stage;

    /// <summary>The node, which takes a tap only while its stage is the next.</summary>
    public Image Задание { get; } = Named.Image(name: $"zad{stage}").Set(node => node.AsButton().Enabled = stage == 1);

    /// <summary>The cross on a stage that is won.</summary>
    public Image ЗаданиеКрест { get; } = Named.Image(name: $"ЗаданиеКрест{stage}").Disabled();

    /// <summary>The marker on the next stage.</summary>
    public Image КрЛицоЗад { get; } = Named.Image(name: $"КрЛицоЗад{stage}").Set(marker => marker.Enabled = stage == 1);

    /// <summary>The hero's figurine, which stands on the last stage won. The final stage has none.</summary>
    public Image? ФигуркаИгрока { get; } = Onward("ФигуркаИгрока", stage);

    /// <summary>The arrow that leads on. The final stage has none.</summary>
    public Image? СтрелкаИгрока { get; } = Onward("СтрелкаИгрока", stage);

    private static Image? Onward(string name, int stage) =>
        stage < Campaign.Stages ? Named.Image(name: $"{name}{stage - 1}").Disabled() : null;
}

/// <summary>The map's objects, and the one step by which both a victory and a load move it on.</summary>
public sealed class CampaignMap(GameState state)
{
    public const int CoversInGroup = 9;

    private static readonly SKColor Dimmed = SKColors.White.WithAlpha(50);

    /// <summary>The stages that lift a group of covers, that open a page of the story, and that set a pair of seals.</summary>
    private static readonly int[] Unveilings = [5, 11, 20], Chapters = [6, 9, 14, 23, 29], Sealings = [6, 14, 23, 29];

    public IReadOnlyList<MapStage> Stages { get; } =
        [.. Enumerable.Range(1, Campaign.Stages).Select(stage => new MapStage(stage))];

    /// <summary>The covers over what has not been reached.</summary>
    public IReadOnlyList<Image> Заглушки { get; } =
        [.. Enumerable.Range(0, Unveilings.Length * CoversInGroup).Select(i => Named.Image(name: $"Заглушки{i}"))];

    /// <summary>The seals; i and i + 4 are set together.</summary>
    public IReadOnlyList<Image> КровьЗнак { get; } =
        [.. Enumerable.Range(0, 2 * Sealings.Length).Select(i => Named.Image(name: $"КровьЗнак{i}").Disabled())];

    /// <summary>The window of the opening page.</summary>
    public SceneObject Кампания { get; } = Named.Group();

    /// <summary>The chapter window.</summary>
    public SceneObject Главы { get; } = Named.Panel();

    /// <summary>The opening page, four chapters, the epilogue, and the note that the castle is open.</summary>
    public IReadOnlyList<Label> ГлаваТекст { get; } =
        [.. Enumerable.Range(0, 7).Select(page => Named.Label(name: $"ГлаваТекст{page}").Set(text => text.Enabled = page == 0))];

    /// <summary>Records a stage as won and moves the map on.</summary>
    public void ШагКарты(int stage)
    {
        state.Campaign.proidenkampani = stage;
        Walk(Stages.ElementAtOrDefault(stage - 2), Stages[stage - 1], Stages.ElementAtOrDefault(stage));

        if (Unveilings.IndexOf(stage) is >= 0 and var group)
        {
            foreach (var cover in Заглушки.Skip(group * CoversInGroup).Take(CoversInGroup))
                cover.Active = false;
        }

        if (Chapters.IndexOf(stage) is >= 0 and var chapter)
            OpenPage(chapter + 1);
        if (Sealings.IndexOf(stage) is >= 0 and var seal)
            КровьЗнак[seal].Enabled = КровьЗнак[seal + Sealings.Length].Enabled = true;
        if (stage == Campaign.Stages)
            state.Campaign.usloviePravitel = 1;
    }

    /// <summary>Opens the chapter window on one page, or closes it.</summary>
    public void OpenPage(int? page)
    {
        Главы.Active = page is not null;
        foreach (var (i, text) in ГлаваТекст.Index())
            text.Enabled = i == page;
    }

    private static void Walk(MapStage? before, MapStage won, MapStage? next)
    {
        before?.ФигуркаИгрока?.Enabled = false;
        before?.СтрелкаИгрока?.Tint = Dimmed;

        won.ФигуркаИгрока?.Enabled = true;
        won.СтрелкаИгрока?.Enabled = true;
        won.ЗаданиеКрест.Enabled = true;
        won.КрЛицоЗад.Enabled = won.Задание.AsButton().Enabled = false;

        next?.КрЛицоЗад.Enabled = next.Задание.AsButton().Enabled = true;
    }
}
