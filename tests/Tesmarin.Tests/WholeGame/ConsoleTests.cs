/*
 * Checks the text console that plays the game by commands and answers in JSON with an ok flag. One
 * test runs a script on separate games to show that the seed decides the outcome, and the other
 * sends bad commands and then looks whether the game still answers.
 */
using System.Text.Json.Nodes;
using Tesmarin.Playtest;

namespace Tesmarin.Tests.WholeGame;

public sealed class ConsoleTests
{
    [Fact]
    public void The_same_seed_and_commands_give_the_same_answers_and_the_same_screenshot()
    {
        string[] commands =
        [
            "wait 23", "tap Resume", "tap Zadan", "tap EnterЗ2", "controls", "tap ЗаданиеСценарием2",
            "tap КнопкаНачалаБоя", "wait 6", "tap u1", "wait 2.1", "look",
        ];
        Assert.Equal(Run(7), Run(7));
        // Without a difference between seeds, the equality above could hold for a script that
        // never depends on chance.
        Assert.NotEqual(Run(7).Answers, Run(8).Answers);

        (string Answers, string Shot) Run(int seed)
        {
            using var player = new Player(Player.Saved(), seed);
            var answers = string.Join('\n', commands.Select(new PlaytestConsole(player.Driver).Answer));
            // Two runs that failed alike would also be equal, so each command must have succeeded.
            Assert.DoesNotContain("\"ok\":false", answers);
            return (answers, Convert.ToBase64String(player.Driver.Shot()));
        }
    }

    [Theory]
    [InlineData(""), InlineData("dance"), InlineData("wait"), InlineData("wait -1")]
    [InlineData("wait NaN"), InlineData("click 1"), InlineData("tap zad9")]
    [InlineData("shot no/such/folder/frame.png")]
    public void A_bad_command_is_answered_with_an_error_and_the_game_goes_on(string command)
    {
        using var player = new Player();
        var console = new PlaytestConsole(player.Driver);
        var answer = JsonNode.Parse(console.Answer(command))!;
        Assert.False((bool)answer["ok"]!);
        Assert.NotEmpty((string)answer["error"]!);
        Assert.Equal("Заставка", (string?)JsonNode.Parse(console.Answer("look"))!["screen"]);
    }
}
