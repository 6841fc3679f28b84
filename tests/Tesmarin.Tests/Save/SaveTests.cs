/*
 * Plays the game through its controls and checks what is saved, what a restart brings back, and
 * what happens when the saved game is damaged or cannot be written. A Player taps controls by name
 * and exposes the screen, the game's state and its disk; Restart begins again from what that disk
 * holds. Most tests start from chosen saved values, act, and then compare the state or the stored
 * keys. Describe turns a game into one string, so that two games, or one game before and after a
 * restart, can be compared at once.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;
using Tesmarin.Game.Save;
using Tesmarin.Game.State;

namespace Tesmarin.Tests.Save;

public sealed class SaveTests
{
    private const string SetAside = "The saved game was damaged and has been set aside.",
        Kept = "The damaged saved game could not be moved and is kept as it is. The game cannot be saved until it is moved.";

    /// <summary>
    /// Pairs of stored key and value for a game well under way, with all four slots filled. The
    /// tests add to these pairs or load them as they are.
    /// </summary>
    private static readonly (string, double)[] MidCampaign =
    [
        ("Оружие", 16), ("Но4", 3), ("Броня", 6), ("БК2", 1), ("Шлем", 9), ("ШЛ1", 1), ("ДопОружие", 10), ("Сю2", 2),
        ("Деньги", 40), ("Бальзам", 7), ("Лвл", 9), ("Опыт", 5), ("ОпытДоУровня", 32),
        ("Свободные очки", 2), ("Ловкость", 6), ("Кампания", 10),
    ];

    [Fact]
    public void A_save_writes_98_keys_in_their_order_and_a_fresh_hero_as_he_starts()
    {
        using var player = new Player().Wait(1);
        player.Cast.Saves.Save();
        // The keys are compared in order, so moving one is as much a failure as losing one. The
        // fifteen item codes with four tiers each make 60 keys; with the four slots before them
        // they are the 64 that must be zero for a new hero.
        string[] keys =
        [
            "Оружие", "Броня", "Шлем", "ДопОружие",
            .. "ШК ШЛ ШТ ШУ БК БЛ БТ БУ На Ки Ка Но Сю Бо Са".Split(' ').SelectMany(code => "1234".Select(tier => code + tier)),
            "Деньги", "Бальзам", "Опыт", "Лвл", "Свободные очки", "ОпытДоУровня", "Текущая жизнь",
            "Жизнь", "Защита", "Интуиция", "Ловкость", "Урон мин", "Урон макс",
            "Кампания", "Правитель", "Продолжить", "a1", "a2", "a3", "d1", "z1", "z2", "i",
            "Секунды", "Минуты", "Часы", "Дни",
            "ЖизньИгрока", "Музыка", "Звуки", "Вкл1", "Вкл2", "Реклама", "НастройкиМузыки",
        ];
        Assert.Equal(98, keys.Length);
        var stored = player.Disk.Stored;
        Assert.Equal(keys, stored.Keys);

        Assert.All(keys[..64], key => Assert.Equal(0, stored[key]));
        string[] start = ["Бальзам", "Лвл", "Текущая жизнь", "ЖизньИгрока", "Звуки"];
        Assert.Equal([4, 1, 60, 50, .5], start.Select(key => stored[key]));
    }

    [Fact]
    public void A_game_saved_before_any_task_can_be_resumed_and_a_new_game_asks_before_replacing_it()
    {
        using var player = Player.NewGame().Go("ИконкаДома").Restart();
        // With a saved game present, starting a new one first brings up a panel with two choices.
        // Declining it leaves the saved game to be resumed with the visit home still recorded.
        Assert.Equal(["EnterPanelStartGame", "ExitPanelStartGame"], player.Tap("StartG").Wait(1).Controls.Order());
        Assert.Equal(HomeStep.Visited, player.Tap("ExitPanelStartGame", "Resume").State.Tutorial.d1);
    }

    [Fact]
    public void A_game_killed_in_a_fight_resumes_as_it_was_before_it_and_rested()
    {
        using var player = Player.Resuming(MidCampaign);
        Assert.Equal(["Нодати41", "КритБроня21", "ЛовкачШлем11", "Сюрикэн21"],
            Slots.All.Select(slot => player.World.Slots[slot]!.ToString()));
        // Three are counted under Но4 and one of them is worn, so two cards remain. The two under
        // Сю2 both stay in the bag beside the worn one.
        Assert.Equal(["Нодати4", "Нодати4", "Сюрикен2", "Сюрикен2"], player.Cards);

        // Buying, wearing and raising life make the game differ from the values it was loaded
        // from, so resuming from those old values would be noticed.
        player.Tap("MagazinEnter", "EnterOrugie", "Ка21", "КупитьВещь", "ExitPrilavok", "BackDom")
            .ToInventory().Tap("Катана2", "Одеть", "UpLife", "BackI");
        var before = Describe(player);
        // The restart comes in the middle of the fight, without leaving it. The description was
        // taken before the fight, so whatever happened in it must be gone.
        player.ToNextStage().Tap("КнопкаНачалаБоя").Wait(10).Restart().Tap("Resume");
        Assert.Equal(before, Describe(player));
        // Life is checked on its own because Describe does not include it.
        Assert.Equal(player.Hero.Life, player.Hero.LifeTime);
        Assert.Contains("параметры загрузки", player.Log);
    }

    [Fact]
    public void After_a_return_to_the_menu_a_game_resumes_unchanged_and_a_new_one_starts_from_nothing()
    {
        using var player = Player.Resuming([.. MidCampaign, ("Немецкий", 1), ("НастройкиМузыки", 1), ("Вкл1", 1)]);
        var before = Describe(player);
        Assert.Equal("Заставка", player.Tap("BackMenu").Screen);
        // Resuming in the same run loads over a game that is still in memory. The count of 4
        // matches the four worn pieces and would grow if they were counted a second time.
        Assert.Equal((before, 4), (Describe(player.SkipSplash().Tap("Resume")), player.Hero.KolSlotov));

        // The new game begins in a run that has already held a rich one, and it must look the same
        // as a new game on an empty disk.
        player.Tap("BackMenu").SkipSplash().Go("StartG", "EnterPanelStartGame");
        using var fresh = Player.NewGame();
        Assert.Equal(Describe(fresh), Describe(player));
        // Starting anew clears the hero but not the settings: the sound switch and the German
        // language from the saved values are still in force.
        Assert.Equal((Switch.Off, "de"), (player.State.Preferences.вкл1, player.Cast.Language.Current.Code));
        // The new game must already be on the disk, or the restart would bring back the old one.
        Assert.Equal(Describe(fresh), Describe(player.Restart().Tap("Resume")));
    }

    [Fact]
    public void An_unworn_first_shuriken_comes_back_as_an_ordinary_one()
    {
        using var player = Player.NewGame().Go("ИконкаДома").ToNextStage().FightAndLoot().Go("Inventory");
        // Right after the fight the state does not count this shuriken among the plain ones, while
        // the disk already has it as one. After a restart it is therefore an ordinary card.
        Assert.Equal((0, 1), (player.State.КоличествоВещей[Catalogue.PlainShuriken], player.Disk.Stored["Сю1"]));
        Assert.Equal(["Сюрикен1"], player.Restart().Tap("Resume").Cards);
    }

    [Fact]
    public void Language_and_audio_chosen_in_the_menu_are_kept_at_once_and_the_saved_game_is_not_touched()
    {
        using var player = new Player(Player.Saved(MidCampaign)).SkipSplash();
        // Taken before the first choice, so that later writes can be compared with it.
        var saved = player.Disk.Stored;
        player.Tap("Setting", "Launcher", "Русский");
        Assert.Equal("Продолжить", player.Cast.Captions.Меню[1].Text);

        player.Tap("ExitLaunge", "VolumeSetting", "Вкл2").Restart();
        Assert.Equal(("Продолжить", false), (player.Cast.Captions.Меню[1].Text, player.World.Audio.audio2.Enabled));
        // Except compares whole pairs, so a changed value would show up as well as a missing key.
        // The choices themselves add 14 new keys.
        Assert.Empty(saved.Except(player.Disk.Stored));
        Assert.Equal(saved.Count + 9 + 5, player.Disk.Stored.Count);
    }

    [Theory, InlineData("Лвл", 0), InlineData("Лвл", 17), InlineData("Бо1", 10_001), InlineData("Бо1", 1e12)]
    [InlineData("Жизнь", -50), InlineData("Жизнь", 1e12), InlineData("Урон мин", -6), InlineData("Урон макс", 1e12)]
    public void A_game_that_cannot_be_played_is_set_aside_for_its_backup_and_the_player_told(string key, double value)
    {
        // In the Бо1 cases Бо2 gets the same count, so two counts are too large together; in the
        // others it is 0. A single count of 10,000 still loads, as
        // The_largest_bag_that_makes_sense_loads shows.
        var disk = Player.Saved((key, value), ("Бо2", key == "Бо1" ? value : 0));
        // The backup is playable and holds 77 coins, an amount that shows which of the two files
        // was loaded.
        disk.Files[Store.BackupName] = Player.Saved(("Деньги", 77)).Files[Store.FileName];
        using var player = new Player(disk).SkipSplash();
        Assert.Equal(player.Cast.Captions.StoreDamaged.Text, player.Text("StoreNotice"));
        Assert.Equal(77, player.Tap("Resume").Hero.Mani);
    }

    /// <summary>
    /// What the player reads at the start, after a tap that saves, and after another once the folder can be written to;
    /// and where the damaged bytes are at the end. The read-only folder is a disk in memory, since for root (as tests may
    /// run) a folder's mode forbids nothing.
    /// </summary>
    [Theory]
    [InlineData("nothing in the way", SetAside, null, null, "store.damaged-1.json")]
    [InlineData("a folder has its name", Kept, null, null, "store.json/bytes")]
    [InlineData("a read-only folder", Kept, null, SetAside, "store.damaged-1.json")]
    public void A_damaged_save_is_said_to_be_set_aside_only_once_it_has_been_and_its_bytes_are_kept(
        string obstacle, string first, string? whileInTheWay, string? onceWritable, string keptAt)
    {
        // Two of the cases use a real folder, and the read-only one uses the disk in memory. Where
        // a folder has the store's name, the damaged bytes are put inside that folder, as there is
        // no file to hold them.
        var (memory, folder, inItsPlace) = (new MemoryDisk(), Directory.CreateTempSubdirectory().FullName, Store.FileName);
        IDisk disk = obstacle == "a read-only folder" ? memory : new DataFolder(folder);
        if (obstacle == "a folder has its name")
        {
            Directory.CreateDirectory(Path.Combine(folder, Store.FileName));
            inItsPlace = Path.Combine(Store.FileName, "bytes");
        }

        var damaged = Player.Saved(("Лвл", 0)).Files[Store.FileName];
        disk.Write(inItsPlace, damaged);
        disk.Write(Store.BackupName, Player.Saved(("Деньги", 77)).Files[Store.FileName]);
        // This has to follow the writes above, which would otherwise be refused. It has no effect
        // in the cases that use the real folder.
        memory.ReadOnly = true;

        using var player = new Player(memory, adjust: device => device with { Disk = disk }).SkipSplash();
        var seen = new List<string?> { player.Text("StoreNotice") };
        // Waiting lets the opening notice pass, so a line found after the tap is a new one. Null
        // means that nothing more was said.
        Assert.Equal(77, player.Tap("Resume").Wait(5).Tap("MagazinEnter").Hero.Mani);
        seen.Add(Line(player));
        memory.ReadOnly = false;
        // The tap saves again, now that the folder can be written to. In the read-only case the
        // damaged file can be moved at last, and only then is the player told that it was set
        // aside.
        seen.Add(Line(player.Wait(5).Tap("BackDom")));

        Assert.Equal([first, whileInTheWay, onceWritable], seen);
        Assert.Equal(damaged, disk.Read(keptAt));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void No_gain_turns_the_largest_fortune_into_a_debt()
    {
        const int Most = int.MaxValue;
        // Each amount is far above the largest int and must end up at that limit. The
        // advertisements, the sale and the fight then all add to it; plain int addition would wrap
        // round to a negative number.
        using var player =
            Player.Mighty(("Деньги", 1e12), ("Бальзам", 1e12), ("Опыт", 1e12), ("Свободные очки", 1e12), ("Ка1", 1));
        player.Tap("Реклама1", "Klick2", "CloseVideo", "Реклама3").ToInventory()
            .Tap("Катана1", "KlickПродать", "ПродатьВещь", "BackI");
        var hero = player.ToNextStage().FightAndLoot().Hero;
        Assert.Equal((Most, Most, Most, Hero.HighestLevel), (hero.Mani, hero.Balzam, hero.Ohki, hero.Uroven));
    }

    [Fact]
    public void The_largest_bag_that_makes_sense_loads()
    {
        // 10,000 is the largest count that is accepted, and each item becomes a card of its own.
        using var player = Player.Resuming(("Бо1", 10_000)).ToInventory();
        Assert.Equal(10_000, player.Cards.Count);
        Assert.True(SavedGame.MakesSense(player.World.Store));
    }

    [Fact]
    public void A_full_disk_is_reported_and_the_game_goes_on_and_is_saved_once_it_can_be()
    {
        using var player = Player.Resuming(("Деньги", 3));
        player.Disk.Fails = _ => true;
        player.Tap("MagazinEnter", "EnterDopOrugie", "Ба", "КупитьВещь");
        // The purchase takes one of the three coins in the game, but the disk still says 3 because
        // the write failed.
        Assert.Equal((player.Cast.Captions.StoreNotWritten.Text, 3), (player.Text("StoreNotice"), player.Disk.Stored["Деньги"]));

        player.Disk.Fails = _ => false;
        // Leaving the counter saves again, and this time the 2 coins left after the purchase reach
        // the disk.
        Assert.Equal(2, player.Tap("ExitPrilavok").Disk.Stored["Деньги"]);
    }

    /// <summary>
    /// Gives null when no notice is on screen, so that silence can be compared like any text.
    /// </summary>
    private static string? Line(Player player) => player.Sees("StoreNotice") ? player.Text("StoreNotice") : null;

    private static string Describe(Player player)
    {
        var (hero, world) = (player.Hero, player.World);
        var counters = Catalogue.Counted.Select(item => player.State.КоличествоВещей[item]);
        // Cards are sorted because their order in the bag may differ between games that are
        // otherwise the same. Single also demands that exactly one stage on the map can be
        // entered, and throws if there are none or several.
        object?[] facts =
        [
            hero.Mani, hero.Balzam, hero.Uroven, hero.Opit, hero.Ohki, hero.Total, world.ОпытИгрока.Max, world.UrovenI.Text,
            world.Slots.Attire, world.Slots[Слот.ДопОружие], .. player.Cards.Order(), .. counters,
            player.State.Tutorial.d1, player.State.Tutorial.i,
            world.Map.Stages.Single(stage => stage.Задание.Button!.Enabled).Number,
        ];
        return string.Join(' ', facts);
    }
}
