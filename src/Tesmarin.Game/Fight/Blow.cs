using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

/// <summary>
/// What a fighter brings to the exchange: his chances, in percent, of a critical blow, a dodge and a block, and his damage.
/// </summary>
public readonly record struct Combatant(int Krit, int Uvorot, int Blok, int UronMin, int UronMax)
{
    public static Combatant Of(Stats stats) =>
        new(Chance(stats.Intuition), Chance(stats.Agility), Chance(stats.Protection), stats.DamageMin, stats.DamageMax);

    /// <summary>The characteristic divided by 1.4, rounded down.</summary>
    private static int Chance(int characteristic) => 5 * characteristic / 7;
}

public enum BlowResult { Dodged, Blocked, Hit, Critical }

/// <param name="Mark">What the blow leaves on the defender; null if it does not land.</param>
public readonly record struct Blow(BlowResult Result, int Damage = 0, Sprite? Mark = null)
{
    public static readonly Sprite CriticalMark = "кровь";

    public static IReadOnlyList<Sprite> Marks { get; } = ["кровь1", "кровь2", "кровь3", "кровь4"];

    public static Blow Strike(Combatant attacker, Combatant defender, IDice dice)
    {
        // All three are rolled for every blow, whatever it turns into.
        var result = Judge(attacker, defender, HKrit: dice.Roll(1, 101), HUvorot: dice.Roll(1, 101), HBlok: dice.Roll(1, 101));
        return result switch
        {
            BlowResult.Critical => new(result, 2 * RollDamage(), CriticalMark),
            BlowResult.Hit => new(result, Mark: Marks[usKrov() - 1], Damage: RollDamage()),
            _ => new(result),
        };

        // The number of the mark.
        int usKrov() => dice.Roll(1, Marks.Count + 1);
        int RollDamage() => dice.Roll(attacker.UronMin, attacker.UronMax + 1);
    }

    private static BlowResult Judge(Combatant attacker, Combatant defender, int HKrit, int HUvorot, int HBlok)
    {
        if (defender.Uvorot >= HUvorot)
            return BlowResult.Dodged;

        // A block never stops a critical blow; at best it makes it an ordinary one.
        if (attacker.Krit >= HKrit)
            return 5 * defender.Blok < 8 * HBlok ? BlowResult.Critical : BlowResult.Hit;
        return defender.Blok >= HBlok ? BlowResult.Blocked : BlowResult.Hit;
    }
}
