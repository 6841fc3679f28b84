namespace Tesmarin.Game.Items;

/// <summary>What items of one sort give, by set and tier.</summary>
public sealed class StatTable(Func<Комплект, int, Stats> rule)
{
    public Stats this[Комплект set, int tier] => rule(set, tier);
}

public static class StatTables
{
    /// <summary>Armour.</summary>
    public static StatTable Bron { get; } = new((set, tier) => Trait(set, tier) with
    {
        Life = (set, tier) switch { (Комплект.Танк, 4) => 58, (Комплект.Танк, _) => 14 * tier, _ => 10 * tier },
    });

    /// <summary>Helmets.</summary>
    public static StatTable Schlem => Bron;

    /// <summary>Weapons.</summary>
    public static StatTable Orujie { get; } = new((set, tier) => IsNimble(set)
        ? Bron[set, tier] with { DamageMin = 6 * tier, DamageMax = 7 * tier }
        : Bron[set, tier] with { DamageMin = 4 * tier, DamageMax = 5 * tier });

    /// <summary>What armour, helmet and weapon of one set and one tier add together.</summary>
    public static StatTable Bonus { get; } = new((set, tier) => IsNimble(set)
        ? Trait(set, tier) with { DamageMin = tier, DamageMax = tier }
        : Trait(set, tier) with { Life = 5 * tier });

    /// <summary>Extra weapons: the shuriken's damage, the bomb's bonuses for one fight, the life that sake adds.</summary>
    public static Stats DopOrujie(ItemForm form, int tier) => (form, tier) switch
    {
        (ItemForm.Shuriken, 1) => new(DamageMin: 4, DamageMax: 10),
        (ItemForm.Shuriken, _) => new(DamageMin: 2 + 2 * tier, DamageMax: 4 + 4 * tier),
        (ItemForm.Bomb, <= 2) => new(Protection: 1, Intuition: 1, Agility: 1, DamageMin: tier / 2, DamageMax: tier / 2),
        (ItemForm.Bomb, _) => new(Protection: 2, Intuition: 2, Agility: 2, DamageMin: tier / 2, DamageMax: tier / 2),
        _ => new(Life: 4 + 3 * tier),
    };

    /// <summary>The monk and the ninja trade life for damage.</summary>
    private static bool IsNimble(Комплект set) => set is Комплект.Крит or Комплект.Ловкач;

    /// <summary>What every item of a set is good for.</summary>
    private static Stats Trait(Комплект set, int tier) => set switch
    {
        Комплект.Крит => new(Intuition: 4 * tier),
        Комплект.Ловкач => new(Agility: 4 * tier),
        Комплект.Танк => new(Protection: 4 * tier),
        _ => new(Protection: tier, Intuition: tier, Agility: tier),
    };
}
