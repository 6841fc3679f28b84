using Tesmarin.Game.Fight;
using static Tesmarin.Game.Scene.Postures;

namespace Tesmarin.Game.Scene;

/// <summary>A key position of the trunk with the arms that go with it.</summary>
internal sealed record Key(Trunk Trunk, Func<Style, Hold> Arms)
{
    public Pose In(Style style, Stance feet) => new(Trunk, feet, Arms(style));
}

/// <summary>One of the three blows, as it is dealt and as it is met.</summary>
internal sealed record Technique
{
    /// <summary>When a blow lands, for how long both men then freeze, and when that is over.</summary>
    public const float Contact = .5f, HitStop = .1f, Release = Contact + HitStop;

    /// <summary>How far a parried blade goes past the parry at most, and how far short a parried man may be stopped.</summary>
    private const float Crossing = 100, Checking = 50;

    public static Technique Cut { get; } = new()
    {
        WindUp = new(Gathered, style => style.Raised),
        Landing = new(Lunging, style => style.Cut),
        FollowThrough = new(Sunk, style => style.CutThrough),
        StrikesWith = weapon => weapon.Tip - 46,
        AimsAt = new(.4f, .6f),
        Spring = 84,
        Parry = new(Braced, style => style.HighParry),
        Recoil = new(Buckled, style => style.Flung),
        Evasion = new(Gathered, style => style.CloseParry),
    };

    public static Technique Thrust { get; } = new()
    {
        WindUp = new(Coiled, style => style.Drawn),
        Landing = new(Stretched, style => style.Thrust),
        FollowThrough = new(Stretched.Forward(20).Up(-10), style => style.Thrust.Turned(4)),
        StrikesWith = weapon => weapon.Tip - 14,
        AimsAt = new(.6f, .3f),
        Parry = new(Tall, style => style.LowParry),
        Recoil = new(Doubled, style => style.Nursing),
        Evasion = new(Hollowed, style => style.Flung.Turned(-14)),
    };

    public static Technique Pommel { get; } = new()
    {
        WindUp = new(Coiled, style => style.Cocked),
        Landing = new(Lunging.Up(16), style => style.Pommel),
        FollowThrough = new(Lunging.Forward(26).Up(26), style => style.Pommel.Turned(-12)),
        StrikesWith = weapon => weapon.Butt,
        AimsAt = new(.85f, .66f),
        Parry = new(Braced, style => style.CloseParry),
        ParriedAt = 76,
        Recoil = new(Arched, style => style.Flung),
        Evasion = new(Swayed, style => style.Flung),
    };

    public required Key WindUp { get; init; }
    public required Key Landing { get; init; }
    public required Key FollowThrough { get; init; }

    /// <summary>How far along the weapon the blow lands.</summary>
    public required Func<Armament, float> StrikesWith { get; init; }

    /// <summary>A place on the torso: from its middle (0) to its front (1), and from the waist (0) to the neck (1).</summary>
    public required Vector2 AimsAt { get; init; }

    /// <summary>How high the attacker leaps into a critical blow.</summary>
    public float Spring { get; init; } = 30;

    public required Key Parry { get; init; }

    /// <summary>How far beyond the parrying hand the blow is caught.</summary>
    public float ParriedAt { get; init; } = 140;

    public required Key Recoil { get; init; }
    public required Key Evasion { get; init; }

    public static Technique Of(string? trigger) => trigger switch
    {
        Triggers.Thrust => Thrust,
        Triggers.PommelStrike => Pommel,
        _ => Cut,
    };

    /// <summary>Where on the canvas the blow meets the body of a defender who stands so.</summary>
    public Vector2 OnBody(Performer defender, in Pose pose) =>
        defender.ToCanvas(defender.Solve(pose).Torso.Carry(AimsAt * new Vector2(defender.Build.Girth, defender.Build.Neck.Y)));

    /// <summary>Where on the canvas the blow meets a parrying weapon.</summary>
    public Vector2 OnWeapon(Performer defender) =>
        defender.ToCanvas(defender.Solve(Parry.In(defender.Style, Planted)).FarHand.Along(ParriedAt));

    /// <summary>How far the attacker must step in, and how far raise or lower his arms, to land on a place of the canvas.</summary>
    /// <remarks>A parry is met lower down the blade, so that the weapons are seen to cross.</remarks>
    public (float Step, Hold Arms) Aim(Performer attacker, Vector2 target, bool parried = false)
    {
        var (pose, along) = (Landing.In(attacker.Style, Wide), StrikesWith(attacker.Armament));
        if (parried)
            along -= Math.Min(along * .4f, Crossing);
        Vector2 Miss(Hold arms) => attacker.FromCanvas(target) - attacker.Solve(pose with { Hold = arms }).Weapon.Along(along);

        var best = Enumerable.Range(-45, 91).Select(degrees => pose.Hold.Turned(degrees)).MinBy(arms => Math.Abs(Miss(arms).Y));

        // The longest weapons go a little deep rather than have him step back as he strikes.
        return (Math.Max(parried ? -Checking : 0, Miss(best).X / attacker.Build.Stature), best);
    }
}
