/*
 * Measures when things happen in a fight, in simulated seconds, and what a fight leaves behind. A
 * player is brought to a stage, Until runs frames until a condition holds and returns the seconds
 * that took, and those are compared with the expected timeline. AtFirstTurn skips the opening for
 * cases that begin with the hero's move. Dice are loaded just before a tap, in the order the blows
 * draw them.
 */
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.Fight;

public sealed class FightTimingTests
{
    // A measure may miss its event by the two frames that a tap runs, or by the frame in which the event falls.
    private const double Frames = 2.5 / 60;

    /// <summary>
    /// Rolls for one dodged blow: no critical at 100, a dodge at 1, no block at 100.
    /// </summary>
    private static readonly int[] Dodged = [100, 1, 100];

    /// <summary>
    /// The first step comes after 2.0 seconds and each further one 1.2 later. With a throw and a
    /// sake the advance is at 2.0 + 1.2 + 1.2 = 4.4; without either it is at 2.0. Null marks a step
    /// that does not happen.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 2.0, 3.2, 4.4), InlineData(9, 0, 2.0, null, 3.2), InlineData(0, 2, null, 2.0, 3.2)]
    [InlineData(0, 0, null, null, 2.0)]
    public void The_opening_runs_to_its_timeline(int wornCode, int stagesWon, double? throwAt, double? sakeAt, double advanceAt)
    {
        using var player = Player.Resuming(("ДопОружие", wornCode), ("Кампания", stagesWon)).Go("ИконкаДома").ToNextStage();
        Assert.Equal(["КнопкаНачалаБоя"], player.Controls);

        player.Tap("КнопкаНачалаБоя");
        // Until counts from the moment it is called, so the waits are added up, and the steps must
        // be awaited in the order they occur.
        var time = 0.0;
        if (throwAt is { } thrown)
            Assert.Equal(thrown, time += player.Until(() => player.Heard.Contains("Сюрикэн")), Frames);
        // The longer life bar is the visible sign that the opponent has drunk.
        if (sakeAt is { } drunk)
            Assert.Equal(drunk, time += player.Until(() => player.Cast.Fight.Panel.HP2.Max == 67), Frames);
        time += player.Until(() => player.Cast.Fight.Fighters.Самурай.Animator.State == Triggers.Advance);
        Assert.Equal(advanceAt, time, Frames);
        Assert.Null(player.World.Slots[Слот.ДопОружие]);
        Assert.Equal(advanceAt + 1.5, time + player.Until(() => player.Driver.CanTap("u1")), Frames);
    }

    [Fact]
    public void A_blow_lands_in_half_a_second_is_answered_and_an_idle_turn_strikes_after_twenty()
    {
        using var player = AtFirstTurn(Player.Resuming());
        var panel = player.Cast.Fight.Panel;
        Assert.Equal("20", player.Text("TimeUdar"));

        // The tapped blow takes five rolls: no critical, no dodge, no block, mark 1, damage 7. The
        // 0 picks the look of the answering blow, which is then dodged.
        player.Dice.Load([100, 100, 100, 1, 7, 0, .. Dodged]);
        player.Tap("u2");
        Assert.Equal(["AutoBOI"], player.Controls);
        Assert.Equal(.5, player.Until(() => panel.Жизнь2.Text == "33"), Frames);
        Assert.Equal(1, player.Until(() => player.Heard[^1] == "Уворот"), Frames);
        Assert.Equal(1.5, player.Until(() => panel.TimeUdar.Enabled), Frames);
        // Of the 20 seconds 7.5 remain, shown rounded up as 8. They run out below, and the turn
        // passes without a tap.
        Assert.Equal("8", player.Wait(12.5).Text("TimeUdar"));
        Assert.Equal(7.5, player.Until(() => !player.Cast.Fight.Bout.us1), Frames);
    }

    [Fact]
    public void In_an_automatic_fight_a_blow_falls_every_second_and_a_half()
    {
        using var player = AtFirstTurn(Player.Resuming()).Tap("AutoBOI");
        for (var blow = 0; blow < 4; blow++)
        {
            // us1 flips with each blow, so a change in it marks the moment the turn passes.
            var herosNext = player.Cast.Fight.Bout.us1;
            Assert.Equal(1.5, player.Until(() => player.Cast.Fight.Bout.us1 != herosNext), Frames);
            Assert.DoesNotContain("u1", player.Controls);
        }
    }

