/*
 * Checks the hero's side of the game: item values, set bonuses, levels, balm and healing over
 * time. Most cases drive a simulated player through the screens by control name and then read
 * labels or hero state; the item, level and healing cases call the rules directly. Cases that
 * depend on chance load the dice first, because rolls are drawn as soon as a control is tapped.
 */
using Tesmarin.Game.Character;
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Tests.Character;

public sealed class HeroTests
{
    /// <summary>
    /// Sale and price are separate: a null sale is an item with no sale price, a null price is one
    /// with no offer. Нодати31, for instance, sells for 4 but has no offer.
    /// </summary>
    [Theory]
    [InlineData("ТанкШлем41", 58, 16, 0, 0, 0, 0, 6, 65), InlineData("Нагината41", 40, 0, 16, 0, 24, 28, 6, 65)]
    [InlineData("Катана11", 14, 4, 0, 0, 4, 5, 1, null), InlineData("ЛовкачБроня21", 20, 0, 0, 8, 0, 0, 2, 25)]
    [InlineData("Нодати31", 30, 3, 3, 3, 12, 15, 4, null), InlineData("Саке41", 16, 0, 0, 0, 0, 0, 2, 20)]
    [InlineData("Сюрикэн21", 0, 0, 0, 0, 6, 12, 1, 10), InlineData("Сюрикэн41", 0, 0, 0, 0, 10, 20, 2, 20)]
    [InlineData("Бомба11", 0, 1, 1, 1, 0, 0, 1, 5), InlineData("Бомба31", 0, 2, 2, 2, 1, 1, 2, 15)]
    [InlineData("Сюрикэн1.1", 0, 0, 0, 0, 4, 10, null, null)]
    public void An_item_has_its_values_and_prices(
        string icon, int life, int protection, int intuition, int agility, int least, int most, int? sale, int? price)
    {
        var item = Catalogue.Find(icon)!;
        Assert.Equal((new(life, protection, intuition, agility, least, most), sale, price),
            (item.Stats, item.SalePrice, item.Offer?.Price));
    }

    /// <summary>
    /// The second and third rows differ only in the helmet code, 10 against 9. That one step takes
    /// life from 110 to 100, agility from 42 to 30 and damage from 19 - 26 to 17 - 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "50", "10", "10", "5 - 10"), InlineData(10, 10, 10, "110", "10", "42", "19 - 26")]
    [InlineData(10, 9, 10, "100", "10", "30", "17 - 24"), InlineData(4, 4, 4, "244", "74", "10", "21 - 30")]
    [InlineData(4, 0, 4, "166", "42", "10", "21 - 30")]
    public void Only_a_full_set_of_one_tier_adds_its_bonus(int armour, int helmet, int weapon, params string[] shown)
    {
        using var player = Player.Resuming(("Броня", armour), ("Шлем", helmet), ("Оружие", weapon)).ToInventory();
        Assert.Equal(shown, new[] { "Жизнь", "Защита", "Ловкость", "Урон" }.Select(player.Text));
    }

    /// <summary>
    /// Rows fix the running cost of levels. One point reaches level 2; 100 reaches level 8 with 15
    /// over, so level 8 costs 85 in all. Level 16 costs 421, and 999 leaves 999 - 421 = 578
    /// unspent.
    /// </summary>
    [Theory, InlineData(0, 1, 0), InlineData(1, 2, 0), InlineData(100, 8, 15), InlineData(421, 16, 0), InlineData(999, 16, 578)]
    public void Experience_buys_as_many_levels_as_it_can(int gained, int level, int left) =>
        Assert.Equal((level, left), Levels.Climb(1, gained));

    [Fact]
    public void Loot_brings_levels_whose_points_can_be_spent_until_none_is_left()
    {
        // The 59 points and the 2 from the loot make 61. That is level 7 with six points to spend,
        // and 24 short of the 85 that level 8 costs.
        using var player = Player.Mighty(("Опыт", 59), ("Урон мин", 903)).ToTask(1).FightAndLoot().Go("Inventory");
        Assert.Equal(["7", "6", "24"], new[] { "UrovenI", "НеРаспределенныеОчки", "OpitDoUroven" }.Select(player.Text));

        // The second point on damage needs no roll: the least damage has come too near the greatest.
        player.Dice.Load(0, 0);
        // Six taps spend the six points, so the controls for raising a value must be gone
        // afterwards.
        player.Tap("UpLife", "UpProt", "UpInta", "UpAgil", "UpDam", "UpDam");
        Assert.Equal(new(5054, 12, 12, 12, 909, 911), player.Hero.Total);
        Assert.DoesNotContain("UpLife", player.Controls);
    }

