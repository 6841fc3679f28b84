using Tesmarin.Game.Character;
using Tesmarin.Game.Fight;

namespace Tesmarin.Tests.Fight;

public sealed class BlowTests
{
    [Theory]
    [InlineData(new[] { 1, 20, 1 }, BlowResult.Dodged, 0, null), InlineData(new[] { 31, 21, 16 }, BlowResult.Blocked, 0, null)]
    [InlineData(new[] { 31, 21, 17, 4, 5 }, BlowResult.Hit, 5, "кровь4")]
    [InlineData(new[] { 30, 21, 10, 1, 9 }, BlowResult.Hit, 9, "кровь1")]
    [InlineData(new[] { 30, 21, 11, 9 }, BlowResult.Critical, 18, "кровь")]
    public void The_rolls_decide_a_blow_in_their_order(int[] rolls, BlowResult result, int damage, string? mark)
    {
        var dice = new LoadedDice().Load(rolls);
        var blow = Blow.Strike(new(Krit: 30, 0, 0, UronMin: 5, UronMax: 9), new(0, Uvorot: 20, Blok: 16, 0, 0), dice);
        Assert.Equal((result, damage, mark, rolls.Length), (blow.Result, blow.Damage, blow.Mark?.Name, dice.Asked.Count));
    }

    [Theory, InlineData(1, .9988), InlineData(2, .9764), InlineData(3, .1660)]
    public void A_new_hero_wins_as_often_as_the_exact_odds_say(int stage, double odds)
    {
        const int Fights = 200_000;
        var hero = Characteristics.РасчетХарактеристикИгрокаОтЛвл(new());
        var opponent = Stages.All[stage].Roster.Builds.Single().ЗаписьПротивника;
        Combatant[] sides = [Combatant.Of(hero), Combatant.Of(opponent)];
        var dice = new Dice(new(stage));

        var share = (double)Enumerable.Range(0, Fights).Count(_ => HeroWins()) / Fights;
        Assert.Equal(odds, share, tolerance: 4 * Math.Sqrt(odds * (1 - odds) / Fights));

        bool HeroWins()
        {
            int[] life = [hero.Life, opponent.Life];
            for (var striker = 0; life.Min() > 0; striker = 1 - striker)
                life[1 - striker] -= Blow.Strike(sides[striker], sides[1 - striker], dice).Damage;
            return life[0] > 0;
        }
    }
}
