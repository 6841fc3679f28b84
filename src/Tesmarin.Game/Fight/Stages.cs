/*
 * Holds the campaign's fixed table of opponents and rewards, keyed by stage number from 1 to 29.
 * When a fight is set up, the stage's Roster is rolled for one build and one extra weapon; when it
 * is won, the Reward is paid as written, with no roll. The private helpers turn a table row into
 * builds: a lone swordsman, a lone boss, or full-set swordsmen with a different second blade. Key
 * 0 is absent, and the fight controller relies on that when the fight belongs to a task.
 */
using Tesmarin.Game.Items;
using static Tesmarin.Game.Fight.Build;
using static Tesmarin.Game.Fight.Extra;

namespace Tesmarin.Game.Fight;

/// <summary>A stage of the campaign: what it pays and whom it sends.</summary>
public sealed class ЭтапКампании(Reward reward, Extra[] extras, Build[] builds)
{
    /// <summary>
    /// Read only on a victory; a defeat in the campaign pays no money and 1 experience, whatever
    /// the stage.
    /// </summary>
    public Reward Reward => reward;

    /// <summary>
    /// The roster takes the builds first, the reverse of this constructor's order. An empty extras
    /// array makes the roll give null, so the opponent comes without an extra weapon; a single
    /// entry is used without touching the dice.
    /// </summary>
    public Roster Roster { get; } = new(builds, extras);
}

/// <summary>
/// Records given to InSets must stand in the order Танк, Крит, Ловкач, Универсал, because they are
/// zipped with the sets by position. Stage 5 gives three, so the record with 100 life goes with
/// Танк, the next two with Крит and Ловкач, and Универсал is not sent. Its Shuriken(1, 4, 10) has
/// the picture of tier 1 and does 4 to 10 damage. Stage 29 alone lists two extras, so only there do
/// the dice choose the weapon. A repeated stage number would silently replace the earlier entry.
/// </summary>
public static class Stages
{
    // A record is life, protection, intuition, agility, least and greatest damage.
    public static IReadOnlyDictionary<int, ЭтапКампании> All { get; } = new Dictionary<int, ЭтапКампании>
    {
        [1] = new(new Reward(1, 1, Catalogue.FirstShuriken), [],
            Swordsman("ГолыйТорс", null, "Катана0", new(40, 5, 5, 5, 4, 7))),
        [2] = new(new Reward(3, 1), [],
            Swordsman("УниверсалБроня1", "СоломаИИ1", "Катана0", new(50, 6, 6, 6, 4, 7))),
        [3] = new(new Reward(5, 2), [Sake(1)],
            Swordsman("УниверсалБроня1", "СоломаИИ2", "Катана0", new(60, 12, 12, 12, 6, 11))),
        [4] = new(new Reward(5, 2), [],
            Swordsman("Ронин1", "ПовязкаИИ1", "Катана1", new(75, 15, 15, 15, 8, 14))),
        [5] = new(new Reward(5, 2, Catalogue.Of(ItemForm.Shuriken, 2)), [Shuriken(1, 4, 10)],
            InSets(1, 1, new(100, 25, 10, 10, 8, 14), new(80, 10, 25, 10, 10, 16), new(80, 10, 10, 25, 10, 16))),
        [6] = new(new Reward(10, 3, Catalogue.Of(ItemForm.Sake, 2)), [],
            Boss(1, BossWeapon.Club, "ДубинаИИ1", new(110, 5, 5, 5, 14, 20))),
        [7] = new(new Reward(5, 3), [Shuriken(2, 6, 12)],
            Swordsman("Ронин2", "ПовязкаИИ2", "Катана2", new(100, 15, 15, 15, 12, 18))),
        [8] = new(new Reward(5, 3), [Shuriken(2, 6, 12)],
            InSets(1, 2, new(125, 30, 12, 12, 10, 16), new(105, 12, 30, 12, 13, 19), new(105, 12, 12, 30, 13, 19))),
        [9] = new(new Reward(5, 3, Catalogue.Of(ItemForm.Bomb, 2)), [],
            Boss(1, BossWeapon.Naginata, "НагинатаИИ1", new(130, 5, 5, 5, 15, 25))),
        [10] = new(new Reward(5, 4), [Sake(2)],
            Swordsman("Ронин3", "ПовязкаИИ3", "Катана2", new(100, 18, 18, 18, 14, 20))),
        [11] = new(new Reward(10, 4), [Bomb(2)],
            InSets(2, 2,
                new(130, 33, 12, 12, 11, 20), new(105, 12, 33, 12, 14, 23),
                new(105, 12, 12, 33, 14, 23), new(110, 16, 16, 16, 14, 21))),
        [12] = new(new Reward(10, 4), [],
            Boss(2, BossWeapon.Naginata, "НагинатаИИ1", new(150, 5, 5, 5, 20, 30))),
        [13] = new(new Reward(10, 4), [],
            InSets(2, 2,
                new(130, 35, 12, 12, 12, 21), new(100, 12, 35, 12, 15, 24),
                new(100, 12, 12, 35, 15, 24), new(110, 16, 16, 16, 15, 22))),
        [14] = new(new Reward(10, 4, Catalogue.Of(ItemForm.Sake, 2)), [Sake(3)],
            InSets(3, 2, new(140, 40, 12, 12, 13, 23), new(110, 12, 40, 12, 16, 25), new(110, 12, 12, 40, 16, 25))),
        [15] = new(new Reward(10, 5), [],
            Swordsman("Ронин2", "РонинШлем1", "Катана3", new(130, 20, 20, 20, 17, 24))),
        [16] = new(new Reward(10, 5), [],
            Boss(2, BossWeapon.Sword, "КатанаИИ2", new(170, 5, 15, 5, 24, 34))),
        [17] = new(new Reward(10, 5), [Bomb(2)],
            InSets(3, 3, new(160, 45, 12, 12, 16, 23), new(135, 12, 45, 12, 18, 27), new(135, 12, 12, 45, 18, 27))),
        [18] = new(new Reward(10, 5, Catalogue.Of(ItemForm.Shuriken, 2)), [Shuriken(3, 7, 16)],
            InSets(3, 3,
                new(175, 45, 12, 12, 17, 24), new(145, 12, 45, 12, 20, 28),
                new(145, 12, 12, 45, 20, 28), new(150, 16, 16, 16, 16, 25))),
        [19] = new(new Reward(10, 6), [Sake(3)],
            InSets(3, 3, new(190, 50, 13, 13, 17, 26), new(150, 13, 50, 13, 21, 31), new(150, 13, 13, 50, 21, 31))),
        [20] = new(new Reward(10, 6, Catalogue.Of(ItemForm.Bomb, 3)), [],
            Boss(3, BossWeapon.Club, "ДубинаИИ2", new(180, 35, 5, 5, 25, 35))),
        [21] = new(new Reward(10, 6), [Sake(3)],
            WithFinerDaito(InSets(3, 3,
                new(195, 50, 15, 15, 19, 27), new(155, 15, 50, 15, 25, 34),
                new(155, 15, 15, 50, 25, 34), new(170, 25, 25, 25, 23, 33)))),
        [22] = new(new Reward(10, 6), [Sake(3)],
            Swordsman("Ронин3", "РонинШлем2", "Катана3", new(160, 26, 26, 26, 25, 33))),
        [23] = new(new Reward(10, 6, Catalogue.Of(ItemForm.Sake, 3)), [Shuriken(3, 8, 18)],
            InSets(3, 4, new(210, 55, 15, 15, 23, 32), new(170, 15, 55, 15, 29, 38), new(170, 15, 15, 55, 29, 38))),
        [24] = new(new Reward(10, 7), [Sake(3)],
            InSets(4, 3,
                new(210, 60, 20, 20, 21, 31), new(170, 20, 60, 20, 29, 39),
                new(170, 20, 20, 60, 29, 39), new(200, 30, 30, 30, 25, 35))),
        [25] = new(new Reward(10, 7), [Bomb(4)],
            InSets(4, 4, new(230, 70, 18, 18, 22, 32), new(190, 18, 70, 18, 30, 40), new(190, 18, 18, 70, 30, 40))),
        [26] = new(new Reward(10, 7), [],
            Boss(4, BossWeapon.Naginata, "НагинатаИИ2", new(140, 70, 30, 5, 40, 50))),
        [27] = new(new Reward(10, 7), [],
            Boss(4, BossWeapon.Club, "ДубинаИИ2", new(220, 30, 70, 5, 20, 30))),
        [28] = new(new Reward(10, 8), [Shuriken(4, 10, 20)],
            InSets(4, 4, new(280, 80, 20, 20, 25, 35), new(230, 20, 80, 20, 33, 43), new(230, 20, 20, 80, 33, 43))),
        [29] = new(new Reward(10, 8), [Sake(4), Shuriken(4, 15, 25)],
            Swordsman("ДаймеБроня", "ДаймеШлем", "Катана4", new(280, 54, 54, 54, 25, 40))),
    };

