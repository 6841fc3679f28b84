using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

/// <summary>One figure of the fight screen. Its animator decides when the mark and the number are seen.</summary>
public sealed class Fighter(string body, string mark, string number)
{
    public SceneObject Body { get; } = Named.Group(body);

    public Animator Animator { get; } = [];

    /// <summary>The mark of the last hit that he took.</summary>
    public Image Mark { get; } = Named.Image(name: mark);

    /// <summary>The last damage that he took, or the life that he gained.</summary>
    public Label Number { get; } = Named.Label(name: number);
}

/// <summary>The three figures of the fight screen, what they wear and what they throw or drink.</summary>
public sealed class Fighters
{
    /// <summary>Raised when the figures are called back to where a fight begins.</summary>
    public event Action? Recalled;

    /// <summary>The hero.</summary>
    public Fighter Самурай { get; } = new("Самурай", "ЭффектСамурай", "ПопаданиеПоПерсу");

    /// <summary>The opponent when he is a swordsman.</summary>
    public Fighter Самурай2 { get; } = new("Сам2", "ЭффектСамурайИИ", "ПопаданиеПоПерсу2");

    /// <summary>The opponent when he is the boss.</summary>
    public Fighter Толстяк { get; } = new("Толс", "ЭффектТолстяк", "ПопаданиеПоТолстяку");

    /// <summary>Whichever of the two opponents is on the field.</summary>
    public Fighter Opponent => Толстяк.Body.Active ? Толстяк : Самурай2;

    public Outfit HeroOutfit { get; } = new("Перс");

    public Outfit OpponentOutfit { get; } = new("ИИ");

    public BossOutfit BossOutfit { get; } = new();

    /// <summary>The shuriken in flight, whoever threw it.</summary>
    public Image ДопОружиеСюрикэн { get; } = Named.Image(Catalogue.Empty);

    /// <summary>The hero's bomb.</summary>
    public Image ДопОружиеБомба { get; } = Named.Image(Catalogue.Empty);

    /// <summary>The hero's sake.</summary>
    public Image ДопОружиеСаке { get; } = Named.Image(Catalogue.Empty);

    // What the opponent carries: at most one of the three shows a picture.
    public Image ДопОружиеСюрикэнИИ { get; } = Named.Image(Catalogue.Empty);

    public Image ДопОружиеБомбаИИ { get; } = Named.Image(Catalogue.Empty);

    public Image ДопОружиеСакеИИ { get; } = Named.Image(Catalogue.Empty);

    /// <summary>Dresses the opponent, and takes the other one off the field.</summary>
    public void BringOn(Build build)
    {
        (Самурай2.Body.Active, Толстяк.Body.Active) = (build.Attire is not null, build.BossAttire is not null);
        if (build.Attire is { } attire)
            OpponentOutfit.Dress(attire);
        if (build.BossAttire is { } bossAttire)
            BossOutfit.Dress(bossAttire);
    }

    /// <summary>Puts the figures back in their first pose.</summary>
    public void TakePlaces()
    {
        Recalled?.Invoke();
        foreach (var fighter in (Fighter[])[Самурай, Самурай2, Толстяк])
            fighter.Animator.Restart();
    }
}
