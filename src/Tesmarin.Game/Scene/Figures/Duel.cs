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
        var heroFigure = Figure.Of(fighters.HeroOutfit, Costume.OfHero);
        var swordsmanFigure = Figure.Of(fighters.OpponentOutfit, Costume.OfOpponent);
        var heroProps = (fighters.ДопОружиеБомба, fighters.ДопОружиеСаке);
        var opponentProps = (fighters.ДопОружиеБомбаИИ, fighters.ДопОружиеСакеИИ);
        hero = new(this, fighters.Самурай, heroFigure, Repertoire.Hero, x: 585, heroWords, heroProps);
        swordsman = new(this, fighters.Самурай2, swordsmanFigure, Repertoire.Swordsman, x: 1335, swordsmanWords, opponentProps);
        boss = new(this, fighters.Толстяк, Figure.Of(fighters.BossOutfit), Repertoire.Boss, x: 1390, bossWords, opponentProps);

        SceneObject field = [boss.Fighter.Body.Inactive(), swordsman.Fighter.Body, hero.Fighter.Body];
        Effects = new(field, fighters.ДопОружиеСюрикэн);
        Effects.Keep(fighters.ДопОружиеСюрикэн, fighters.ДопОружиеСюрикэнИИ);
        foreach (var man in Performers)
            Effects.Keep(man.Bomb, man.Sake, man.Fighter.Mark, man.Fighter.Number, man.DodgeWord, man.BlockWord);
        Add([Effects.Behind, field, Effects.InFront.With(Effects)]);
        fighters.Recalled += Clear;
    }

    internal Effects Effects { get; }

    private Performer[] Performers => [hero, swordsman, boss];

    internal Performer FoeOf(Performer performer) => performer != hero ? hero : boss.Fighter.Body.Active ? boss : swordsman;

    private void Clear()
    {
        Effects.Clear();
        foreach (var performer in Performers)
            performer.Withdraw();
    }
}
