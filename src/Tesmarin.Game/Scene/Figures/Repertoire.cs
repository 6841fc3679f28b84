/*
 * Lists which triggers each kind of fighter answers, and with what move. Performer adds every cue
 * to the animator, and on a trigger calls its Plan once, in the first frame after the start. Each
 * list is Shared plus the endings of that role, and the two men may answer one trigger
 * differently: on SweepingFinish the hero plays Finishes.Sweep and the swordsman Deaths.Charge.
 */
using Tesmarin.Game.Fight;

namespace Tesmarin.Game.Scene;

/// <summary>What a trigger makes a figure do.</summary>
/// <param name="Plan">Lays out the move from where he stands, and sets off its effects.</param>
internal sealed record Cue(string Trigger, float Length, Func<Performer, Move> Plan, MotionEnd End = MotionEnd.Rest)
{
    /// <summary>He is drawn over the other man.</summary>
    public bool InFront { get; init; }

    /// <summary>A trigger for the other man, where the rules give him none.</summary>
    public string? Answer { get; init; }
}

internal static class Repertoire
{
    private const string Flinch = "Flinch";

    /// <summary>
    /// Must stay above the lists that spread it: static initialisers run in textual order, and they
    /// would find null here. Strikes and the answers to them share Exchange.Length, so both men's
    /// moves last equally long.
    /// </summary>
    private static readonly Cue[] Shared =
    [
        new(Duel.WarCry, Opening.ChallengeLength, Opening.Challenge),
        new(Triggers.ThrowShuriken, Opening.Length, Opening.ThrowShuriken),
        new(Triggers.HitByShuriken, Opening.Length, Opening.TakeShuriken),
        new(Triggers.ThrowBomb, Opening.Length, Opening.ThrowBomb) { Answer = Flinch },
        new(Flinch, Opening.Length, Opening.Flinch),
        new(Triggers.DrinkSake, Opening.Length, Opening.Drink),
        new(Triggers.Advance, Opening.AdvanceLength, Opening.Advance),
        .. Triggers.Blows.Select(blow => new Cue(blow, Exchange.Length, Exchange.Strike) { InFront = true }),
        new(Triggers.Hit, Exchange.Length, Exchange.TakeHit),
        new(Triggers.Block, Exchange.Length, Exchange.Block),
        new(Triggers.Dodge, Exchange.Length, Exchange.Dodge),
    ];

    public static IReadOnlyList<Cue> Hero { get; } =
    [
        .. Shared,
        new(Triggers.HeroDies, Deaths.HeroLength, Deaths.OfHero, MotionEnd.Hold),
        Ending(Triggers.Finish, Finishes.Dispatch),
        Ending(Triggers.SweepingFinish, Finishes.Sweep),
        Ending(Triggers.FinishBoss, Felling.OfHero),
    ];

    public static IReadOnlyList<Cue> Swordsman { get; } =
    [
        .. Shared,
        Ending(Triggers.Dies1, Deaths.Collapse),
        Ending(Triggers.Dies2, Deaths.Topple),
        Ending(Triggers.Dies3, Deaths.Kneel),
        Ending(Triggers.SweepingFinish, Deaths.Charge),
    ];

    public static IReadOnlyList<Cue> Boss { get; } = [.. Shared, Ending(Triggers.BossDies, Felling.OfGiant)];

    /// <summary>
    /// MotionEnd.Hold makes a move final: while its cue is current, Performer begins no other.
    /// </summary>
    private static Cue Ending(string trigger, Func<Performer, Move> plan) => new(trigger, Finishes.Length, plan, MotionEnd.Hold);
}
