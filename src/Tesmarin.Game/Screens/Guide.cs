using Tesmarin.Game.Common;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Screens;

/// <summary>
/// The tutorial. It leads a first play from home to the first duel, through the inventory (shuriken, balm), to the
/// second duel, another balm, and out to the official. This file holds the steps that the ways between screens take.
/// </summary>
internal sealed partial class Guide(World world)
{
    private readonly FirstPlay hints = world.FirstPlay;

    private Tutorial Steps => world.State.Tutorial;

    public void Begin() => hints.Введение.Active = hints.ПанельНачала.Active = true;

    public void TurnIntroPage()
    {
        hints.Введение.Active &= Steps.a1 != IntroPage.Last;
        (Steps.a1, hints.ВведениеТекст.Active, hints.ВведениеТекст2.Active) = (IntroPage.Last, false, true);
    }

    public void EnterHome()
    {
        (Steps.a2, hints.ПанельНачала.Active) = (true, false);
        if (Steps.d1 == HomeStep.NotVisited)
            (Steps.d1, hints.Панельдом1.Active) = (HomeStep.Visited, true);
    }

    public void EnterInventory()
    {
        if (Steps.d1 == HomeStep.Visited)
        {
            Steps.d1 = HomeStep.InventorySeen;
            LeadFromHome(toInventory: false);
        }
        else if (Steps.d1 == HomeStep.BackFromMap)
        {
            Steps.d1 = HomeStep.InventoryAgain;
        }
    }

    public void EnterMap()
    {
        if (Steps.d1 == HomeStep.InventorySeen || Steps.z1 != MapVisits.More)
            LeadFromHome(toInventory: true);
        if (Steps.d1 == HomeStep.InventorySeen)
            Steps.d1 = HomeStep.BackFromMap;

        (hints.Панельбоя1.Active, hints.Панельбоя2.Active) = (Steps.z1 == MapVisits.None, Steps.z1 == MapVisits.One);
        Steps.z1 = Steps.z1 == MapVisits.None ? MapVisits.One : MapVisits.More;
    }

    public void EnterTasks()
    {
        (hints.Inventory.Active, hints.ПанельНачала2.Active) = (true, false);
        hints.ИконкаДома.AsButton().Enabled = true;
        hints.ВыходКампании.AsButton().Enabled |= Steps.a3;
    }

    public void OpenEasyTask()
    {
        hints.Панельзадание1.Active = false;
        hints.Панельзадание2.Active |= !Steps.z2;
        Steps.z2 = true;
    }

    /// <summary>Whoever could leave the inventory without the shuriken is not asked for it again.</summary>
    public void PassShurikenIfFree()
    {
        if (Steps.i == InventoryStep.WearShuriken && hints.BackI.AsButton().Enabled)
            Steps.i = InventoryStep.DrinkBalm;
    }

    public void ReturnHome()
    {
        PassShurikenIfFree();
        if (Steps.i == InventoryStep.Leave)
            Steps.i = InventoryStep.Left;
        if (Steps.d1 != HomeStep.InventoryAgain)
            return;

        (Steps.d1, Steps.i) = (HomeStep.Done, InventoryStep.Done);
        hints.Панельдом3.Active = hints.BackD.Active = true;
    }

    public void ReturnToProvince()
    {
        hints.Панельдом3.Active = false;
        if (Steps.a3)
            return;

        Steps.a3 = hints.ПанельНачала2.Active = true;
        hints.ИконкаДома.AsButton().Enabled = false;
    }

    private void LeadFromHome(bool toInventory)
    {
        hints.Inventory.Active = hints.Панельдом2.Active = toInventory;
        hints.Панельдом1.Active = !toInventory;
    }
}
