namespace Tesmarin.Game.Items;

/// <summary>The four sets of gear: warrior monk, ninja, samurai and ronin.</summary>
public enum Комплект { Крит, Ловкач, Танк, Универсал }

/// <summary>Where an item is worn: weapon, armour, helmet and extra weapon.</summary>
public enum Слот { Оружие, Броня, Шлем, ДопОружие }

public enum ItemForm { Helmet, Armour, Naginata, Daggers, Katana, Nodachi, Shuriken, Bomb, Sake, Balm }

/// <summary>One entry of the <see cref="Catalogue"/>. In the scene an item is known by its icon alone.</summary>
public sealed class Item
{
    /// <summary>The item's number, which indexes every table of items.</summary>
    public required int НомерВещи { get; init; }

    public required ItemForm Form { get; init; }

    /// <summary>The icon.</summary>
    public required Sprite ИконкаВещи { get; init; }

    /// <summary>The picture that a figure wears; for daggers, the shorter blade.</summary>
    public Sprite ФигураВещи { get; init; }

    /// <summary>The longer blade of a pair of daggers.</summary>
    public Sprite? SecondFigure { get; init; }

    /// <summary>The tier, 1 to 4; 0 for the balm, which has none.</summary>
    public int РангВещи { get; init; } = 1;

    /// <summary>The code under which the item is counted in a saved game; null for an item that has no counter.</summary>
    public string? КодВещи { get; init; }

    /// <summary>The code under which the item is saved while it is worn; 0 for one that never is.</summary>
    public int КодНадетойВещи { get; init; }

    /// <summary>The name of the item's card in the bag.</summary>
    public string CardName { get; init; } = "";

    /// <summary>The name of the dialog that the card opens.</summary>
    public string PanelName { get; init; } = "";

    /// <summary>Null for what belongs to no set.</summary>
    public Комплект? Комплект { get; init; }

    public Stats Stats { get; init; }

    /// <summary>What the item's card sells for; null if it cannot be sold.</summary>
    public int? SalePrice { get; init; }

    /// <summary>How the shop sells the item; null if it does not.</summary>
    public Offer? Offer { get; init; }

    /// <summary>Null for the balm, which is not worn.</summary>
    public Слот? Слот => Form switch
    {
        ItemForm.Helmet => Items.Слот.Шлем,
        ItemForm.Armour => Items.Слот.Броня,
        ItemForm.Shuriken or ItemForm.Bomb or ItemForm.Sake => Items.Слот.ДопОружие,
        ItemForm.Balm => null,
        _ => Items.Слот.Оружие,
    };

    /// <summary>The panel in the colour of the item's tier.</summary>
    public Sprite ПанельРанга => РангВещи == 0 ? Catalogue.UntieredPanel : Catalogue.TierPanels[РангВещи - 1];

    public override string ToString() => ИконкаВещи.Name;
}

/// <param name="Selector">The name of the shop's control that offers the item.</param>
public sealed record Offer(string Selector, int Price);