    /// <summary>
    /// Gives an array of one, so the roster picks it without a roll. The cast keeps a missing
    /// helmet null, as in stage 1; without it the conditional would be a string, and the null would
    /// go through the conversion to Sprite.
    /// </summary>
    private static Build[] Swordsman(Sprite armour, string? helmet, Sprite katana, Stats record) =>
        [new(record, new Attire(armour, helmet is null ? (Sprite?)null : helmet, ItemForm.Katana, katana))];

    /// <summary>
    /// Fills BossAttire and leaves Attire null, which is how BringOn knows to put Толстяк on the
    /// field and take Самурай2 off. The tier only completes the names of the armour and the mask:
    /// tier 2 gives БроняТолстяк2 and МаскаБосс2. The weapon's picture is passed apart, since its
    /// number need not match; stage 12 pairs tier 2 with НагинатаИИ1.
    /// </summary>
    private static Build[] Boss(int tier, BossWeapon form, Sprite weapon, Stats record) =>
        [new(record, BossAttire: new($"БроняТолстяк{tier}", $"МаскаБосс{tier}", form, weapon))];

    /// <summary>The same builds, but the ninja's longer blade is a masterpiece.</summary>
    private static Build[] WithFinerDaito(Build[] builds) =>
    [
        .. builds.Select(build => build.Attire is { SecondWeapon: not null } ninja
            ? build with { Attire = ninja with { SecondWeapon = "Дайто4" } }
            : build),
    ];
}
