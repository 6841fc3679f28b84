/*
 * Follows what a won fight gives: the choice of items in early stages, rewards for tasks, and
 * progress on the campaign map. Most cases play a mighty hero through a whole fight and then read
 * the loot screen, the cards or the map. Rolls for a reward are loaded only after the last blow,
 * since blows draw from the same dice. The last case plays nothing and checks that each picture
 * named in the tables is among the sprites.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.Fight;

public sealed class RewardTests
{
    /// <summary>
    /// In the third row the first item is described but T2 is switched on, and the card is the
    /// second item's: looking at an item does not choose it.
    /// </summary>
    [Theory]
    [InlineData(2, "ВещьвДропе1", "4 0 10 6-7 0", "T1", "Нагината1")]
    [InlineData(3, "ВещьвДропе3", "0 4 14 0 0", "T3", "БроняТанк1")]
    [InlineData(4, "ВещьвДропе1", "4 0 10 0 0", "T2", "ШлемЛовкач1")]
    public void The_early_stages_offer_a_choice_that_only_the_toggles_decide(
        int stage, string described, string values, string toggle, string card)
    {
        using var player = Player.Mighty(("Кампания", stage - 1)).Go("ИконкаДома").ToNextStage().FightOut().Tap(described);
        Assert.Equal(values, string.Join(' ', Enumerable.Range(1, 5).Select(i => player.Text($"Text{i}"))));

        player.Tap("BackКликШмотка", toggle, "ЗабратьДроп");
        Assert.Equal((card, "Дом", 0), (Assert.Single(player.Cards), player.Screen, player.State.Campaign.k));
        // A task fought afterwards must offer only the button that takes the loot, so nothing of
        // the earlier choice may linger.
        Assert.Equal(["ЗабратьДроп"], player.Go("BackD").ToTask(1).FightOut().Wait(2).Controls);
    }

    [Theory]
    [InlineData("КритБроня11", "4 0 10 0 0"), InlineData("ЛовкачБроня11", "0 0 10 0 4"), InlineData("ТанкБроня11", "0 4 14 0 0")]
    [InlineData("КритШлем11", "4 0 10 0 0"), InlineData("ЛовкачШлем11", "0 0 10 0 4"), InlineData("ТанкШлем11", "0 4 14 0 0")]
    [InlineData("Нагината11", "4 0 10 6-7 0"), InlineData("Кинжалы11", "0 0 10 6-7 4"), InlineData("Катана11", "0 4 14 4-5 0")]
    public void A_candidate_is_described_by_intuition_protection_life_damage_and_agility(string candidate, string values)
    {
        using var player = Player.Resuming();
        var fight = player.Cast.Fight;
        // Setting the sprite and calling the handler directly gives each candidate its description
        // without a fight.
        fight.ВещьвОписании.Sprite = candidate;
        fight.Кнопка4();

        var described = fight.Described;
        // This order is the order of the expected text: "0 4 14 4-5 0" is protection 4, life 14
        // and damage 4-5, with no intuition or agility.
        Label[] texts = [described.Intuition, described.Protection, described.Life, described.Damage, described.Agility];
        Assert.Equal(values, string.Join(' ', texts.Select(text => text.Text)));
    }

    /// <summary>
    /// The number at the end of the armour's name follows the task's level, while the build picks
    /// its kind. Loot rolls give money, experience and item: 0 and 11 at level 1 pay 2, 2 and
    /// Нодати11.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "УниверсалБроня1", 80, new[] { 0, 11 }, "2 2 Нодати11")]
    [InlineData(2, 2, "ЛовкачБроня2", 110, new[] { 2, 3 }, "3 3 Бомба11")]
    [InlineData(3, 0, "ТанкБроня3", 160, new[] { 1, 4 }, "4 4 ТанкШлем21")]
    [InlineData(4, 1, "КритБроня4", 180, new[] { 2, 5 }, "5 6 БОЛВАНКА")]
    public void A_task_sends_its_opponent_pays_its_reward_and_wins_no_stage(
        int level, int build, string armour, int life, int[] lootRolls, string reward)
    {
        using var player = Player.Mighty();
        player.State.Campaign.k = 1;
        // Must come before ToTask, which draws these rolls while setting up the opponent. The
        // second one picks the build.
        player.Dice.Load(1, build);
        var fight = player.ToTask(level).Cast.Fight;
        Assert.Equal((armour, life), (fight.Fighters.OpponentOutfit.Броня.Sprite?.Name, fight.Panel.HP2.Value));

        player.Tap("КнопкаНачалаБоя").Until(() => fight.Panel.HP2.Value == 0);
        // Loaded between the last blow and the result: any earlier and the blows would use the
        // rolls, any later and the reward would already be drawn.
        player.Dice.Load(lootRolls);
        var result = player.Wait(5).World.Result;
        Assert.Equal(reward, $"{result.Бабло.Text} {result.Опыт.Text} {result.ВещьВДропе.Sprite}");
        Assert.Equal(0, player.State.Campaign.proidenkampani);
    }

    [Fact]
    public void A_fight_started_again_without_a_set_up_pays_nothing()
    {
        using var player = Player.Mighty().Go("ИконкаДома").ToNextStage().FightAndLoot();
        // Opens the fight screen directly, skipping the set-up that choosing a stage or task does.
        // Money, cards and stages won must then stay at 1 after a second victory.
        player.Cast.Screens.Boi();
        player.FightAndLoot();
        Assert.Equal((1, 1, 1), (player.Hero.Mani, player.Cards.Count, player.State.Campaign.proidenkampani));
    }

    [Theory, InlineData(1, 27, 0, new int[0]), InlineData(9, 18, 2, new[] { 2 }), InlineData(29, 0, 8, new[] { 5, 6 })]
    public void A_victory_and_a_load_leave_the_same_map(int stage, int covers, int seals, int[] pages)
    {
        using var player = Player.Mighty(("Кампания", stage - 1)).Go("ИконкаДома").ToNextStage().FightAndLoot();
        AssertMap();
        // The restart rebuilds the map from the save, so whatever the victory changed only on the
        // screen would show up as a difference.
        player.Restart().Go("Resume", "ИконкаДома");
        AssertMap();

        void AssertMap()
        {
            var map = player.Tap("Kompani").World.Map;
            foreach (var page in pages)
            {
                // Chapter pages open one at a time and in order. Each must be the only one
                // visible, and closing it brings the next.
                Assert.Equal(map.ГлаваТекст[page], Assert.Single(map.ГлаваТекст, text => player.Wait(.5).Sees(text.Name)));
                player.Tap("ExitGlava");
            }

            // Stage 29 is the last. After it there is no next stage to tap, and the figure and
            // arrow stand nowhere.
            int[] last = stage < 29 ? [stage] : [], next = stage < 29 ? [stage + 1] : [];
            Assert.Equal([.. next.Select(number => $"zad{number}")], player.Controls.Except(["ВыходКампании"]));
            Assert.Equal(Enumerable.Range(1, stage), Where(at => at.ЗаданиеКрест.Enabled));
            Assert.Equal(next, Where(at => at.КрЛицоЗад.Enabled));
            // Not each stage has a figure or an arrow, so the pattern treats null as not shown.
            Assert.Equal(last, Where(at => at.ФигуркаИгрока is { Enabled: true }));
            Assert.Equal(last, Where(at => at.СтрелкаИгрока is { Enabled: true, Tint.Alpha: 255 }));
            Assert.Equal((covers, seals), (map.Заглушки.Count(cover => cover.Active), map.КровьЗнак.Count(seal => seal.Enabled)));
            Assert.Equal(stage == 29, player.Go("ВыходКампании", "BackD").Tap("EnterPravitel").Sees("Правитель"));

            IEnumerable<int> Where(Func<MapStage, bool> shows) => map.Stages.Where(shows).Select(at => at.Number);
        }
    }

    [Fact]
    public void Every_picture_that_the_tables_can_ask_for_exists()
    {
        var builds = Rosters.Builds;
        // A fixed count, so a build lost from the tables cannot escape the check below unnoticed.
        Assert.Equal(60 + 16, builds.Count);

        Sprite?[] pictures =
        [
            Catalogue.Empty, Blow.CriticalMark, .. Blow.Marks, .. Catalogue.TierPanels, Catalogue.UntieredPanel,
            .. Catalogue.All.Select(item => item.ИконкаВещи),
            .. Catalogue.Counted.SelectMany(item => new[] { item.ФигураВещи, item.SecondFigure }),
            .. builds.SelectMany(build =>
                new[] { build.Attire?.Armour, build.Attire?.Helmet, build.Attire?.Weapon, build.Attire?.SecondWeapon }),
            .. builds.SelectMany(build => new[] { build.BossAttire?.Armour, build.BossAttire?.Mask, build.BossAttire?.Weapon }),
        ];
        var sprites = new SpriteLibrary(ContentFolder.Find());
        // Builds without some piece give null, which OfType drops.
        Assert.All(pictures.OfType<Sprite>().Distinct(), picture => Assert.True(sprites.Contains(picture)));
    }
}
