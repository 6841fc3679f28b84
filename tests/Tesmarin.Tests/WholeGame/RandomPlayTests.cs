/*
 * Plays at random and checks that the game survives and can be left for the province. Each of the
 * twelve bouts makes up to 199 moves through Fumble, with the counters and supplies checked along
 * the way, and then FindProvince must get out within 600 moves. One seeded Random drives the
 * moves, so a failing seed can be run again.
 */
namespace Tesmarin.Tests.WholeGame;

public sealed class RandomPlayTests
{
    /// <summary>The controls that lead toward the province, the most direct first.</summary>
    private static readonly string[] WaysOut =
    [
        "NoExitGameAndroid", "Resume", "StartG", "ExitPanelStartGame", "ExitLaunge", "ExitVolume", "BackSetting", "NoExitGame",
        "CloseVideo", "Реклама3", "Реклама1Выход", "ExitPravitel", "ExitPanelPravitel", "ExitСправка", "ExitРазное",
        "ВыходНетДенег", "ExitWesh", "ExitPrilavok", "ExitЗ1", "ExitЗ2", "ExitЗ3", "ExitЗ4", "BackDom",
        "BackКликШмотка", "ЗабратьДроп", "КнопкаНачалаБоя", "AutoBOI", "BoiKampanii", "ВыходКампании",
        "BackI", "ПродатьВещьНазад", "НазадОдетыеВещи", "BackD",
    ];

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Random_play_breaks_nothing_and_there_is_always_a_way_back_to_the_province(int seed)
    {
        var random = new Random(seed);
        var saved = Player.Saved(("Деньги", 500), ("Кампания", 4 * seed), ("Ка2", 9), ("Урон мин", 30), ("Урон макс", 30));
        // Even seeds start from the save and odd ones from nothing: seed 2 begins at campaign 8
        // with money, seed 3 as a newcomer.
        using var player = new Player(seed % 2 == 0 ? saved : null, seed);
        for (var bout = 0; bout < 12; bout++)
        {
            for (var move = random.Next(200); move > 0; move--)
            {
                Fumble(player, random);
                if (player.World.Screens.BetweenFights)
                    player.AssertCountersMatch();
                Assert.True(player.Hero is { Mani: >= 0, Balzam: >= 0, Ohki: >= 0 });
            }

            FindProvince(player, random);
        }
    }

    /// <summary>
    /// Makes one move by weighted chance.
    /// </summary>
    private static void Fumble(Player player, Random random)
    {
        var driver = player.Driver;
        Vector2 Anywhere() => Stage.Size * new Vector2(random.NextSingle(), random.NextSingle());
        // Of 200 rolls, 1 restarts, 5 escape, 10 drag, 6 turn the wheel and 14 click anywhere. The
        // other 164 click a control seven times in eight, or wait up to three seconds; they also
        // wait when there are no controls.
        Action move = random.Next(200) switch
        {
            0 => () => player.Restart(),
            < 6 => driver.Escape,
            < 16 => () => driver.Drag(Anywhere(), Anywhere()),
            < 22 => () => driver.Wheel(Anywhere(), random.Next(-5, 6)),
            < 36 => () => driver.Click(Anywhere()),
            _ when driver.Controls.ToArray() is { Length: > 0 } controls && random.Next(8) > 0 =>
                () => driver.Click(controls[random.Next(controls.Length)].Point),
            _ => () => driver.Wait(3 * random.NextDouble()),
        };
        move();
        // A move may quit the game, and the next one needs a running game.
        if (player.Driver.Game.Stage.HasQuit)
            player.Restart();
    }

    /// <summary>
    /// Taps the first of WaysOut that is on screen, or a random control if none is, until BackMenu
    /// can be tapped.
    /// </summary>
    private static void FindProvince(Player player, Random random)
    {
        for (var moves = 0; !player.ReadOn().Driver.CanTap("BackMenu"); moves++)
        {
            var controls = player.Controls;
            Assert.True(moves < 600, $"No way out of {player.Screen}: {string.Join(' ', controls)}");

            // Where the tutorial holds the exit back, trying things is what gets a player on.
            var next = WaysOut.FirstOrDefault(controls.Contains) ?? controls.ElementAtOrDefault(random.Next(controls.Count));
            // With no controls at all, next is null and the loop just waits a second for some to
            // appear.
            if (next is not null)
                player.Tap(next);
            player.Wait(1);
        }
    }
}
