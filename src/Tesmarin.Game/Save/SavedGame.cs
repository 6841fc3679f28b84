using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Save;

/// <summary>The format of the saved game: 98 numbers under fixed keys, written in a fixed order.</summary>
public static class SavedGame
{
    // No player fills a bag this far: a card costs at least 12 taps (the cheapest is 5 coins, a puppet show of 4 taps pays
    // 2, and buying is 2 more), so a million take 55 hours of a tap in every frame. Such a bag loads in a second, in 160 MB.
    private const int MostCards = 1_000_000;
    private const int MostInvested = 100_000_000;
    private const string Level = "Лвл", Life = "Жизнь", DamageMin = "Урон мин", DamageMax = "Урон макс";

    /// <summary>Whether a store that claims a game to resume holds one that can be played.</summary>
    public static bool MakesSense(StoredValues store) =>
        store.GetInt(Keys.Resume) != 1
        || (store.GetInt(Level) is >= 1 and <= Hero.HighestLevel
            && CanFight(store)
            && Catalogue.Counted.Sum(item => (long)CardsOf(item, store)) <= MostCards);

    /// <summary>How many cards of an item the saved bag holds: its counter, less the one that is worn and counted.</summary>
    internal static int CardsOf(Item item, StoredValues store)
    {
        var counted = Math.Max(0, store.GetInt(item.КодВещи!));
        var worn = item.Слот != Слот.ДопОружие && WornIn(item.Слот!.Value, store) == item;
        return worn && counted > 0 ? counted - 1 : counted;
    }

    internal static void Write(World world)
    {
        var store = world.Store;
        ВещьИнвентаря(world);

        // The first shuriken has no key of its own, and comes back as an ordinary one.
        foreach (var item in Catalogue.Counted)
        {
            var uncounted = item == Catalogue.PlainShuriken ? world.Bag.CountOf(Catalogue.FirstShuriken) : 0;
            store.SetInt(item.КодВещи!, world.State.КоличествоВещей[item] + uncounted);
        }

        foreach (var entry in Entries(world))
            entry.Write(store);
        world.Audio.Write(store, world.State.Preferences);
        store.SetInt("Реклама", world.State.EnterVideo);
        store.SetInt(Keys.AudioStored, world.State.Preferences.a1);
    }

    /// <summary>Reads the numbers back. The bag's cards and the map are the caller's to rebuild.</summary>
    internal static void Read(World world)
    {
        var store = world.Store;
        ЗагрузитьОдетыеВещи(world);
        foreach (var item in Catalogue.Counted)
            world.State.КоличествоВещей[item] = store.GetInt(item.КодВещи!);
        foreach (var entry in Entries(world))
            entry.Read(store);
        world.State.EnterVideo = store.GetInt("Реклама");
    }

    /// <summary>The hero has some life, his blows do not heal, and no sum of his can overflow.</summary>
    private static bool CanFight(StoredValues store)
    {
        return InRange(Life, 1 - Hero.Inborn.Life)
            && InRange(DamageMin, -Hero.Inborn.DamageMin)
            && InRange(DamageMax, -Hero.Inborn.DamageMax);

        bool InRange(string key, int least) => store.GetInt(key) is <= MostInvested and var invested && invested >= least;
    }

    /// <summary>Writes the codes of what is worn.</summary>
    private static void ВещьИнвентаря(World world)
    {
        foreach (var slot in Slots.All)
            world.Store.SetInt(slot.ToString(), world.Slots[slot]?.КодНадетойВещи ?? 0);
    }

    /// <summary>Fills the slots from those codes.</summary>
    private static void ЗагрузитьОдетыеВещи(World world)
    {
        foreach (var slot in Slots.All)
            world.Slots[slot] = WornIn(slot, world.Store);
    }

    private static Item? WornIn(Слот slot, StoredValues store)
    {
        var code = store.GetInt(slot.ToString());
        return Catalogue.Counted.FirstOrDefault(item => item.Слот == slot && item.КодНадетойВещи == code);
    }

    private static Entry[] Entries(World world)
    {
        var (hero, campaign, steps) = (world.Hero, world.State.Campaign, world.State.Tutorial);
        return
        [
            Whole("Деньги", hero.Mani, value => hero.Mani = value),
            Whole("Бальзам", hero.Balzam, value => hero.Balzam = value),
            Whole("Опыт", hero.Opit, value => hero.Opit = value),
            Whole(Level, hero.Uroven, value => hero.Uroven = value),
            Whole("Свободные очки", hero.Ohki, value => hero.Ohki = value),
            Real("ОпытДоУровня", world.ОпытИгрока.Max, value => world.ОпытИгрока.Max = value),
            Real("Текущая жизнь", hero.LifeTime),
            Whole(Life, hero.LifeIU, value => hero.LifeIU = value),
            Whole("Защита", hero.ProtectionIU, value => hero.ProtectionIU = value),
            Whole("Интуиция", hero.IntuitionIU, value => hero.IntuitionIU = value),
            Whole("Ловкость", hero.AgilityIU, value => hero.AgilityIU = value),
            Whole(DamageMin, hero.DamageMinIU, value => hero.DamageMinIU = value),
            Whole(DamageMax, hero.DamageMaxIU, value => hero.DamageMaxIU = value),
            Whole("Кампания", campaign.proidenkampani, value => campaign.proidenkampani = value),
            Whole("Правитель", campaign.usloviePravitel, value => campaign.usloviePravitel = value),
            Whole(Keys.Resume, world.State.ResumeGame),
            Whole("a1", (int)steps.a1, value => steps.a1 = (IntroPage)value),
            Flag("a2", steps.a2, value => steps.a2 = value),
            Flag("a3", steps.a3, value => steps.a3 = value),
            Whole("d1", (int)steps.d1, value => steps.d1 = (HomeStep)value),
            Whole("z1", (int)steps.z1, value => steps.z1 = (MapVisits)value),
            Flag("z2", steps.z2, value => steps.z2 = value),
            Whole("i", (int)steps.i, value => steps.i = (InventoryStep)value),
            Whole("Секунды", hero.S1, value => hero.S1 = value),
            Whole("Минуты", hero.M1, value => hero.M1 = value),
            Whole("Часы", hero.H1, value => hero.H1 = value),
            Whole("Дни", hero.D1, value => hero.D1 = value),

            // Maximum life goes out and current life comes in: a resumed hero is rested.
            Real("ЖизньИгрока", hero.Life, value => hero.LifeTime = value),
        ];
    }

    private static Entry Whole(string key, int now, Action<int>? restore = null) =>
        new(store => store.SetInt(key, now), store => restore?.Invoke(store.GetInt(key)));

    private static Entry Real(string key, float now, Action<float>? restore = null) =>
        new(store => store.SetFloat(key, now), store => restore?.Invoke(store.GetFloat(key)));

    private static Entry Flag(string key, bool now, Action<bool> restore) =>
        Whole(key, now ? 1 : 0, value => restore(value != 0));

    private sealed record Entry(Action<StoredValues> Write, Action<StoredValues> Read);
}
