/*
 * Ends a fight once either bar is empty. Update calls PlayDeath each frame until Bout.HP0 is set;
 * the first call starts the death animation, and a later one, when the clock has run far enough,
 * calls Conclude. Conclude shows the result window, pays through ПобедаРанд or ПоражениеРанд, and
 * clears the fight's state.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Fight;

// The deaths, and what a fight pays.
public sealed partial class СкриптАнимаций
{
    private const float DefeatAt = 2.2f, VictoryAt = 5;

    private static readonly Sprite VictoryWindow = "Окно победы", DefeatWindow = "Окно поражения";

    private static readonly Finish BossFinish = new(Triggers.FinishBoss, Triggers.BossDies, Clips.СмертьТолстяка1);

    /// <summary>
    /// Each entry pairs the hero's move with a death that fits it. Three of the four share one
    /// move, so that move is picked for three of the four rolls.
    /// </summary>
    private static readonly Finish[] Finishes =
    [
        new(Triggers.Finish, Triggers.Dies1, Clips.Убийство),
        new(Triggers.Finish, Triggers.Dies2, Clips.Убийство),
        new(Triggers.Finish, Triggers.Dies3, Clips.Убийство),
        new(Triggers.SweepingFinish, Triggers.SweepingFinish, Clips.СмертьНагината1),
    ];

    private void PlayDeath()
    {
        // The hero's bar alone decides: if it is empty, the fight is lost.
        var won = Panel.HP1.Value > 0;
        if (!Bout.x2)
        {
            // Keeps the triggers and the sound from starting again on each frame of the wait.
            Bout.x2 = true;
            HideControls();
            if (won)
                PlayFinish(Fighters.Opponent == Fighters.Толстяк ? BossFinish : RandomSmert());
            else
                Play(HeroSide, Triggers.HeroDies, Clips.Смерть);
        }

        // The clock is not restarted at the death, so the wait counts from its last reset, such as
        // the final blow.
        if (Bout.TimerWorld > (won ? VictoryAt : DefeatAt))
            Conclude(won);
    }

    /// <summary>Picks how a swordsman dies.</summary>
    private Finish RandomSmert() => Finishes[Dice.Roll(0, Finishes.Length)];

    private void PlayFinish(Finish finish)
    {
        Fighters.Самурай.Animator.SetTrigger(finish.Move);
        Play(OpponentSide, finish.Death, finish.Sound);
    }

    private void Conclude(bool won)
    {
        var result = world.Result;
        (result.Победа.Active, result.Победа.Sprite) = (true, won ? VictoryWindow : DefeatWindow);
        (result.ПобедаТекст.Enabled, result.ПоражениеТекст.Enabled) = (won, !won);
        // Must run before z2 is set to 0 below, because both methods use it to find the task.
        if (won)
            ПобедаРанд();
        else
            ПоражениеРанд();

        // A fight that ended in its opening never came to the advance, which uses up the extra weapon.
        world.Slots[Слот.ДопОружие] = null;
        (Bout.HP0, Bout.nb, Bout.a5, z2) = (true, FightStep.Idle, Readiness.Apart, 0);
        Arm(null);
    }

    /// <summary>The defeat.</summary>
    private void ПоражениеРанд()
    {
        // In the campaign z2 is 0, which is no task level, so the experience falls back to 1.
        Offer(new(0, Tasks.All.GetValueOrDefault(z2)?.Consolation ?? 1));
        (world.State.Campaign.k, world.Hero.LifeTime) = (0, 1);
    }

    /// <summary>The victory. The stage stays chosen until the loot is taken, which has to know of a choice.</summary>
    private void ПобедаРанд()
    {
        var k = world.State.Campaign.k;
        if (Stages.All.TryGetValue(k, out var stage))
            world.Map.ШагКарты(k);
        // A stage comes first, then a task. Setting up either one zeroes the other's number, so
        // only one can match.
        Offer(stage?.Reward ?? Tasks.All.GetValueOrDefault(z2)?.RollReward(Dice) ?? new(0, 0));

        if (ResultWindow.ChoiceAfter(k) is { } slot)
        {
            world.Result.OfferChoice(true);
            foreach (var candidate in world.Result.Candidates)
                candidate.Picture.Sprite = Catalogue.Of(candidate.Set, slot, tier: 1).ИконкаВещи;
        }

        // Wounds outlast the fight: the next set-up fills the hero's bar from this value.
        world.Hero.LifeTime = Panel.HP1.Value;
    }

    private void Offer(Reward reward)
    {
        world.Result.Бабло.Show(reward.Money);
        world.Result.Опыт.Show(reward.Experience);
        world.Result.ВещьВДропе.Sprite = reward.Item?.ИконкаВещи ?? Catalogue.Empty;
    }

    private sealed record Finish(string Move, string Death, Clip Sound);
}
