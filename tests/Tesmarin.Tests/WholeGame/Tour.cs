/*
 * Walks the game along fixed routes and calls stop wherever there is something to look at. Run
 * uses three players in turn: a newcomer for the menu, first play and province, a strong veteran
 * for the shop, bag and campaign, and one with a damaged save for the store notices. The routes of
 * one player depend on order, as each starts on the screen where the last one ended. Visit taps
 * and looks, and Fight plays a battle to its result.
 */
using Tesmarin.Game.Items;
using Tesmarin.Game.Language;
using Tesmarin.Game.State;

namespace Tesmarin.Tests.WholeGame;

/// <summary>Visits every screen, dialog, hint and card of the game in one language, and stops at each to be looked at.</summary>
internal sealed class Tour(Player player, Action<string, Player> stop)
{
    public static void Run(Tongue tongue, Action<string, Player> stop)
    {
        using var newcomer = new Player(MemoryDisk.Holding(new() { [tongue.Key] = 1 }));
        var tour = new Tour(newcomer, stop);
        tour.Menu();
        tour.FirstPlay();
        tour.Province();

        using var veteran = Player.Mighty([(tongue.Key, 1), ("Деньги", 4), .. Player.OneOfEach]);
        tour = new(veteran, stop);
        tour.Shop();
        tour.Bag();
        tour.Stages();

        // The main file lacks the language key and the backup has it. The disk is read-only from
        // the start, so that Notices can first see the message for a save that could not be moved.
        var damaged = Player.Saved(("Лвл", 0));
        damaged.Files[Store.BackupName] = Player.Saved((tongue.Key, 1)).Files[Store.FileName];
        damaged.ReadOnly = true;
        using var unlucky = new Player(damaged).SkipSplash();
        new Tour(unlucky, stop).Notices();
    }

    /// <summary>The damaged save is kept until the folder can be written to; then it moves aside, and the disk is full.</summary>
    private void Notices()
    {
        Look("store damaged and kept");
        // Changes is read after the wait. If it is then 3, moved is 4: change 4 succeeds and the
        // later ones fail, which brings up the two remaining notices in turn.
        var (disk, moved) = (player.Wait(5).Disk, player.Disk.Changes + 1);
        (disk.ReadOnly, disk.Fails) = (false, change => change > moved);
        Visit("Resume");
        player.Wait(5);
        Visit("MagazinEnter");
    }

    private void Menu()
    {
        // The two waits catch the title before the menu replaces it, so their lengths follow the
        // timing of the opening.
        player.Wait(15);
        Look("title");
        player.Wait(7);
        Look("menu");
        Visit("Setting", "Launcher", "ExitLaunge", "VolumeSetting", "ExitVolume", "BackSetting", "Exit", "NoExitGame");
    }

    private void FirstPlay()
    {
        // The order follows the tutorial, including the second tap on the same exit control.
        Visit("StartG", "ВыедениеExit", "ВыедениеExit", "ИконкаДома", "ДомВведениеExit");
        Visit("Kompani", "ExitGlava", "zad1", "BoiKampanii");
        Fight(showingDefences: true);
        Visit("ЗабратьДроп", "Inventory", "ИнвентарьНачало", "Сюрикен11", "Одеть", "BalzamI", "EnterBalzam", "BackI");
        Visit("Kompani", "zad2", "BoiKampanii");
        Fight();
        Visit("ЗабратьДроп", "Inventory", "BalzamI", "EnterBalzam", "BackI", "BackD", "Zadan", "ЗаданиеВведениеExit");
        Visit("EnterЗ1", "ExitЗ1", "EnterЗ2", "ExitЗ2", "EnterЗ3", "ExitЗ3", "EnterЗ4", "ЗаданиеСценарием4");
        Fight();
        Visit("ЗабратьДроп", "BackD");
    }

    private void Province()
    {
        Visit("EnterСправка", "ExitСправка", "EnterРазное", "ExitРазное", "EnterPravitel", "ExitPanelPravitel");
        Visit("Реклама1", "Klick2", "CloseVideo", "Реклама3");
        // The quit question is raised by the escape key here, not by a control, so Visit cannot be
        // used.
        player.Driver.Escape();
        Look("escape");
        player.Tap("NoExitGameAndroid", "BackMenu").SkipSplash();
        Visit("StartG");
    }

    private void Shop()
    {
        Visit("MagazinEnter");
        foreach (var tab in new[] { "EnterBron", "EnterOrugie", "EnterDopOrugie" })
        {
            Visit(tab);
            // Takes the selectors of catalogue items that are on the open tab, each once. An item
            // without an offer gives an empty name, which matches no control.
            foreach (var selector in player.Controls.Intersect(Catalogue.All.Select(item => item.Offer?.Selector ?? "")))
                Visit(selector, "ExitWesh");
        }

        Visit("Са4", "КупитьВещь", "ВыходНетДенег", "ExitWesh", "ExitPrilavok", "BackDom");
    }

    private void Bag()
    {
        Visit("ИконкаДома", "Inventory", "BalzamI", "EnterBalzam", "ExitBalzam");
        foreach (var item in Catalogue.Counted)
        {
            player.Open(item);
            Look(item.CardName);
            // The item's slot name doubles as the name of the control that shows what is worn
            // there.
            Visit("KlickПродать", "ПродатьВещьНазад", "Одеть", item.Слот.ToString()!, "НазадОдетыеВещи");
        }

        Visit("ДопОружие", "СнятьОдетуюВещь", "BackI");
    }

    private void Stages()
    {
        for (var stage = 1; stage <= Campaign.Stages; stage++)
        {
            Visit("Kompani");
            // A stage may open with any number of chapter panels, including none, and they must be
            // closed before its button can be tapped.
            while (player.Driver.CanTap("ExitGlava"))
                Visit("ExitGlava");
            Visit($"zad{stage}", "BoiKampanii");
            Fight(showingDefences: stage == 6);
            if (stage == 2)
                Visit("ВещьвДропе1", "BackКликШмотка");
            player.Tap("ЗабратьДроп");
        }

        Visit("Kompani", "ExitGlava", "ExitGlava", "ВыходКампании", "BackD", "EnterPravitel");
    }

    /// <summary>
    /// Leaves the player on the result screen, so the caller must go on to collect the drop. With
    /// showingDefences, two turns are played with loaded dice before the rest is fought out.
    /// </summary>
    private void Fight(bool showingDefences = false)
    {
        player.Tap("КнопкаНачалаБоя");
        foreach (var rolls in showingDefences ? new[] { new[] { 100, 1, 100 }, [100, 100, 1] } : [])
        {
            player.Until(() => player.Driver.CanTap("u1"));
            Look("turn");
            // Seven rolls are loaded, the same three on either side of a 0: for the first turn
            // 100, 1, 100, 0, 100, 1, 100. The second turn moves the 1 to the third place, to
            // bring out the other defence.
            player.Dice.Load([.. rolls, 0, .. rolls]);
            player.Tap("u1").Wait(.7);
            // Calls stop directly because Look would first wait 1.5 seconds; this catches the
            // message .7 seconds after the tap, and again 1.5 seconds later.
            stop("defence", player);
            stop("defence", player.Wait(1.5));
        }

        player.FightOut();
        Look("result");
    }

    private void Visit(params string[] controls)
    {
        foreach (var control in controls)
        {
            player.Tap(control);
            Look(control);
        }
    }

    /// <summary>
    /// The wait lets the screen settle before it is judged.
    /// </summary>
    private void Look(string name) => stop(name, player.Wait(1.5));
}
