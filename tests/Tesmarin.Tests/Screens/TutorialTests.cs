/*
 * Plays the tutorial from a new game and checks that its hints point at the right controls and
 * that no way of playing it leaves the hero stuck on a screen. The scripted tests go through
 * Expect, which compares the hint in sight, the controls held back and the control at the arrow
 * with Targets. HintsInSight finds that control from where things are placed on the stage, so a
 * hint with the right name but a misplaced arrow still fails. The random walk calls HintsInSight
 * directly, because it cannot know which hint comes next.
 */
using Tesmarin.Game.State;

namespace Tesmarin.Tests.Screens;

public sealed class TutorialTests
{
    /// <summary>What each hint points at: the first shuriken, or one bought before it was put on.</summary>
    private static readonly Dictionary<string, string[]> Targets = new()
    {
        ["ПанельНачала"] = ["ИконкаДома"],
        ["ПанельНачала2"] = ["Zadan"],
        ["Панельдом1"] = ["Kompani"],
        ["Панельдом2"] = ["Inventory"],
        ["Панельдом3"] = ["BackD"],
        ["Панельинвентарь1"] = ["Сюрикен11", "Сюрикен1"],
        ["Панельинвентарь2"] = ["BalzamI"],
        ["Панельинвентарь3"] = ["BackI"],
        ["Панельбоя1"] = ["zad1"],
        ["Панельбоя2"] = ["zad2"],
        ["Панельзадание1"] = ["EnterЗ1"],
        ["Панельзадание2"] = ["ЗаданиеСценарием1"],
    };

    [Fact]
    public void The_first_play_leads_from_home_to_the_official_one_hint_at_a_time_each_at_its_control()
    {
        using var player = Player.NewGame();
        Assert.Equal(3, player.Hero.Balzam);
        Expect(player, "ПанельНачала");
        Expect(player.Go("ИконкаДома"), "Панельдом1", withheld: ["Inventory", "BackD"]);
        Expect(player.Go("Kompani"), "Панельбоя1", withheld: ["ВыходКампании"]);
        Expect(player.Tap("zad1", "BoiKampanii").FightAndLoot(), "Панельдом2", withheld: ["BackD"]);
        Expect(player.Go("Inventory"), "Панельинвентарь1", withheld: ["BackI", "BalzamI"]);
        Expect(player.Tap("Сюрикен11", "Одеть"), "Панельинвентарь2", withheld: ["BackI"]);
        Expect(player.Tap("BalzamI", "EnterBalzam"), "Панельинвентарь3");
        // The lesson goes round twice: the hint that led to the first stage comes back to lead to
        // the second.
        Expect(player.Go("BackI"), "Панельдом1", withheld: ["Inventory", "BackD"]);
        Expect(player.Go("Kompani"), "Панельбоя2", withheld: ["ВыходКампании"]);
        Expect(player.Tap("zad2", "BoiKampanii").FightAndLoot(), "Панельдом2", withheld: ["BackD"]);
        Expect(player.Go("Inventory"), "Панельинвентарь2", withheld: ["BackI"]);
        Expect(player.Tap("BalzamI", "EnterBalzam", "BackI"), "Панельдом3");
        Expect(player.Go("BackD"), "ПанельНачала2", withheld: ["ИконкаДома"]);
        Expect(player.Go("Zadan"), "Панельзадание1");
        Expect(player.Tap("EnterЗ1"), "Панельзадание2");
        Expect(player.Tap("ЗаданиеСценарием1").FightAndLoot(), null);

        // A task's fight ends at home, so this walk starts there and revisits the screens that
        // gave hints, ending at the tasks.
        foreach (var way in new[] { "Inventory", "BackI", "Kompani", "ВыходКампании", "BackD", "Zadan" })
            Expect(player.Go(way), null);
    }

    [Fact]
    public void The_inventory_can_be_left_without_a_shuriken_and_without_a_balm()
    {
        using var player = Player.NewGame().Go("ИконкаДома");
        (player.Hero.LifeTime, player.Hero.Balzam) = (1, 0);
        // With one point of life and no balm, the hero comes back from the stage with no card, so
        // the inventory has nothing to teach with and must hold nothing back.
        Expect(player.ToNextStage().FightAndLoot().Go("Inventory"), null);
        Assert.Empty(player.Cards);
        Expect(player.Go("BackI", "Kompani"), null);
        Assert.Equal("Провинция", player.Tap("zad1", "BoiKampanii").FightAndLoot().Go("Inventory", "BackI", "BackD").Screen);
    }

    [Fact]
    public void The_inventory_can_be_left_when_the_lesson_asks_for_a_balm_and_none_is_left()
    {
        using var player = Player.NewGame().Go("ИконкаДома").ToNextStage().FightAndLoot().Go("Inventory", "Сюрикен11", "Одеть");
        // Uses up the three balms that a new game gives, so that the second visit to the inventory
        // has none to point at.
        player.Tap("BalzamI", "EnterBalzam", "BalzamI", "EnterBalzam", "BalzamI", "EnterBalzam", "BackI")
            .ToNextStage().FightAndLoot();
        Expect(player.Go("Inventory"), null);
        Assert.Equal("Провинция", player.Go("BackI", "BackD").Screen);
    }

