using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Character;

/// <summary>The character sheet. It derives what it shows anew in every frame, whichever screen is up.</summary>
public sealed partial class Характеристики(World world, IReadOnlyList<Caption> itemNames) : Component
{
    public SheetPanel Panel { get; } = new();

    /// <summary>The hero's figure in the inventory.</summary>
    public Outfit Figure { get; } = new("Перс");

    /// <summary>The items' names, by item number.</summary>
    private IReadOnlyList<Caption> Названия => itemNames;

    private Hero Hero => world.Hero;

    /// <summary>Sums and shows the characteristics without the set bonus, which the next frame adds again.</summary>
    public void РасчетХарактеристик() => SumCharacteristics(withSetBonus: false);

    protected override void Update(in Frame frame)
    {
        РасчетДенег();
        СкроллИнвентаря();
        Одевалка();
        SumCharacteristics(withSetBonus: true);
        Regeneration.Step(Hero, world.Device.Clock.Now);
        ShowLife();
        ShowGrowth();
    }

    private void РасчетДенег()
    {
        for (var i = 0; i < Panel.Деньги.Count; i++)
            Panel.Деньги[i].Show(Hero.Mani);
    }

    private void СкроллИнвентаря()
    {
        // After a load the card count leaves out what is worn, so the bag may hold more cards than it says.
        var cards = Math.Max(Hero.KolSlotov, world.Bag.Invent.Children.Count);
        world.Bag.Invent.Size = new(0, (cards / Bag.Columns + 1) * Bag.RowHeight);
    }

    private void Одевалка() => Figure.Dress(world.Slots.Attire);

    private void SumCharacteristics(bool withSetBonus)
    {
        var slots = world.Slots;
        var (worn, bonus) = Characteristics.РасчетХарактеристикПредметов(slots[Слот.Броня], slots[Слот.Шлем], slots[Слот.Оружие]);
        Hero.Total = Characteristics.РасчетХарактеристикИгрокаОтЛвл(Hero) + worn + (withSetBonus ? bonus : default);
        Panel.Values.Show(Hero.Total, " - ");
    }

    private void ShowLife()
    {
        Panel.ВосстановлениеХП.Show(Hero.S);
        (Panel.ТекущееХП.Max, Panel.ТекущееХП.Value) = (Hero.Life, Hero.LifeTime);
        Panel.ХП.Show(Hero.LifeTime);
        Panel.КоличествоБальзама.Show(Hero.Balzam);
    }

    private void ShowGrowth()
    {
        var bar = world.ОпытИгрока;
        bar.Value = Hero.Opit;
        Panel.OpitDoUroven.Show(bar.Max - bar.Value);

        var canSpend = Hero.Ohki >= 1;
        Panel.НеРаспределенныеОчки.Show(Hero.Ohki);
        Panel.НеРаспределенныеОчки.Enabled = canSpend;
        for (var i = 0; i < Panel.Параметры.Count; i++)
            Panel.Параметры[i].Enabled = canSpend;
    }
}
