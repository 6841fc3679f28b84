namespace Tesmarin.Game.Items;

/// <summary>The pictures in which a swordsman's figure is dressed.</summary>
/// <param name="SecondWeapon">The longer blade of a pair of daggers.</param>
public readonly record struct Attire(
    Sprite Armour, Sprite? Helmet, ItemForm WeaponForm, Sprite Weapon, Sprite? SecondWeapon = null)
{
    /// <summary>Without armour he is bare to the waist, and without a weapon he has his bamboo sword.</summary>
    public static Attire Of(Item? armour, Item? helmet, Item? weapon) => new(
        armour?.ФигураВещи ?? Catalogue.BareTorso,
        helmet?.ФигураВещи,
        weapon?.Form ?? ItemForm.Katana,
        weapon?.ФигураВещи ?? Catalogue.TrainingSword,
        weapon?.SecondFigure);

    /// <summary>
    /// Compared every frame, so field by field: the comparison that the compiler writes boxes the weapon's form in code that
    /// is compiled ahead of time.
    /// </summary>
    public bool Equals(Attire other) =>
        Armour == other.Armour && Helmet == other.Helmet && WeaponForm == other.WeaponForm && Weapon == other.Weapon
        && SecondWeapon == other.SecondWeapon;

    public override int GetHashCode() => HashCode.Combine(Armour, Helmet, (int)WeaponForm, Weapon, SecondWeapon);

    /// <summary>A whole set; its weapon may be of another tier.</summary>
    public static Attire Of(Комплект set, int tier, int weaponTier) =>
        Of(Catalogue.Of(set, Слот.Броня, tier), Catalogue.Of(set, Слот.Шлем, tier), Catalogue.Of(set, Слот.Оружие, weaponTier));
}