    [Fact]
    public void A_victory_comes_five_seconds_after_the_last_blow_and_a_critical_one_marks_the_boss()
    {
        using var player = AtFirstTurn(Player.Mighty(("Кампания", 5)));
        // A first roll of 1 makes the blow critical, and 100 twice rules out dodge and block. The
        // damage is left to chance, since a mighty hero fells the boss with whatever he rolls.
        player.Dice.Load(1, 100, 100);
        player.Tap("u1");
        Assert.Equal("кровь", player.Cast.Fight.Fighters.Толстяк.Mark.Sprite?.Name);
        Assert.Equal(5, player.Until(() => player.Sees("ПобедаТекст")), Frames);
        Assert.Single(player.Heard, "СмертьТолстяка1");
    }

    [Fact]
    public void A_defeat_comes_sooner_pays_a_little_and_leaves_the_map_as_it_was()
    {
        using var player = AtFirstTurn(Player.Resuming(("Кампания", 25)));
        // The hero's blow is dodged. The answer takes look 0 and then a critical roll of 1, which
        // is enough to fell him.
        player.Dice.Load([.. Dodged, 0, 1, 100, 100]);
        player.Tap("u3");
        // The answering blow comes 1.5 seconds after the tap and the defeat 2.2 later, 3.7 in all
        // against 5 for a victory.
        Assert.Equal(1.5 + 2.2, player.Until(() => player.Sees("ПоражениеТекст")), Frames);
        // A beaten hero is left with 1 life, and the count of stages won stays at 25.
        Assert.Equal((1, 0, 25), (player.Hero.LifeTime, player.State.Campaign.k, player.State.Campaign.proidenkampani));
        Assert.Equal(("0", "1"), (player.Wait(1).Text("Бабло"), player.Text("Опыт")));
    }

    [Fact]
    public void A_hero_felled_by_the_opening_shuriken_leaves_nothing_behind_for_the_next_fight()
    {
        using var player = Player.Resuming(("Кампания", 27), ("ЖизньИгрока", 1), ("ДопОружие", 5), ("Са1", 1))
            .Go("ИконкаДома").ToNextStage();
        // Thirty seconds give the rest of the opening time to run, had it not been stopped by the
        // hero's fall.
        player.Tap("КнопкаНачалаБоя").Wait(30);
        Assert.Equal((FightStep.Idle, null), (player.Cast.Fight.Bout.nb, player.World.Slots[Слот.ДопОружие]));

        // A fresh sake is worn and the next stage entered, but the start is not tapped. If the old
        // opening were still running, it would use up the sake or move past the start button.
        player.Go("ЗабратьДроп", "Inventory", "Саке1", "Одеть", "BackI").ToNextStage().Wait(30);
        Assert.Equal(["КнопкаНачалаБоя"], player.Controls);
        Assert.NotNull(player.World.Slots[Слот.ДопОружие]);
    }

    [Fact]
    public void Sake_lengthens_the_bar_and_a_bomb_raises_the_chances()
    {
        using var drinker = AtFirstTurn(Player.Resuming(("ДопОружие", 4)));
        // The sake adds 16 to the hero's 50 life.
        Assert.Equal((66, "66"), (drinker.Cast.Fight.Panel.HP1.Max, drinker.Text("Жизнь1")));

        using var bomber = AtFirstTurn(Player.Resuming(("ДопОружие", 7), ("Интуиция", 2), ("Защита", 4)));
        // The bomb raises both ends of the damage by one, from 5 - 10 to 6 - 11.
        Assert.Equal(new(Krit: 10, Uvorot: 8, Blok: 11, UronMin: 6, UronMax: 11), bomber.Cast.Fight.Bout.Hero);
    }

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void A_fight_goes_the_same_at_30_and_144_frames_a_second(int seed)
    {
        // Final life and the order of sounds must match, so neither rolls nor events may depend on
        // the frame rate.
        Assert.Equal(Fought(30), Fought(144));

        string Fought(int framesPerSecond)
        {
            using var player = new Player(Player.Saved(("Кампания", 2), ("ДопОружие", 12)), seed)
                .SkipSplash().Go("Resume", "ИконкаДома").ToNextStage();
            player.Driver.FramesPerSecond = framesPerSecond;
            var panel = player.FightOut().Cast.Fight.Panel;
            return $"{panel.HP1.Value} {panel.HP2.Value} {string.Join(' ', player.Heard)}";
        }
    }

    /// <summary>
    /// Returns with the hero's turn open and his blows ready to tap. The player must be on a screen
    /// from which ИконкаДома can be reached.
    /// </summary>
    private static Player AtFirstTurn(Player player)
    {
        player.Go("ИконкаДома").ToNextStage().Tap("КнопкаНачалаБоя").Until(() => player.Driver.CanTap("u1"));
        return player;
    }
}