    [Fact]
    public void A_reward_that_is_no_number_pays_nothing_and_is_logged()
    {
        // FightOut stops before the loot is taken, which leaves time to overwrite the reward
        // labels that ЗабратьДроп reads.
        using var player = Player.Mighty(("Деньги", 7)).ToTask(1).FightOut();
        (player.World.Result.Бабло.Text, player.World.Result.Опыт.Text) = ("много", "2");
        player.Go("ЗабратьДроп");
        // Money stays at 7, while the readable experience still counts: of 2 points, 1 buys level
        // 2 and 1 is left.
        Assert.Equal((7, 2, 1), (player.Hero.Mani, player.Hero.Uroven, player.Hero.Opit));
        Assert.Contains("Бабло", player.Log);
    }

    [Fact]
    public void A_new_hero_stands_bare_at_level_1_with_more_life_than_his_maximum()
    {
        using var player = Player.NewGame();
        var (world, panel) = (player.World, player.Cast.Sheet.Panel);
        Assert.All(Slots.All, slot => Assert.Null(world.Slots[slot]));
        Assert.Empty(player.Cards);
        Assert.Equal(("1", 1f), (world.UrovenI.Text, world.ОпытИгрока.Max));
        // Current life is 60 against a maximum of 50, and regeneration shows 0 because nothing
        // needs healing.
        Assert.Equal(("60", "50", "0"), (panel.ХП.Text, panel.Values.Life.Text, panel.ВосстановлениеХП.Text));
    }

    [Fact]
    public void A_balm_fills_life_is_used_up_even_at_full_life_and_without_one_the_player_is_told()
    {
        // Using a balm takes two taps, one to open the question and one to confirm it. Life goes
        // from 12 to the full 50, and the count from 2 to 1.
        using var player = Player.Resuming(("Бальзам", 2), ("ЖизньИгрока", 12)).ToInventory().Tap("BalzamI", "EnterBalzam");
        Assert.Equal(("50", "1"), (player.Text("ХП"), player.Text("КоличествоБальзама")));
        player.Tap("BalzamI", "EnterBalzam");
        Assert.Equal(("50", "0"), (player.Text("ХП"), player.Text("КоличествоБальзама")));

        Assert.True(player.Tap("BalzamI", "EnterBalzam").Sees("НетБальзама"));
        Assert.False(player.Tap("ExitBalzam").Sees("НетБальзама"));
        // The refused third try must not push the count below zero.
        Assert.Equal(0, player.Hero.Balzam);
    }

    /// <summary>
    /// One hero is stepped through a list of clock readings, so each row depends on those before
    /// it. The first step heals at once, from 1 to 2. The minute between 61 and 121 gives one
    /// point, not twenty. When the clock goes back to 100, the wait starts again from there and the
    /// next point comes at 103. At full life the countdown rests at 0.
    /// </summary>
    [Fact]
    public void Life_returns_a_point_every_three_seconds_and_never_catches_up()
    {
        var hero = new Hero { LifeTime = 1, Total = new(Life: 6) };
        (int Second, float Life, int Countdown)[] expected =
            [(58, 2, 3), (59, 2, 2), (60, 2, 1), (61, 3, 3), (121, 4, 3), (100, 4, 3), (103, 5, 3), (106, 6, 3), (107, 6, 0)];
        Assert.Equal(expected, expected.Select(step => StepAt(step.Second)));

        // A higher maximum makes room again, and the next step heals at once instead of waiting
        // three seconds.
        hero.Total = new(Life: 60);
        Assert.Equal((150, 7, 3), StepAt(150));

        (int, float, int) StepAt(int second)
        {
            Regeneration.Step(hero, DateTime.UnixEpoch.AddSeconds(second));
            return (second, hero.LifeTime, hero.S);
        }
    }
}
