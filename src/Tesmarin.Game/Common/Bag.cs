using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Common;

/// <summary>The cards of the items that the hero owns and does not wear.</summary>
public sealed class Bag
{
    public const int Columns = 3, RowHeight = 240;

    private readonly GameState state;

    public Bag(GameState state)
    {
        this.state = state;
        ПрокруткаИнв = new(Invent) { Name = nameof(ПрокруткаИнв) };
    }

    /// <summary>The parent of every card.</summary>
    public Grid Invent { get; } = new(Columns, new(RowHeight, RowHeight)) { Name = nameof(Invent) };

    /// <summary>The bag's scroll view.</summary>
    public ScrollView ПрокруткаИнв { get; }

    /// <summary>The card templates, by item number.</summary>
    public IReadOnlyList<Template> Templates { get; set; } = [];

    public int CountOf(Item item)
    {
        var count = 0;
        for (var i = 0; i < Invent.Children.Count; i++)
            count += Invent.Children[i].Name == item.CardName ? 1 : 0;
        return count;
    }

    public void MakeCard(Item item) => Templates[item.НомерВещи].CopyInto(Invent);

    /// <summary>Gives the hero something new, bought or won.</summary>
    public void Gain(Item item)
    {
        if (item == Catalogue.Balm)
        {
            state.Hero.Receive(balms: 1);
            return;
        }

        MakeCard(item);
        state.Hero.KolSlotov++;
        state.КоличествоВещей.Add(item, 1);
    }

    /// <summary>Takes back what was worn. An extra weapon is counted only while it is in the bag.</summary>
    public void TakeBack(Item worn)
    {
        MakeCard(worn);
        if (worn.Слот == Слот.ДопОружие)
            state.КоличествоВещей.Add(worn, 1);
    }
}
