using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

/// <summary>One build of an opponent: his record, and his looks as a swordsman or as the boss.</summary>
public sealed record Build(Stats ЗаписьПротивника, Attire? Attire = null, BossAttire? BossAttire = null)
{
    /// <summary>The sets in the order in which a roll picks among builds.</summary>
    private static readonly Комплект[] Rolled = [Комплект.Танк, Комплект.Крит, Комплект.Ловкач, Комплект.Универсал];

    /// <summary>A swordsman in a full set for each record, in the order of the roll.</summary>
    public static Build[] InSets(int tier, int weaponTier, params Stats[] records) =>
        [.. records.Zip(Rolled, (record, set) => new Build(record, Items.Attire.Of(set, tier, weaponTier)))];
}

/// <summary>An opponent's extra weapon. His shuriken's damage is its own, whatever the tier of its picture.</summary>
public sealed record Extra(Item Item, int УронСМин = 0, int УронСМах = 0)
{
    public static Extra Shuriken(int tier, int least, int most) => new(Catalogue.Of(ItemForm.Shuriken, tier), least, most);

    public static Extra Bomb(int tier) => new(Catalogue.Of(ItemForm.Bomb, tier));

    public static Extra Sake(int tier) => new(Catalogue.Of(ItemForm.Sake, tier));
}

/// <summary>Whom a stage or a task may send: one of the builds, with one of the extra weapons.</summary>
public sealed record Roster(IReadOnlyList<Build> Builds, IReadOnlyList<Extra?> Extras)
{
    public (Extra? Extra, Build Build) Roll(IDice dice) => (Pick(Extras, dice), Pick(Builds, dice)!);

    private static T? Pick<T>(IReadOnlyList<T> choices, IDice dice) =>
        choices.Count > 1 ? choices[dice.Roll(0, choices.Count)] : choices.ElementAtOrDefault(0);
}

public sealed record Reward(int Money, int Experience, Item? Item = null);
