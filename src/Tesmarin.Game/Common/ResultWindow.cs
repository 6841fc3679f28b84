using Tesmarin.Game.Items;

namespace Tesmarin.Game.Common;

/// <summary>One of the three items among which the early stages let the hero choose.</summary>
/// <param name="Control">Holds the picture; a tap on it opens the item's description.</param>
public sealed record Candidate(Комплект Set, Image Picture, SceneObject Control, Toggle Toggle);

/// <summary>The window that ends a fight. The fight writes the reward into it, and the sheet collects it from there.</summary>
public sealed class ResultWindow
{
    public ResultWindow()
    {
        var choice = new ToggleGroup();
        Candidates =
        [
            new(Комплект.Крит, Named.Image(name: "ВещьВДропе2"), Named.Group("ВещьвДропе1"), Named.Toggle(choice, "T1")),
            new(Комплект.Ловкач, ВещьВДропе, Named.Group("ВещьвДропе2"),
                Named.Toggle(choice, "T2").Set(toggle => toggle.IsOn = true)),
            new(Комплект.Танк, Named.Image(name: "ВещьВДропе3"), Named.Group("ВещьвДропе3"), Named.Toggle(choice, "T3")),
        ];
        foreach (var candidate in Candidates)
            candidate.Control.AsButton().GreysWhenDisabled = false;
        OfferChoice(false);
    }

    /// <summary>The window itself, which shows the picture of a victory or of a defeat.</summary>
    public Image Победа { get; } = Named.Image().Inactive();

    public Label ПобедаТекст { get; } = Named.Label();

    public Label ПоражениеТекст { get; } = Named.Label();

    /// <summary>The money won.</summary>
    public Label Бабло { get; } = Named.Label("0");

    /// <summary>The experience won.</summary>
    public Label Опыт { get; } = Named.Label("0");

    /// <summary>The item won. In a choice it is the middle candidate.</summary>
    public Image ВещьВДропе { get; } = Named.Image(Catalogue.Empty);

    public IReadOnlyList<Candidate> Candidates { get; }

    /// <summary>The heading of the choice.</summary>
    public Label ВыберитеВещь { get; } = Named.Label();

    /// <summary>The description of a candidate.</summary>
    public SceneObject ВещиОписание { get; } = Named.Panel();

    /// <summary>The start button, which taking the loot brings back.</summary>
    public SceneObject КнопкаНачалаБоя { get; } = Named.Group();

    /// <summary>The slot whose first real piece of gear the hero chooses after a stage, if that stage offers a choice.</summary>
    public static Слот? ChoiceAfter(int stage) => stage switch { 2 => Слот.Оружие, 3 => Слот.Броня, 4 => Слот.Шлем, _ => null };

    public void OfferChoice(bool offered)
    {
        ВыберитеВещь.Active = offered;
        foreach (var (_, picture, control, toggle) in Candidates)
        {
            control.AsButton().Enabled = toggle.Active = offered;
            control.Active = offered || picture == ВещьВДропе;
        }
    }
}
