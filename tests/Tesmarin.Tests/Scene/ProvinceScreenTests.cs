/*
 * Checks the province screen through a Player: the opening story, the glow of a place under the
 * pointer, the play that leads to a reward, and the panels that must block what lies behind them.
 */
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

public sealed class ProvinceScreenTests
{
    [Fact]
    public void The_opening_turns_its_picture_with_its_text_and_keeps_the_province_out_of_reach()
    {
        using var player = new Player().SkipSplash().Tap("StartG");
        Assert.Equal((1, 0), (player.Showing("story-graves").Count, player.Showing("story-shop-window").Count));
        Assert.Equal(["ВыедениеExit"], player.Controls);

        Assert.Single(player.Tap("ВыедениеExit").Showing("story-shop-window"));
        Assert.Contains("ИконкаДома", player.Tap("ВыедениеExit").Controls);
    }

    [Fact]
    public void A_place_shines_only_while_the_pointer_is_on_its_own_marks()
    {
        using var player = Player.Resuming();
        bool ShinesAt(float x, float y)
        {
            // Offsets are from the castle's foot, with Y upwards negative. The second point is off
            // its marks though still near it.
            player.Driver.Game.Stage.Input.Move(Site.Castle.Foot + new Vector2(x, y));
            return player.Wait(.1).Showing(Site.Castle.Halo).Count > 0;
        }

        Assert.True(ShinesAt(0, -150));
        Assert.False(ShinesAt(-150, -300));
    }

    [Fact]
    public void The_play_hides_the_reward_until_it_is_over_and_starts_afresh_after_being_cut_short()
    {
        // Closes the play after 3 s and opens it again. The reward must then take the full 5 s or
        // a little more; a play that went on from where it stopped would need about 2.
        using var player = Player.Resuming(("Реклама", 1)).Tap("Реклама1", "KlickR").Wait(3).Tap("CloseVideo", "Klick2");
        Assert.Equal(["CloseVideo"], player.Controls);
        Assert.InRange(player.Until(() => player.Driver.CanTap("Реклама3")), 5, 5.5);
    }

    [Theory]
    [InlineData(0, "EnterСправка"), InlineData(0, "EnterРазное"), InlineData(0, "Реклама1")]
    [InlineData(0, "EnterPravitel"), InlineData(1, "EnterPravitel")]
    public void Every_panel_is_modal(int ruler, string control)
    {
        using var player = Player.Resuming(("Правитель", ruler)).Tap(control);
        // Stands for the screen behind: if this control can be reached, the open panel is not
        // modal.
        Assert.DoesNotContain("Zadan", player.Controls);
    }
}
