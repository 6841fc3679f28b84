/*
 * Checks the tutorial against what the player has really done, since wearing, drinking and winning
 * happen outside the ways between screens. Watch first moves the inventory steps on, then opens
 * the buttons if the present step cannot be done, and last hides stale hints. The order matters,
 * because the later parts read the step that the first may have changed.
 */
using Tesmarin.Game.Items;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Screens;

// What the tutorial looks at in every frame.
internal sealed partial class Guide
{
    private bool CanWearShuriken => world.Bag.CountOf(Catalogue.PlainShuriken) + world.Bag.CountOf(Catalogue.FirstShuriken) > 0;

    public void Watch()
    {
        FollowInventorySteps();

        // The switch binds tighter than &&, so nobody is stuck while the inventory is closed.
        var stuck = world.Screens.Inventory.Active && Steps.i switch
        {
            InventoryStep.WearShuriken => !CanWearShuriken,
            InventoryStep.DrinkBalm => world.Hero.Balzam < 1,
            _ => false,
        };
        if (stuck)
            firstPlay.BackI.AsButton().Enabled = firstPlay.BalzamI.AsButton().Enabled = true;
        if (world.State.Campaign.proidenkampani >= Campaign.Stages)
            firstPlay.ВыходКампании.AsButton().Enabled = true;

        RetireHints(stuck);
    }

    private void FollowInventorySteps()
    {
        if (Steps.i == InventoryStep.WearShuriken && world.Slots[Слот.ДопОружие] == Catalogue.PlainShuriken)
            AskForBalm();

        // BalmDrunk lasts only until this check, which turns it into Leave and opens the way out.
        if (Steps.i == InventoryStep.BalmDrunk)
            (Steps.i, firstPlay.Панельинвентарь3.Active, firstPlay.BackI.AsButton().Enabled) = (InventoryStep.Leave, true, true);

        // The lesson of the balm is given a second time, after the second duel.
        if (Steps is { d1: HomeStep.InventorySeen, i: InventoryStep.Left })
        {
            // This sets the step to DrinkBalm, so the condition fails in the next frame and the
            // lesson is not restarted.
            AskForBalm();
            firstPlay.BackI.AsButton().Enabled = false;
        }
    }

    private void AskForBalm() => (Steps.i, firstPlay.Панельинвентарь2.Active, firstPlay.BalzamI.AsButton().Enabled) =
        (InventoryStep.DrinkBalm, true, true);

    /// <summary>No hint outlives its step, or asks for what cannot be done.</summary>
    private void RetireHints(bool stuck)
    {
        // Each &= below can hide a hint but never show one. The < tests need the HomeStep values
        // to rise in the order of play.
        var won = world.State.Campaign.proidenkampani;
        firstPlay.ПанельНачала.Active &= firstPlay.ИконкаДома.AsButton().Enabled;
        firstPlay.Панельдом1.Active &= Steps.d1 < HomeStep.BackFromMap;
        firstPlay.Панельдом2.Active &= Steps.d1 < HomeStep.InventoryAgain;
        firstPlay.Панельинвентарь1.Active &= Steps.i == InventoryStep.WearShuriken && !stuck;
        firstPlay.Панельинвентарь2.Active &= Steps.i == InventoryStep.DrinkBalm && !stuck;
        firstPlay.Панельинвентарь3.Active &= Steps.i == InventoryStep.Leave;
        firstPlay.Панельбоя1.Active &= won == 0;
        firstPlay.Панельбоя2.Active &= won == 1;
    }
}
