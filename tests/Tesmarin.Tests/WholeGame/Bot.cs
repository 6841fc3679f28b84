/*
 * Decides each move from the hero, bag and slots that Player exposes, and carries it out with
 * taps. PlayTutorial must run first, since it starts the game from the menu and ends in the
 * province, where each PlayRound begins and ends. A round shops, dresses and heals, then fights a
 * stage or a task, and tasksDue carries that choice over to the next round.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.WholeGame;

/// <summary>
/// Plays by taps alone, as a careful player would: he dresses as a ninja, heals before every fight, and earns the next
/// tier of gear at the official's whenever a stage has beaten him.
/// </summary>
internal sealed class Bot(Player player)
{
    private static readonly Слот[] GearSlots = [Слот.Оружие, Слот.Броня, Слот.Шлем];

    private int tasksDue;

    public int Fights { get; private set; }

    /// <summary>
    /// The lowest tier among the three slots, so a single empty slot makes it 0.
    /// </summary>
    private int Tier => GearSlots.Min(TierWorn);

    public void PlayTutorial()
    {
        player.Go("StartG", "ИконкаДома").ToNextStage();
        Fight();
        player.Go("Inventory", "Сюрикен11", "Одеть", "BalzamI", "EnterBalzam", "BackI").ToNextStage();
        Fight();
        player.Go("Inventory", "BalzamI", "EnterBalzam", "BackI", "BackD", "Zadan", "BackDom");
    }

    /// <summary>Prepares for one fight, fights it, and comes back to the province.</summary>
    public void PlayRound()
    {
        Shop();
        Prepare();
        var won = player.State.Campaign.proidenkampani;
        if (tasksDue-- > 0)
        {
            player.Go("BackD").ToTask(Math.Max(1, Tier));
            Fight();
        }
        else
        {
            player.ToNextStage();
            Fight();
            // A won stage raises the count above the one noted before the fight, and the next
            // round tries another stage. A loss sets 4, so four rounds of tasks pass before the
            // next try, unless the tier is 0 or already the highest.
            tasksDue = player.State.Campaign.proidenkampani > won || Tier is 0 or Catalogue.Tiers ? 0 : 4;
        }

        player.Go("BackD");
    }

    private static Item Ninja(Слот slot, int tier) => Catalogue.Of(Комплект.Ловкач, slot, tier);

    private int TierWorn(Слот slot) => player.World.Slots[slot]?.РангВещи ?? 0;

    private void Fight()
    {
        Fights++;
        player.FightAndLoot();
    }

    private void Shop()
    {
        player.Go("MagazinEnter");
        if (player.Hero is { Balzam: 0, Mani: > 0 })
            Buy("EnterDopOrugie", Catalogue.Balm);

        // On a tie MinBy keeps the first slot, so the weapon is replaced before the rest.
        var weakest = GearSlots.MinBy(TierWorn);
        if (Tier is > 0 and < Catalogue.Tiers && Ninja(weakest, Tier + 1) is var next && player.Hero.Mani > next.Offer!.Price)
            Buy(weakest == Слот.Оружие ? "EnterOrugie" : "EnterBron", next);
        player.Go("BackDom");
    }

    private void Buy(string page, Item item) => player.Tap(page, item.Offer!.Selector, "КупитьВещь", "ExitPrilavok");

    private void Prepare()
    {
        player.ToInventory();
        // Each pass puts on or sells one card. Only a strictly higher tier is put on, so equal
        // gear is sold and the loop can come to an end.
        while (Catalogue.Counted.LastOrDefault(item => player.World.Bag.CountOf(item) > 0) is { Слот: { } slot } card)
        {
            var wanted = slot == Слот.ДопОружие
                ? TierWorn(slot) == 0
                : card.Комплект == Комплект.Ловкач && card.РангВещи > TierWorn(slot);
            player.Open(card).Tap(wanted ? ["Одеть"] : ["KlickПродать", "ПродатьВещь"]);
        }

        while (player.Hero.Ohki > 0)
            player.Tap("UpAgil");
        if (player.Hero.LifeTime < player.Hero.Life && player.Hero.Balzam > 0)
            player.Tap("BalzamI", "EnterBalzam");
        // Life comes back as time passes, so this waits for 150 points, or for full life if that
        // is less.
        player.Until(() => player.Hero.LifeTime >= Math.Min(player.Hero.Life, 150));
        player.Go("BackI");
    }
}
