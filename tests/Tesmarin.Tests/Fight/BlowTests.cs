/*
 * Checks how dice decide a blow, and that the fight on screen follows the same rules as a bare
 * exchange of blows. Exchange is the shared model: it plays a fight with no screen, drawing rolls
 * in the order the screen draws them. It is run many times to compare win rates with known odds,
 * and once per seed on the rolls recorded from a screen fight. A roll added, dropped or moved in
 * either place breaks the match.
 */
using Tesmarin.Game.Character;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;

namespace Tesmarin.Tests.Fight;

public sealed class BlowTests
{
    private static readonly Stats NewHero = Characteristics.РасчетХарактеристикИгрокаОтЛвл(new());

    /// <summary>
    /// The first three rolls are for critical, dodge and block, and are drawn even when the dodge
    /// succeeds. A roll equal to the chance succeeds: 20 dodges at 20, 21 does not. A plain hit
    /// then rolls its mark and its damage; a critical one rolls only damage and doubles it, 9 to
    /// 18. After a critical roll of 30, a third roll of 10 gives a plain hit and 11 a critical one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 20, 1 }, BlowResult.Dodged, 0, null), InlineData(new[] { 31, 21, 16 }, BlowResult.Blocked, 0, null)]
    [InlineData(new[] { 31, 21, 17, 4, 5 }, BlowResult.Hit, 5, "кровь4")]
    [InlineData(new[] { 30, 21, 10, 1, 9 }, BlowResult.Hit, 9, "кровь1")]
    [InlineData(new[] { 30, 21, 11, 9 }, BlowResult.Critical, 18, "кровь")]
    public void The_rolls_decide_a_blow_in_their_order(int[] rolls, BlowResult result, int damage, string? mark)
    {
        var dice = new LoadedDice().Load(rolls);
        var blow = Blow.Strike(new(Krit: 30, 0, 0, UronMin: 5, UronMax: 9), new(0, Uvorot: 20, Blok: 16, 0, 0), dice);
        // Comparing the number of rolls asked catches a blow that leaves a roll unused or draws
        // one too many.
        Assert.Equal((result, damage, mark, rolls.Length), (blow.Result, blow.Damage, blow.Mark?.Name, dice.Asked.Count));
    }

    [Theory, InlineData(1, .9988), InlineData(2, .9764), InlineData(3, .1660)]
    public void A_new_hero_wins_as_often_as_the_exact_odds_say(int stage, double odds)
    {
        const int Fights = 200_000;
        var opponent = Stages.All[stage].Roster.Builds.Single().ЗаписьПротивника;
        var dice = new Dice(new(stage));

        var share = (double)Enumerable.Range(0, Fights).Count(_ => Exchange(opponent, opponent.Life, dice)[0] > 0) / Fights;
        // The tolerance is four standard errors of the share. For odds of .1660 that is about
        // .0033. The dice are seeded with the stage, so a run repeats exactly.
        Assert.Equal(odds, share, tolerance: 4 * Math.Sqrt(odds * (1 - odds) / Fights));
    }

    [Fact]
    public void A_fight_on_the_screen_is_the_exchange_whose_odds_are_counted()
    {
        // Stage 3, whose opponent drinks his sake before the exchange.
        var stage = Stages.All[3];
        var opponent = stage.Roster.Builds.Single().ЗаписьПротивника;
        var sake = stage.Roster.Extras.Single()!.Item.Stats.Life;

        var heroWon = Enumerable.Range(1, 60).Select(seed =>
        {
            using var player = new Player(Player.Saved(("Кампания", 2)), seed).SkipSplash().Go("Resume", "ИконкаДома").ToNextStage();
            player.Driver.FramesPerSecond = 20;
            // Rolls made before the fight must be skipped, or the replay would start on the wrong
            // ones.
            var before = player.Dice.Asked.Count;
            var panel = player.FightOut().Cast.Fight.Panel;

            var replay = new Replay(player.Dice.Asked.Skip(before));
            var life = Exchange(opponent, opponent.Life + sake, replay);
            // Exchange lets life fall below zero, while the bars stop there.
            Assert.Equal((Math.Max(0, life[0]), Math.Max(0, life[1])), ((int)panel.HP1.Value, (int)panel.HP2.Value));

            // The one roll left chooses how the fallen swordsman dies.
            Assert.Equal(life[0] > 0 ? 1 : 0, replay.Left.Count);
            return life[0] > 0;
        }).ToList();
        // Sixty seeds must produce both a win and a defeat, or one of the two endings would go
        // unchecked.
        Assert.Equal([false, true], heroWon.Distinct().Order());
    }

    /// <summary>The blows that a new hero and an opponent trade, the hero first, until one falls.</summary>
    /// <returns>The life that each has left.</returns>
    private static int[] Exchange(Stats opponent, int opponentLife, IDice dice)
    {
        Combatant[] sides = [Combatant.Of(NewHero), Combatant.Of(opponent)];
        int[] life = [NewHero.Life, opponentLife];
        // The loop ends as soon as either side is at zero or below, so the fallen side does not
        // strike back.
        for (var striker = 0; life.Min() > 0; striker = 1 - striker)
        {
            // Which of the three blows it looks like.
            dice.Roll(0, Triggers.Blows.Count);
            life[1 - striker] -= Blow.Strike(sides[striker], sides[1 - striker], dice).Damage;
        }

        return life;
    }

    /// <summary>Gives the rolls of a fight again, in their order, to the same questions.</summary>
    private sealed class Replay(IEnumerable<(int From, int Below, int Roll)> rolls) : IDice
    {
        public Queue<(int From, int Below, int Roll)> Left { get; } = new(rolls);

        public int Roll(int from, int below)
        {
            // An empty queue throws, so an exchange that outlasts the recorded fight fails here.
            var (askedFrom, askedBelow, roll) = Left.Dequeue();
            Assert.Equal((askedFrom, askedBelow), (from, below));
            return roll;
        }
    }
}
