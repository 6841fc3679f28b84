namespace Tesmarin.Game.Fight;

/// <summary>Where the fight stands; the opening runs through these in order.</summary>
public enum FightStep { Idle, HeroExtraDue, OpponentExtraDue, AdvanceDue, TurnDue, TurnOpen }

/// <summary>How near the fighters are to trading blows.</summary>
public enum Readiness { Apart, Advancing, Ready }

/// <summary>A change of life that waits for its blow, throw or draught to be seen.</summary>
/// <param name="Life">Damage if negative. Sake raises the bar's maximum along with its value.</param>
public readonly record struct Landing(Slider Bar, int Life);

/// <summary>The state of one fight. Every start makes a new one.</summary>
public sealed class СостояниеБоя
{
    public const int TurnSeconds = 20;

    /// <summary>Seconds since the last event of the fight; all its timing is a comparison with this.</summary>
    public float TimerWorld { get; set; }

    /// <summary>The countdown of the hero's turn.</summary>
    public float TimerWorld2 { get; set; }

    public FightStep nb { get; set; }

    public Readiness a5 { get; set; }

    /// <summary>The hero strikes next.</summary>
    public bool us1 { get; set; } = true;

    /// <summary>How many seconds an open turn waits before the hero strikes by himself.</summary>
    public int autoboi { get; set; } = TurnSeconds;

    /// <summary>The death has begun to play.</summary>
    public bool x2 { get; set; }

    /// <summary>The outcome has been reached.</summary>
    public bool HP0 { get; set; }

    public Combatant Hero { get; init; }

    public Combatant Opponent { get; init; }

    public Landing? Waiting { get; set; }
}
