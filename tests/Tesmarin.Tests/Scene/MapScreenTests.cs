namespace Tesmarin.Tests.Scene;

public sealed class MapScreenTests
{
    [Theory, InlineData(0, 5), InlineData(5, 11), InlineData(11, 20)]
    public void The_clouds_hide_every_trace_of_the_stages_beyond_and_none_of_those_before(int won, int lastOpen)
    {
        using var player = Player.Resuming(("Кампания", won)).Go("ИконкаДома", "Kompani").Wait(3);
        var stages = player.World.Map.Stages;
        var map = player.Driver.Shot();

        foreach (var stage in stages.Skip(lastOpen))
            stage.Задание.Enabled = false;
        Assert.True(map.SequenceEqual(player.Driver.Shot()), "A stage shows through the clouds.");

        var drawn = player.Driver.Seen.ToList();
        Assert.True(drawn.FindLastIndex(player.World.Map.Заглушки.Contains) < stages.Take(lastOpen).Min(stage =>
            drawn.IndexOf(stage.Задание)));
    }

    [Fact]
    public void A_new_game_opens_the_map_once_on_the_first_page_of_the_story()
    {
        using var player = Player.NewGame().Go("ИконкаДома").Tap("Kompani").Wait(1);
        Assert.Equal(["ExitGlava"], player.Controls);
        Assert.True(player.Sees("ГлаваТекст0"));

        player.Tap("ExitGlava", "zad1", "BoiKampanii").FightAndLoot().Tap("Kompani").Wait(1);
        Assert.Equal(1, player.State.Campaign.proidenkampani);
        Assert.DoesNotContain("ExitGlava", player.Controls);
        Assert.False(player.Sees("ГлаваТекст0"));
    }
}