    [Fact]
    public void Home_first_reached_by_way_of_a_task_still_leads_out()
    {
        using var player = Player.NewGame().ToTask(4).FightAndLoot();
        Expect(player, "Панельдом1");
        // After a start by way of a task, a single stage is enough before home lets the hero out
        // and the province points at the tasks.
        Expect(player.Go("Inventory", "BackI").ToNextStage().FightAndLoot().Go("Inventory", "BackI", "BackD"), "ПанельНачала2");
    }

    [Fact]
    public void The_map_can_be_left_when_no_stage_is()
    {
        using var player = Player.NewGame().Go("ИконкаДома");
        // Called directly, so that the map reaches this state without a fight for each stage.
        player.World.Map.ШагКарты(29);
        Assert.Equal("Дом", player.Go("Kompani", "ВыходКампании").Screen);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void Wherever_a_first_play_wanders_each_hint_in_sight_points_at_its_control_and_that_can_be_used(int seed)
    {
        // The same seed feeds the choice of moves and the game's dice, so a failing walk can be
        // repeated.
        var random = new Random(seed);
        using var player = new Player(seed: seed);
        for (var move = 0; move < 2000; move++)
        {
            // The first two would quit the game and the third would leave play. When the back key
            // brings up the question, this leaves only the answer that returns to the game.
            var controls = player.Controls.Except(["ExitGame", "ExitGameAndroid", "BackMenu"]).ToList();
            // The walk starts on the splash, so its first move begins a game, and a finished
            // tutorial is started over to keep hints coming. Otherwise it fights, taps a random
            // control, or presses back, which happens about once in twenty such moves and whenever
            // nothing is in reach.
            if (player.Screen is "Заставка" or "Меню" || player.State.Tutorial is { a3: true, d1: HomeStep.Done })
                BeginAgain();
            else if (player.Screen == "Бой")
                player.FightAndLoot();
            else if (controls.Count > 0 && random.Next(20) > 0)
                player.Tap(controls[random.Next(controls.Count)]);
            else
                player.Driver.Escape();

            // The puppet play and the opening story cover the whole screen.
            if (player.Cast.Theatre.Active || player.World.FirstPlay.Введение.Active)
                continue;
            foreach (var (hint, control) in HintsInSight(player))
                Assert.Contains(control, Targets[hint]);
        }

        void BeginAgain()
        {
            player.Restart().Tap("StartG");
            // The menu asks for confirmation when there is a saved game to lose, but a new disk
            // starts at once, so this tap depends on the panel.
            if (player.Driver.CanTap("EnterPanelStartGame"))
                player.Tap("EnterPanelStartGame");
        }
    }

    /// <summary>
    /// A null hint means that none may be in sight. The withheld controls must be out of reach at
    /// this moment, whether or not they are visible.
    /// </summary>
    private static void Expect(Player player, string? hint, string[]? withheld = null)
    {
        string[] hintNames = ["ПанельНачала", "Панельдом", "Панельбоя", "Панельинвентарь", "Панельзадание"];
        var hints = player.Driver.Seen.Select(item => item.Name)
            .Where(name => hintNames.Any(start => name.StartsWith(start, StringComparison.Ordinal)));
        // SingleOrDefault throws if two hints are seen together, so this also checks that they
        // come one at a time.
        Assert.Equal(hint, hints.SingleOrDefault());
        Assert.Empty(player.Controls.Intersect(withheld ?? []));
        if (hint is not null)
            Assert.Equal(Targets[hint][0], Assert.Single(HintsInSight(player)).Control);
    }

    /// <summary>Each hint in sight, with the control a little beyond the tip of its arrow if a tap there would do something.</summary>
    private static List<(string Hint, string? Control)> HintsInSight(Player player)
    {
        var view = player.Driver.Game.Stage.View;
        static bool IsArrow(Placement placement) => placement.Item is Image { Sprite.Name: "hint-pointer" };
        // Leaves before the wait below, so that no game time passes when there is no hint to
        // measure.
        if (!view.Placements.Any(IsArrow))
            return [];

        // What a hint points into may still be opening.
        player.Wait(1);
        return [.. view.Placements.Where(IsArrow).Select(arrow =>
        {
            // The arrow's parent sits at its tip, and the parent of that is the hint whose name is
            // reported.
            var tip = arrow.Item.Parent!.WorldPosition;
            // Steps 40 units on from the tip, in the direction from the arrow's middle to its tip.
            // With the middle at (100, 100) and the tip at (100, 160), the point is (100, 200).
            var beyond = tip + 40 * Vector2.Normalize(tip - new Vector2(arrow.Bounds.MidX, arrow.Bounds.MidY));
            // An item that is covered or not live gives another name or null, and null matches no
            // target.
            var control = view.At(beyond) is { } item && item.IsLive() ? item.Name : null;
            return (arrow.Item.Parent!.Parent!.Name, control);
        })];
    }
}
