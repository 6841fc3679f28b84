/*
 * Proves that the campaign can be finished by tapping alone, with a bot that plays rounds until
 * the last stage is passed. Counters are checked after each round, and a ceiling of 400 fights
 * turns an endless loop into a failure.
 */
using Tesmarin.Game.State;
using Xunit.Abstractions;

namespace Tesmarin.Tests.WholeGame;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_who_only_taps_goes_from_an_empty_folder_to_the_rulers_picture()
    {
        using var player = new Player().SkipSplash();
        var bot = new Bot(player);
        bot.PlayTutorial();
        while (player.State.Campaign.proidenkampani < Campaign.Stages)
        {
            Assert.True(bot.Fights < 400, $"Stuck after stage {player.State.Campaign.proidenkampani}.");
            bot.PlayRound();
            player.AssertCountersMatch();
            // Restarting whenever the count is a multiple of 20 makes the run continue from what
            // was saved.
            if (bot.Fights % 20 == 0)
                player.Restart().Tap("Resume");
        }

        output.WriteLine($"The campaign took {bot.Fights} fights.");
        Assert.True(player.Restart().Tap("Resume", "EnterPravitel").Sees("Правитель"));
    }
}
