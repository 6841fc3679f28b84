using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Cards;

/// <summary>
/// The card of one item in the bag. It removes itself once it has been both tapped and used up, and has nothing to do
/// in a frame, so that a bag of any size costs nothing while it waits.
/// </summary>
public sealed class КарточкаВещи
{
    /// <summary>Where the item's panel opens.</summary>
    private static readonly Vector2 Точка = Stage.Centre;

    private readonly World world;

    /// <summary>Tapped.</summary>
    private bool a1;

    /// <summary>Used up: sold or put on.</summary>
    private bool a2;

    /// <param name="face">The card as it lies in the bag, named after the item.</param>
    public КарточкаВещи(World world, Item item, SceneObject face) => (this.world, Item, Face) = (world, item, face);

    public Item Item { get; }

    /// <summary>The card as it lies in the bag; its panel is one of its children.</summary>
    public SceneObject Face { get; }

    /// <summary>The item's panel, which opens above everything in the middle of the canvas.</summary>
    public SceneObject ПанельВещи { get; } = Named.Panel();

    /// <summary>The confirmation of a sale.</summary>
    public SceneObject ПанельПродажи { get; } = Named.Panel();

    public void Klick()
    {
        a1 = true;
        world.Audio.Click();
    }

    /// <summary>Opens the item's panel.</summary>
    public void ОткрытьВещь()
    {
        world.Audio.Click();
        a2 = false;
        (ПанельВещи.Active, ПанельВещи.OnTop, ПанельВещи.WorldPosition) = (true, true, Точка);
        world.Bag.ПрокруткаИнв.Vertical = false;
    }

    /// <summary>Closes the item's panel.</summary>
    public void ВещиВыход() => Close(Clips.Кнопка, usedUp: false);

    /// <summary>Asks whether to sell.</summary>
    public void KlickПродать() => AskAboutSale(true);

    public void ПродатьВещьНазад() => AskAboutSale(false);

    /// <summary>Sells the item.</summary>
    public void ПродатьВещь()
    {
        Close(Clips.Монеты, usedUp: true);
        world.Hero.KolSlotov--;
        world.Hero.Receive(money: Item.SalePrice!.Value);
        world.State.КоличествоВещей.Add(Item, -1);
    }

    /// <summary>Puts the item on, and what was worn into the bag. A twin of what is worn stays where it is.</summary>
    public void Одеть()
    {
        var slot = Item.Слот!.Value;
        var worn = world.Slots[slot];
        Close(Clips.Одеть, usedUp: worn != Item);
        if (worn == Item)
        {
            a1 = false;
            return;
        }

        if (worn is not null)
            world.Bag.TakeBack(worn);
        if (slot == Слот.ДопОружие)
            world.State.КоличествоВещей.Add(Item, -1);
        world.Slots[slot] = Item == Catalogue.FirstShuriken ? Catalogue.PlainShuriken : Item;
    }

    private void AskAboutSale(bool asking)
    {
        ПанельПродажи.Active = asking;
        world.Audio.Click();
    }

    private void Close(Clip sound, bool usedUp)
    {
        world.Audio.Play(sound);
        (a2, ПанельВещи.Active, world.Bag.ПрокруткаИнв.Vertical) = (usedUp, false, true);
        if (a1 && a2)
            Face.Destroy();
    }
}
