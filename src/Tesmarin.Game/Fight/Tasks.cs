/*
 * Defines the four task levels: whom each sends, what victory and defeat pay, and what may drop. A
 * drop is a function of the dice, so nothing is rolled until RollReward runs after a victory. That
 * method rolls for an entry of the list, and the entry then makes its own roll for the item,
 * except Nothing, which gives none.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

/// <summary>One level of the official's tasks.</summary>
/// <param name="Drops">What a victory may drop, each as likely as the others.</param>
/// <param name="Consolation">The experience that a defeat brings.</param>
public sealed record СложностьЗадания(
    Roster Roster, int Money, int Experience, int Consolation, IReadOnlyList<Func<IDice, Item?>> Drops)
{
    public Reward RollReward(IDice dice)
    {
        // An entry listed twice would be twice as likely, and an empty list would fail at the
        // index.
        var RD2 = dice.Roll(0, Drops.Count);
        return new(Money, Experience, Drops[RD2](dice));
    }
}

public static class Tasks
{
    /// <summary>
    /// This order is not the one in Build, where Танк comes before Крит; it only decides which roll
    /// gives which set.
    /// </summary>
    private static readonly Комплект[] DroppedSets = [Комплект.Крит, Комплект.Танк, Комплект.Ловкач, Комплект.Универсал];
    private static readonly Слот[] DroppedSlots = [Слот.Броня, Слот.Шлем, Слот.Оружие];

    public static IReadOnlyDictionary<int, СложностьЗадания> All { get; } = new Dictionary<int, СложностьЗадания>
    {
        [1] = new(
            Sends(1, Extra.Shuriken(1, 2, 5),
                new(97, 18, 8, 8, 8, 14), new(80, 8, 18, 8, 11, 17), new(80, 8, 8, 18, 11, 17), new(80, 10, 10, 10, 8, 9)),
            Money: 2, Experience: 2, Consolation: 1, [Gear(1), Nothing]),
        [2] = new(
            Sends(2, Extra.Shuriken(2, 4, 8),
                new(130, 40, 8, 8, 17, 21), new(110, 8, 40, 8, 20, 25), new(110, 8, 8, 40, 20, 25), new(120, 17, 17, 17, 18, 23)),
            Money: 3, Experience: 3, Consolation: 1, [Gear(2), Gear(1), ExtraWeapon(1)]),
        [3] = new(
            Sends(3, Extra.Shuriken(4, 6, 11),
                new(160, 50, 8, 8, 21, 28), new(140, 8, 50, 8, 24, 32), new(140, 8, 8, 50, 24, 32), new(150, 20, 20, 20, 21, 30)),
            Money: 4, Experience: 4, Consolation: 2, [Gear(3), Gear(2), ExtraWeapon(2)]),
        [4] = new(
            Sends(4, Extra.Shuriken(4, 9, 15),
                new(200, 60, 8, 8, 23, 30), new(180, 8, 60, 8, 27, 35), new(180, 8, 8, 60, 27, 35), new(190, 23, 23, 23, 24, 33)),
            Money: 5, Experience: 6, Consolation: 2, [Gear(4), Gear(3), ExtraWeapon(3), Nothing]),
    };

    /// <summary>
    /// The null is a choice like the others, so one of the three outcomes is an opponent without an
    /// extra weapon.
    /// </summary>
    private static Roster Sends(int level, Extra shuriken, params Stats[] records) =>
        new(Build.InSets(level, level, records), [Extra.Sake(level), null, shuriken]);

    /// <summary>The roll that picks the item of a drop.</summary>
    private static int RD(IDice dice) => dice.Roll(0, 12);

    private static Item? Nothing(IDice dice) => null;

    private static Func<IDice, Item?> Gear(int tier) => dice =>
    {
        // The 12 rolls cover 4 sets of 3 slots once each. A roll of 7 gives set 2 and slot 1, a
        // helmet of Ловкач. Changing either array means changing the range of RD.
        var (set, slot) = Math.DivRem(RD(dice), DroppedSlots.Length);
        return Catalogue.Of(DroppedSets[set], DroppedSlots[slot], tier);
    };

    /// <summary>
    /// Three of the twelve rolls give an item; the other nine drop nothing.
    /// </summary>
    private static Func<IDice, Item?> ExtraWeapon(int tier) => dice => RD(dice) switch
    {
        0 => Catalogue.Of(ItemForm.Sake, tier),
        3 => Catalogue.Of(ItemForm.Bomb, tier),
        6 => Catalogue.Of(ItemForm.Shuriken, tier),
        _ => null,
    };
}
