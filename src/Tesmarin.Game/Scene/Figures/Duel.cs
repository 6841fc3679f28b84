using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

/// <summary>The captions that rise over a fighter when he dodges and when he blocks.</summary>
public sealed record DefenceWords(Caption Dodge, Caption Block);

/// <summary>The three figures of the fight screen and all that flies between them, placed on the canvas.</summary>
public sealed class Duel : SceneObject
{
    /// <summary>The line on which the fighters stand.</summary>
    public const float Ground = 904;

    /// <summary>The trigger with which a fight begins.</summary>
    public const string WarCry = "War cry";

    /// <summary>How large the fighters are drawn, which leaves their raised weapons room under the life bars.</summary>
    private const float Zoom = .93f, BossZoom = .84f;

    private const float LowLife = .25f;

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
        fighters.HeroOutfit.Changed += TellApart;
        fighters.OpponentOutfit.Changed += TellApart;
        Clear();

        void TellApart() =>
            swordsmanFigure.Bannered = SetOf(fighters.OpponentOutfit) is { } set && set == SetOf(fighters.HeroOutfit);
    }

    /// <inheritdoc cref="Effects.Grounds"/>
    public IReadOnlyList<Image> Grounds { get => Effects.Grounds; init => Effects.Grounds = value; }

    internal Effects Effects { get; }

    private Performer[] Performers => [hero, swordsman, boss];

    /// <summary>Lets each man's bearing show when his bar runs low.</summary>
    public Duel Heeding(Slider heroLife, Slider opponentLife)
    {
        heroLife.Changed += () => hero.Spent = heroLife.Share < LowLife;
        opponentLife.Changed += () => swordsman.Spent = boss.Spent = opponentLife.Share < LowLife;
        return this;
    }

    /// <summary>Both men give their war cry.</summary>
    public void Challenge()
    {
        hero.Fighter.Animator.SetTrigger(WarCry);
        hero.Foe.Fighter.Animator.SetTrigger(WarCry);
    }

    internal Performer FoeOf(Performer performer) => performer != hero ? hero : boss.Fighter.Body.Active ? boss : swordsman;

    /// <summary>The name of an armour without its tier.</summary>
    private static string? SetOf(Outfit outfit) => outfit.Attire?.Armour.Name is [.. var set, >= '1' and <= '4'] ? set : null;

    private void Clear()
    {
        Scale = new(hero.Foe == boss ? BossZoom : Zoom);
        Position = new Vector2(Stage.Centre.X, Ground) * (Vector2.One - Scale);
        Effects.Clear();
        foreach (var performer in Performers)
            performer.Withdraw();
    }
}
