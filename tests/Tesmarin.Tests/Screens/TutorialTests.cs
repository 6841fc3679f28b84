namespace Tesmarin.Tests.Screens;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_play_leads_from_home_to_the_official_one_hint_at_a_time()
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
        Expect(player.Go("BackI"), "Панельдом1", withheld: ["Inventory", "BackD"]);
        Expect(player.Go("Kompani"), "Панельбоя2", withheld: ["ВыходКампании"]);
        Expect(player.Tap("zad2", "BoiKampanii").FightAndLoot(), "Панельдом2", withheld: ["BackD"]);
        Expect(player.Go("Inventory"), "Панельинвентарь2", withheld: ["BackI"]);
        Expect(player.Tap("BalzamI", "EnterBalzam", "BackI"), "Панельдом3");
        Expect(player.Go("BackD"), "ПанельНачала2", withheld: ["ИконкаДома"]);
        Expect(player.Go("Zadan"), "Панельзадание1");
        Expect(player.Tap("EnterЗ1"), "Панельзадание2");
        Expect(player.Tap("ЗаданиеСценарием1").FightAndLoot(), null);

        foreach (var way in new[] { "Inventory", "BackI", "Kompani", "ВыходКампании", "BackD", "Zadan" })
            Expect(player.Go(way), null);
    }

    [Fact]
    public void The_inventory_can_be_left_without_a_shuriken_and_without_a_balm()
    {
        using var player = Player.NewGame().Go("ИконкаДома");
        (player.Hero.LifeTime, player.Hero.Balzam) = (1, 0);
        Expect(player.ToNextStage().FightAndLoot().Go("Inventory"), null);
        Assert.Empty(player.Cards);
        Expect(player.Go("BackI", "Kompani"), null);
        Assert.Equal("Провинция", player.Tap("zad1", "BoiKampanii").FightAndLoot().Go("Inventory", "BackI", "BackD").Screen);
    }

    [Fact]
    public void The_inventory_can_be_left_when_the_lesson_asks_for_a_balm_and_none_is_left()
    {
        using var player = Player.NewGame().Go("ИконкаДома").ToNextStage().FightAndLoot().Go("Inventory", "Сюрикен11", "Одеть");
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
        Expect(player.Go("Inventory", "BackI").ToNextStage().FightAndLoot().Go("Inventory", "BackI", "BackD"), "ПанельНачала2");
    }

    [Fact]
    public void The_map_can_be_left_when_no_stage_is()
    {
        using var player = Player.NewGame().Go("ИконкаДома");
        player.World.Map.ШагКарты(29);
        Assert.Equal("Дом", player.Go("Kompani", "ВыходКампании").Screen);
    }

    private static void Expect(Player player, string? hint, string[]? withheld = null)
    {
        string[] hintNames = ["ПанельНачала", "Панельдом", "Панельбоя", "Панельинвентарь", "Панельзадание"];
        var hints = player.Driver.Seen.Select(item => item.Name)
            .Where(name => hintNames.Any(start => name.StartsWith(start, StringComparison.Ordinal)));
        Assert.Equal(hint, hints.SingleOrDefault());
        Assert.Empty(player.Controls.Intersect(withheld ?? []));
    }
}
