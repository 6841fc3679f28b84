/*
 * Plays the shop and the bag by taps on a simulated player, then checks coins, worn gear and
 * cards. Each test resumes its own Player from saved name and number pairs and taps controls by
 * name, so a step relies on the screen that the taps before it left open. What is owned is read
 * from the player's World and Hero, and most wanted goods and prices from Catalogue.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.Character;

public sealed class GearTests
{
    private static readonly string[] Tabs = ["EnterBron", "EnterOrugie", "EnterDopOrugie"];

    [Fact]
    public void The_three_pages_offer_forty_goods_between_them()
    {
        using var player = Player.Resuming().Tap("MagazinEnter");
        // The query is lazy: each of the two asserts below runs it, tapping through the tabs
        // again. Except also drops repeats, so a control seen on several pages counts once.
        var selectors = Tabs.SelectMany(tab => player.Tap(tab).Wait(1).Controls).Except([.. Tabs, "ExitPrilavok", "BackDom"]);
        // OfType drops the nulls of items without an offer.
        Assert.Equal(Catalogue.All.Select(item => item.Offer?.Selector).OfType<string>().Order(), selectors.Order());
        Assert.Equal(40, selectors.Count());
    }

    [Theory]
    [InlineData("EnterBron", "КШ21", "КШ31"), InlineData("EnterBron", "ТБ21", "ЛБ41")]
    [InlineData("EnterOrugie", "Ки31", "Ка21"), InlineData("EnterDopOrugie", "Са4", "Б2")]
    public void Gear_is_bought_put_on_swapped_taken_off_and_sold(string page, string firstGood, string secondGood)
    {
        var (first, second) = (Good(firstGood), Good(secondGood));
        var slot = first.Слот!.Value;
        // The money covers exactly two of the first good and one of the second, which leaves 0.
        using var player = Player.Resuming(("Деньги", 2 * first.Offer!.Price + second.Offer!.Price))
            .Tap("MagazinEnter", page, firstGood, "КупитьВещь", firstGood, "КупитьВещь", secondGood, "КупитьВещь");
        Assert.Equal(0, player.Hero.Mani);

        // With every coin spent, the next purchase falls short.
        Assert.True(player.Tap(firstGood, "КупитьВещь").Sees("НетДенег"));
        Expect(null, first, first, second);
        player.Tap("ВыходНетДенег", "ExitWesh", "ExitPrilavok", "BackDom");

        player.ToInventory().Open(first).Tap("Одеть");
        Expect(first, first, second);
        // Putting on the second copy sends the worn one back, so the slot and the cards read as
        // before.
        player.Open(first).Tap("Одеть");
        Expect(first, first, second);
        player.Open(second).Tap("Одеть");
        Expect(second, first, first);

        // The slot's control bears the name of its enum value, and tapping it opens what is worn
        // there.
        player.Tap(slot.ToString());
        Assert.Equal(player.Cast.Captions.Префабы2[second.НомерВещи].Text, player.Text("НазваниеВещи"));
        player.Tap("СнятьОдетуюВещь");
        Expect(null, first, first, second);

        // The first sale is called off and only the second confirmed. The purse was empty, so it
        // must now hold one sale price exactly.
        player.Open(second).Tap("KlickПродать", "ПродатьВещьНазад", "KlickПродать", "ПродатьВещь");
        Expect(null, first, first);
        Assert.Equal((second.SalePrice, 2), (player.Hero.Mani, player.Hero.KolSlotov));

        void Expect(Item? worn, params Item[] cards)
        {
            Assert.Equal(worn, player.World.Slots[slot]);
            Assert.Equal(cards.Select(item => item.CardName), player.Cards);
            player.AssertCountersMatch();
        }
    }

    [Fact]
    public void A_shortfall_or_a_price_that_is_no_number_buys_nothing()
    {
        using var player = Player.Resuming(("Деньги", 4)).Tap("MagazinEnter", "EnterDopOrugie", "Сю1", "КупитьВещь");
        Assert.True(player.Sees("НетДенег"));
        Assert.Equal("Монеты", player.Heard[^1]);

        player.Tap("ВыходНетДенег", "ExitWesh", "Ба");
        Assert.Equal(("Max", "0"), (player.Text("ЖизньМагазин"), player.Text("УронМагазин")));
        // Label.Number takes digits only, so a label reading "-1" has no number. The purchase must
        // leave a log entry and change nothing.
        player.Cast.Sheet.Shop.ЦенаМагазин.Text = "-1";
        player.Tap("КупитьВещь");
        Assert.Contains("ЦенаМагазин", player.Log);
        Assert.Equal((4, 0, 0), (player.Hero.Mani, player.Hero.Balzam, player.Cards.Count));

        // Opening the good again brings its price back: one coin goes, from 4 to 3, and the balm
        // raises a counter instead of adding a card.
        player.Tap("Ба", "КупитьВещь");
        Assert.Equal((3, 1, 0), (player.Hero.Mani, player.Hero.Balzam, player.Cards.Count));
    }

    [Fact]
    public void A_set_put_on_by_taps_adds_its_bonus_only_while_all_three_are_of_one_tier()
    {
        using var player = Player.Resuming(("БЛ2", 1), ("ШЛ2", 1), ("Ки2", 1), ("Ки3", 1)).ToInventory();
        Expect("50", "10", "5 - 10");
        Wear("ЛовкачБроня21", "ЛовкачШлем21");
        Expect("90", "26", "5 - 10");
        Wear("Кинжалы21");
        Expect("110", "42", "19 - 26");
        // One piece of another tier breaks the set: life rises from 110 to 120, yet agility falls
        // from 42 to 38.
        Wear("Кинжалы31");
        Expect("120", "38", "23 - 31");
        Wear("Кинжалы21");
        Expect("110", "42", "19 - 26");
        // Two pieces of one tier remain, which is not enough for the bonus.
        player.Tap("Шлем", "СнятьОдетуюВещь");
        Expect("90", "26", "17 - 24");

        void Wear(params string[] icons)
        {
            foreach (var icon in icons)
                player.Open(Catalogue.Find(icon)!).Tap("Одеть");
        }

        void Expect(params string[] lifeAgilityDamage) =>
            Assert.Equal(lifeAgilityDamage, new[] { "Жизнь", "Ловкость", "Урон" }.Select(player.Text));
    }

    [Theory, InlineData(4, "Саке4"), InlineData(9, "Сюрикен1")]
    public void The_first_shuriken_cannot_be_sold_and_sends_what_was_worn_back_to_the_bag(int wornCode, string returned)
    {
        using var player = Player.Resuming(("ДопОружие", wornCode)).ToInventory();
        player.World.Bag.Gain(Catalogue.FirstShuriken);
        Assert.DoesNotContain("KlickПродать", player.Open(Catalogue.FirstShuriken).Wait(1).Controls);

        player.Tap("Одеть");
        // The slot ends up with PlainShuriken, not the FirstShuriken that was put on. Single also
        // proves that no other card is left.
        Assert.Equal((Catalogue.PlainShuriken, returned), (player.World.Slots[Слот.ДопОружие], Assert.Single(player.Cards)));
        player.AssertCountersMatch();
    }

    [Fact]
    public void Every_card_of_a_bag_of_200_can_be_scrolled_to_and_opened_even_those_taken_off_after_a_load()
    {
        using var player = Player.Resuming(
            ("Бо1", 196), ("Оружие", 1), ("Ка1", 1), ("Броня", 1), ("БТ1", 1), ("Шлем", 1), ("ШТ1", 1), ("ДопОружие", 1));
        player.ToInventory().Tap([.. Slots.All.SelectMany(slot => new[] { slot.ToString(), "СнятьОдетуюВещь" })]);
        var bag = player.World.Bag;
        Assert.Equal((196, 200), (player.Hero.KolSlotov, bag.Invent.Children.Count));

        HashSet<SceneObject> opened = [];
        // The fixed number of turns ends the loop even if a card stays out of reach; the count
        // after it then falls short of 200.
        for (var turns = 0; turns < 40; turns++)
        {
            var cards = player.Driver.Controls.Where(found => found.Control.Parent == bag.Invent);
            // Add is false for a card already opened, so each is clicked once. ToList settles the
            // points before the clicks change what is on screen.
            foreach (var (_, point) in cards.Where(found => opened.Add(found.Control)).ToList())
            {
                player.Driver.Click(point);
                player.Tap("ВещиВыход");
            }

            player.Driver.Wheel(bag.ПрокруткаИнв.WorldPosition, -4);
        }

        Assert.Equal(200, opened.Count);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Whatever_is_tapped_in_the_shop_and_the_bag_no_item_or_coin_appears_or_vanishes(int seed)
    {
        var random = new Random(seed);
        using var player = Player.Resuming(("Деньги", 900));
        // These controls are left out so that the random taps stay within the shop and the bag.
        string[] elsewhere =
            ["Kompani", "Zadan", "BackMenu", "Реклама1", "EnterPravitel", "EnterСправка", "EnterРазное", "BalzamI"];
        HashSet<string> used = [];
        for (var tap = 0; tap < 2500; tap++)
        {
            var (before, money) = (Owned(), player.Hero.Mani);
            var controls = player.Controls.Except(elsewhere).ToList();
            var control = controls[random.Next(controls.Count)];
            player.Tap(control);
            used.Add(control);

            // Owned counts in the order of Catalogue.All, so zipping pairs each difference with
            // its item.
            var changes = Owned().Zip(before, (now, then) => now - then).Zip(Catalogue.All)
                .Where(change => change.First != 0).ToList();
            var (least, most) = (control == "ПродатьВещь" ? -1 : 0, control == "КупитьВещь" ? 1 : 0);
            // A gain costs the item's price and a loss earns its sale price; with no change the
            // sum is 0 and the money must stay put.
            var earned = changes.Sum(change => change.First > 0 ? -change.Second.Offer!.Price : change.Second.SalePrice);
            Assert.InRange(changes.Sum(change => change.First), least, most);
            // The sum alone would let one item turn into another, as +1 and -1 make 0.
            Assert.InRange(changes.Count, 0, 1);
            Assert.Equal(money + earned, player.Hero.Mani);
            Assert.True(player.Hero.Mani >= 0);
            player.AssertCountersMatch();
        }

        // Without this, a run that never bought, sold or changed gear would pass too.
        Assert.Superset(new HashSet<string> { "КупитьВещь", "ПродатьВещь", "Одеть", "СнятьОдетуюВещь" }, used);

        // A worn item counts along with those in the bag, so putting it on or taking it off
        // changes no total. Items without a slot are counted by the hero's balm.
        int[] Owned() =>
        [
            .. Catalogue.All.Select(item => item.Слот is { } slot
                ? player.World.Bag.CountOf(item) + (player.World.Slots[slot] == item ? 1 : 0)
                : player.Hero.Balzam),
        ];
    }

    /// <summary>
    /// Single throws unless exactly one item is offered under the selector.
    /// </summary>
    private static Item Good(string selector) => Catalogue.All.Single(item => item.Offer?.Selector == selector);
}
