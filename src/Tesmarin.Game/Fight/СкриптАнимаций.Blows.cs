/*
 * Plays the exchange of blows once the opening is over. TradeBlows runs each frame while both
 * fighters stand, and us1 tells whose turn it is: the opponent strikes by himself, the hero
 * through his button or, when his time is up, automatically. Both go through Strike, which leaves
 * the damage in Bout.Waiting for Land to apply.
 */
using Tesmarin.Game.Common;

namespace Tesmarin.Game.Fight;

public sealed partial class СкриптАнимаций
{
    /// <summary>The hero strikes blow 1, 2 or 3. They differ only to the eye.</summary>
    public void Udar(int blow)
    {
        Strike(HeroSide, Triggers.Blows[blow - 1], OpponentSide, Blow.Strike(Bout.Hero, Bout.Opponent, Dice));
        (Bout.us1, Bout.nb) = (false, FightStep.TurnOpen);
        Panel.OfferBlows(false);
    }

    private void TradeBlows()
    {
        if (Bout is not { a5: Readiness.Ready, TimerWorld: >= Beat })
            return;

        if (!Bout.us1)
        {
            Strike(OpponentSide, Triggers.Blows[RollBlow()], HeroSide, Blow.Strike(Bout.Opponent, Bout.Hero, Dice));
            (Bout.us1, Bout.nb) = (true, FightStep.TurnDue);
        }
        else if (Bout.TimerWorld >= Bout.autoboi + Beat)
        {
            // After AutoBoi sets autoboi to 0, the hero strikes as soon as the clock reaches 1.5.
            // The 1 is added because Udar counts blows from 1.
            Udar(RollBlow() + 1);
        }
    }

    private int RollBlow() => Dice.Roll(0, Triggers.Blows.Count);

    private void Strike(Side attacker, string trigger, Side defender, Blow blow)
    {
        // Without a mark no damage is queued, and only the reaction plays.
        if (blow.Mark is { } mark)
        {
            defender.Figure.Mark.Sprite = mark;
            Wound(defender, blow.Damage);
        }

        var (reaction, sound) = blow.Result switch
        {
            BlowResult.Dodged => (Triggers.Dodge, Clips.Уворот),
            BlowResult.Blocked => (Triggers.Block, Clips.Блок),
            _ => (Triggers.Hit, Clips.Попадание),
        };
        attacker.Figure.Animator.SetTrigger(trigger);
        Play(defender, reaction, sound);
        // Both the landing of this blow at 0.5 and the next blow at 1.5 are timed from here.
        Bout.TimerWorld = 0;
    }

    private void Wound(Side side, int damage)
    {
        side.Figure.Number.Show(damage);
        // Holds a single change, so a second one before Land would replace the first.
        Bout.Waiting = new(side.Bar, -damage);
    }

    private void Play(Side side, string trigger, Clip sound)
    {
        side.Figure.Animator.SetTrigger(trigger);
        world.Audio.Play(sound);
    }
}
