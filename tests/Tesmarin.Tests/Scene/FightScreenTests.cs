/*
 * Plays real fights through a Player and checks the fight screen: its grounds, the opponent's
 * portrait and the prize. The tests go to a stage by tapping named controls, then count the
 * sprites and labels shown.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.Scene;

public sealed class FightScreenTests
{
    [Fact]
    public void Every_ground_has_a_picture_of_its_own()
    {
        using var player = Player.Mighty();
        var sprites = new SpriteLibrary(ContentFolder.Find());
        var grounds = player.Cast.Fight.Panel.Фон.Select(ground => ground.Sprite!.Value).ToList();
        Assert.Distinct(grounds);
        Assert.All(grounds, ground => Assert.True(sprites.Contains(ground), ground.Name));
    }

    [Fact]
    public void The_portrait_shows_only_the_opponent_who_is_on_the_field()
    {
        using var player = Player.Mighty(("Кампания", 5)).Go("ИконкаДома").ToNextStage();
        // Two showings stand for one opponent, on the field and in his portrait. After the next
        // stage his must be gone from both, and the new man's there twice.
        Assert.Equal(2, player.Showing("МаскаБосс1").Count);

        player.FightAndLoot().ToNextStage();
        Assert.Equal((0, 2), (player.Showing("МаскаБосс1").Count, player.Showing("ПовязкаИИ2").Count));
    }

    [Fact]
    public void A_prize_lies_on_its_panel_under_its_name_and_no_prize_leaves_no_trace()
    {
        using var player = Player.Mighty(("Кампания", 5)).Go("ИконкаДома").ToNextStage().FightOut().Wait(1);
        var sake = Catalogue.Of(ItemForm.Sake, 2);
        bool Named() => player.Labels.Any(label => label.Caption == player.Cast.Captions.Префабы2[sake.НомерВещи]);
        Assert.Equal((1, true, true), (player.Showing(sake.ПанельРанга).Count, Named(), player.Sees("ВещьВДропе")));

        // Collecting the first prize and fighting again must leave neither panel, frame nor
        // caption behind.
        player.Go("ЗабратьДроп").ToNextStage().FightOut().Wait(1);
        Assert.Equal((0, 0, false), (player.Showing(sake.ПанельРанга).Count, player.Showing("slot-frame").Count, Named()));
    }
}
