using Tesmarin.Game.Common;

namespace Tesmarin.Game.Character;

/// <summary>The widgets that show the hero's numbers.</summary>
public sealed class SheetPanel
{
    public StatLabels Values { get; } = new("Жизнь", "Защита", "Интуиция", "Ловкость", "Урон");

    /// <summary>The money, as the province, the home, the inventory and the shop show it.</summary>
    public IReadOnlyList<Label> Деньги { get; } =
        [.. Enumerable.Range(1, 4).Select(number => Named.Label("0", $"Деньги{number}"))];

    /// <summary>The life bar.</summary>
    public Slider ТекущееХП { get; } = Named.Slider();

    /// <summary>Current life.</summary>
    public Label ХП { get; } = Named.Label();

    /// <summary>Seconds until the next point of life.</summary>
    public Label ВосстановлениеХП { get; } = Named.Label();

    /// <summary>The experience that the next level still needs.</summary>
    public Label OpitDoUroven { get; } = Named.Label();

    /// <summary>The free points.</summary>
    public Label НеРаспределенныеОчки { get; } = Named.Label();

    /// <summary>The buttons that spend a point: on life, protection, intuition, agility and damage.</summary>
    public IReadOnlyList<SceneObject> Параметры { get; } =
        [Named.Group("UpLife"), Named.Group("UpProt"), Named.Group("UpInta"), Named.Group("UpAgil"), Named.Group("UpDam")];

    /// <summary>The number of balms.</summary>
    public Label КоличествоБальзама { get; } = Named.Label();
}
