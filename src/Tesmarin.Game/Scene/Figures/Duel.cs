using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

/// <summary>The captions that rise over a fighter when he dodges and when he blocks.</summary>
public sealed record DefenceWords(Caption Dodge, Caption Block);

/// <summary>The three figures of the fight screen and all that flies between them, placed on the canvas.</summary>
public sealed class Duel : SceneObject
{
    /// <summary>The line on which the fighters stand.</summary>
    public const float Ground = 904;

    private readonly Performer hero, swordsman, boss;

    public Duel(Fighters fighters, DefenceWords heroWords, DefenceWords swordsmanWords, DefenceWords bossWords)
    {
        hero = new(this, fighters.Самурай, Figure.Of(fighters.HeroOutfit, Costume.OfHero), Repertoire.Hero, x: 600, heroWords)
        {
            Bomb = fighters.ДопОружиеБомба,
            Sake = fighters.ДопОружиеСаке,
        };
        swordsman = Opponent(fighters.Самурай2, Figure.Of(fighters.OpponentOutfit, Costume.OfOpponent), Repertoire.Swordsman, 1320, swordsmanWords);
        boss = Opponent(fighters.Толстяк, Figure.Of(fighters.BossOutfit), Repertoire.Boss, 1370, bossWords);

        SceneObject field = [boss.Fighter.Body.Inactive(), swordsman.Fighter.Body, hero.Fighter.Body];
        Effects = new(field, fighters.ДопОружиеСюрикэн);
        Effects.Keep(fighters.ДопОружиеСюрикэн, fighters.ДопОружиеСюрикэнИИ);
        foreach (var performer in Cast)
            Effects.Keep(performer.Bomb, performer.Sake, performer.Fighter.Mark, performer.Fighter.Number, performer.DodgeWord, performer.BlockWord);
        Add([Effects.Behind, field, Effects.InFront.With(Effects)]);
        fighters.Recalled += Clear;

        Performer Opponent(Fighter fighter, Figure figure, IEnumerable<Cue> repertoire, float x, DefenceWords words) =>
            new(this, fighter, figure, repertoire, x, words) { Bomb = fighters.ДопОружиеБомбаИИ, Sake = fighters.ДопОружиеСакеИИ };
    }

    internal Effects Effects { get; }

    private Performer[] Cast => [hero, swordsman, boss];

    internal Performer FoeOf(Performer performer) => performer != hero ? hero : boss.Fighter.Body.Active ? boss : swordsman;

    private void Clear()
    {
        Effects.Clear();
        foreach (var performer in Cast)
            performer.Withdraw();
    }
}
