/*
 * Checks the campaign map and its stages through a Player: what the clouds cover, the picture on
 * each stage panel, the opening of the story and the place of the figurine. Two tests compare
 * whole screenshots, taken with and without some part enabled, so that a trace of it on the canvas
 * shows up as a difference. The others read the scene and its controls.
 */
using SkiaSharp;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

public sealed class MapScreenTests
{
    /// <summary>How far a node's cross or face reaches from its middle.</summary>
    private const int Reach = 30;

    [Theory, InlineData(0, 5), InlineData(5, 11), InlineData(11, 20)]
    public void The_clouds_hide_every_trace_of_the_stages_beyond_and_none_of_those_before(int won, int lastOpen)
    {
        using var player = Player.Resuming(("Кампания", won)).Go("ИконкаДома", "Kompani").Wait(3);
        var stages = player.World.Map.Stages;
        var map = player.Driver.Shot();

        // Takes the stages beyond the clouds out of the scene. If they were wholly covered, the
        // second shot equals the first byte for byte.
        foreach (var stage in stages.Skip(lastOpen))
            stage.Задание.Enabled = false;
        Assert.True(map.SequenceEqual(player.Driver.Shot()), "A stage shows through the clouds.");

        var drawn = player.Driver.Seen.ToList();
        // Seen is in drawing order, so the last cloud must come before the first of the open
        // stages, which then lie on top. An open stage that is not drawn has index -1 and fails
        // the test as well.
        Assert.True(drawn.FindLastIndex(player.World.Map.Заглушки.Contains) < stages.Take(lastOpen).Min(stage =>
            drawn.IndexOf(stage.Задание)));
    }

    [Fact]
    public void Every_stage_panel_shows_a_picture_of_its_own_fight()
    {
        using var player = Player.NewGame();
        var sprites = new SpriteLibrary(ContentFolder.Find());
        // Single also demands that a stage's text has exactly one image among its children.
        var pictures = player.Cast.Fight.ЗаданиеТекст.Select(text => text.Children.OfType<Image>().Single().Sprite!.Value).ToList();
        Assert.Equal(Stages.All.Count, pictures.Count);
        Assert.Distinct(pictures);
        Assert.All(pictures, picture => Assert.True(sprites.Contains(picture), picture.Name));
    }

    [Fact]
    public void A_new_game_opens_the_map_once_on_the_first_page_of_the_story()
    {
        using var player = Player.NewGame().Go("ИконкаДома").Tap("Kompani").Wait(1);
        Assert.Equal(["ExitGlava"], player.Controls);
        Assert.True(player.Sees("ГлаваТекст0"));

        // Closes the story, wins the first stage and returns to the map, where the story must not
        // open a second time.
        player.Tap("ExitGlava", "zad1", "BoiKampanii").FightAndLoot().Tap("Kompani").Wait(1);
        Assert.Equal(1, player.State.Campaign.proidenkampani);
        Assert.DoesNotContain("ExitGlava", player.Controls);
        Assert.False(player.Sees("ГлаваТекст0"));
    }

    [Theory, InlineData(1), InlineData(9), InlineData(11), InlineData(20), InlineData(28)]
    public void The_figurine_stands_beside_the_last_stage_won_and_hides_neither_its_cross_nor_the_next_node(int won)
    {
        using var player = Player.Resuming(("Кампания", won)).Go("ИконкаДома", "Kompani").Wait(3);
        // A chapter's pages may open over the map at some of these counts; they are tapped away
        // before the screenshots.
        while (player.Controls.Contains("ExitGlava"))
            player.Tap("ExitGlava");
        // Lists count from 0, so the last stage won is at won - 1 and the next node at won: after
        // 9 wins, indices 8 and 9.
        var (stage, station) = (player.World.Map.Stages[won - 1], Highway.Stations[won - 1]);
        var figurine = stage.ФигуркаИгрока!;
        Assert.True(figurine.Enabled && stage.ЗаданиеКрест.Enabled);
        Assert.InRange(Vector2.Distance(figurine.Position, station.Place), 0, 100);

        // Nothing but the figurine changes between the shots, so a pixel that differs near a node
        // is one he covers. The square compared reaches 30 to each side of the node's middle.
        using var withHim = SKBitmap.Decode(player.Driver.Shot());
        figurine.Enabled = false;
        using var without = SKBitmap.Decode(player.Driver.Shot());
        foreach (var node in (Vector2[])[station.Place, Highway.Stations[won].Place])
        {
            for (var y = (int)node.Y - Reach; y < node.Y + Reach; y++)
                for (var x = (int)node.X - Reach; x < node.X + Reach; x++)
                    Assert.True(withHim.GetPixel(x, y) == without.GetPixel(x, y), $"The figurine hides the node at {node}.");
        }
    }
}
