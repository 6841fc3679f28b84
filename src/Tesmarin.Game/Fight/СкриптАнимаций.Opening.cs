/*
 * Plays the steps before the first blow: the hero's extra weapon, the opponent's, then the
 * advance. Bout.nb names the step that is due and TimerWorld says when it may run, so each step
 * must set nb for the next one. Use serves both sides and queues any change of life in
 * Bout.Waiting.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

// The extra weapons and the advance. Whoever has no extra weapon moves the clock on, so that the next step follows at once.
public sealed partial class СкриптАнимаций
{
    private Side HeroSide => new(Fighters.Самурай, Panel.HP1);

    /// <summary>
    /// Worked out at each read, so it follows whichever opponent is on the field.
    /// </summary>
    private Side OpponentSide => new(Fighters.Opponent, Panel.HP2);

    /// <summary>
    /// The checks are separate ifs so that steps can chain within one call. With no extra weapon on
    /// either side, the clock goes from 2 to 1.2 to 2.4, and the advance starts in the same frame.
    /// </summary>
    private void PlayOpening()
    {
        if (Bout is { nb: FightStep.HeroExtraDue, TimerWorld: >= HeroExtraAt })
            PlayHeroExtra();
        if (Bout is { nb: FightStep.OpponentExtraDue, TimerWorld: >= OpponentExtraAt })
            PlayOpponentExtra();
        if (Bout is { nb: FightStep.AdvanceDue, TimerWorld: >= AdvanceAt })
            Advance();
    }

    private void PlayHeroExtra()
    {
        Bout.nb = FightStep.OpponentExtraDue;
        if (world.Slots[Слот.ДопОружие] is not { } item)
        {
            Bout.TimerWorld = OpponentExtraAt;
            return;
        }

        Bout.TimerWorld = 0;
        if (item.Form != ItemForm.Shuriken)
            (item.Form == ItemForm.Bomb ? Fighters.ДопОружиеБомба : Fighters.ДопОружиеСаке).Sprite = item.ФигураВещи;
        Use(new(item, item.Stats.DamageMin, item.Stats.DamageMax), HeroSide, OpponentSide);
    }

    private void PlayOpponentExtra()
    {
        // The clock is not restarted here, so the advance comes 1.2 seconds after this step.
        Bout.nb = FightStep.AdvanceDue;
        if (opponentExtra is { } extra)
            Use(extra, OpponentSide, HeroSide);
        else
            Bout.TimerWorld = AdvanceAt;
    }

    private void Use(Extra extra, Side user, Side other)
    {
        switch (extra.Item.Form)
        {
            case ItemForm.Shuriken:
                Fighters.ДопОружиеСюрикэн.Sprite = extra.Item.ФигураВещи;
                Play(user, Triggers.ThrowShuriken, Clips.Сюрикэн);
                other.Figure.Animator.SetTrigger(Triggers.HitByShuriken);
                // The upper bound of a roll is excluded, hence the 1: damage of 4 to 10 is Roll(4,
                // 11).
                Wound(other, Dice.Roll(extra.УронСМин, extra.УронСМах + 1));
                break;

            // The hero's bomb has acted already, on the chances that the fight started with. The opponent's is only for show.
            case ItemForm.Bomb:
                Play(user, Triggers.ThrowBomb, Clips.Бомба);
                break;

            case ItemForm.Sake:
                Play(user, Triggers.DrinkSake, Clips.Саке);
                user.Figure.Number.Text = $"+{extra.Item.Stats.Life}";
                // A gain raises the bar's maximum too when it lands: 40 of 50 with 10 more becomes
                // 50 of 60.
                Bout.Waiting = new(user.Bar, extra.Item.Stats.Life);
                break;
        }
    }

    /// <summary>
    /// Blows wait until OpenTurn turns Advancing into Ready, once the clock restarted here reaches
    /// 1.5.
    /// </summary>
    private void Advance()
    {
        (Bout.TimerWorld, Bout.nb, Bout.a5) = (0, FightStep.TurnDue, Readiness.Advancing);
        Fighters.Самурай.Animator.SetTrigger(Triggers.Advance);
        Fighters.Opponent.Animator.SetTrigger(Triggers.Advance);
        world.Slots[Слот.ДопОружие] = null;
    }

    private readonly record struct Side(Fighter Figure, Slider Bar);
}
