using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Character;

/// <summary>The sums behind the hero's characteristics.</summary>
public static class Characteristics
{
    /// <summary>The hero's own values.</summary>
    public static Stats РасчетХарактеристикИгрокаОтЛвл(Hero hero) => Hero.Inborn
        + new Stats(hero.LifeIU, hero.ProtectionIU, hero.IntuitionIU, hero.AgilityIU, hero.DamageMinIU, hero.DamageMaxIU);

    /// <summary>What the worn items add, and what they add on top as a full set of one tier.</summary>
    public static (Stats Worn, Stats BonusKomplekt) РасчетХарактеристикПредметов(Item? armour, Item? helmet, Item? weapon)
    {
        var worn = (armour?.Stats ?? default) + (helmet?.Stats ?? default) + (weapon?.Stats ?? default);
        return armour is { Комплект: { } set } && Match(armour, helmet) && Match(armour, weapon)
            ? (worn, StatTables.Bonus[set, armour.РангВещи])
            : (worn, default);
    }

    private static bool Match(Item one, Item? other) => other?.Комплект == one.Комплект && other?.РангВещи == one.РангВещи;
}
