/*
 * Moves the tutorial on as the player enters and leaves screens, and shows, hides or enables the
 * controls of FirstPlay to match. Progress is kept in the state's Tutorial: d1 follows the visits
 * home, i the inventory lesson and z1 the visits to the map. Each method acts only on the step it
 * expects, so d1 runs from NotVisited through Visited, InventorySeen, BackFromMap and
 * InventoryAgain to Done. Watch handles what happens between these calls.
 */
using Tesmarin.Game.Common;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Screens;

/// <summary>
/// The tutorial. It leads a first play from home to the first duel, through the inventory (shuriken, balm), to the
/// second duel, another balm, and out to the official. This file holds the steps that the ways between screens take.
/// </summary>
internal sealed partial class Guide(World world)
{
    private readonly FirstPlay firstPlay = world.FirstPlay;

    private Tutorial Steps => world.State.Tutorial;

    public void Begin() => firstPlay.Введение.Active = firstPlay.ПанельНачала.Active = true;

    public void TurnIntroPage()
    {
        // Tested before a1 is set below, so the first call turns the page and the next one closes
        // the story.
        firstPlay.Введение.Active &= Steps.a1 != IntroPage.Last;
        (Steps.a1, firstPlay.ВведениеТекст.Active, firstPlay.ВведениеТекст2.Active) = (IntroPage.Last, false, true);
    }

    public void EnterHome()
    {
        (Steps.a2, firstPlay.ПанельНачала.Active) = (true, false);
        if (Steps.d1 == HomeStep.NotVisited)
            (Steps.d1, firstPlay.Панельдом1.Active) = (HomeStep.Visited, true);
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
        // Both tests must come before d1 and z1 are changed. The first visit shows Панельбоя1 and
        // the second Панельбоя2, and from the third on z1 is More and neither is shown.
        if (Steps.d1 == HomeStep.InventorySeen || Steps.z1 != MapVisits.More)
            LeadFromHome(toInventory: true);
        if (Steps.d1 == HomeStep.InventorySeen)
            Steps.d1 = HomeStep.BackFromMap;

        (firstPlay.Панельбоя1.Active, firstPlay.Панельбоя2.Active) = (Steps.z1 == MapVisits.None, Steps.z1 == MapVisits.One);
        Steps.z1 = Steps.z1 == MapVisits.None ? MapVisits.One : MapVisits.More;
    }

    public void EnterTasks()
    {
        (firstPlay.Inventory.Active, firstPlay.ПанельНачала2.Active) = (true, false);
        firstPlay.ИконкаДома.AsButton().Enabled = true;
        firstPlay.ВыходКампании.AsButton().Enabled |= Steps.a3;
    }

    public void OpenEasyTask()
    {
        firstPlay.Панельзадание1.Active = false;
        // Must come before z2 is set, or the hint would not appear.
        firstPlay.Панельзадание2.Active |= !Steps.z2;
        Steps.z2 = true;
    }

    /// <summary>Whoever could leave the inventory without the shuriken is not asked for it again.</summary>
    public void PassShurikenIfFree()
    {
        if (Steps.i == InventoryStep.WearShuriken && firstPlay.BackI.AsButton().Enabled)
            Steps.i = InventoryStep.DrinkBalm;
    }

    public void ReturnHome()
    {
        // An unworn shuriken is passed over first, so that step is not left waiting at home.
        PassShurikenIfFree();
        if (Steps.i == InventoryStep.Leave)
            Steps.i = InventoryStep.Left;
        // The first return from the inventory stops here. Only a return after the second visit, at
        // InventoryAgain, ends both lessons and shows BackD.
        if (Steps.d1 != HomeStep.InventoryAgain)
            return;

        (Steps.d1, Steps.i) = (HomeStep.Done, InventoryStep.Done);
        firstPlay.Панельдом3.Active = firstPlay.BackD.Active = true;
    }

    public void ReturnToProvince()
    {
        firstPlay.Панельдом3.Active = false;
        if (Steps.a3)
            return;

        Steps.a3 = firstPlay.ПанельНачала2.Active = true;
        // Home stays closed from here until EnterTasks enables it again, which sends the player to
        // the official.
        firstPlay.ИконкаДома.AsButton().Enabled = false;
    }

    private void LeadFromHome(bool toInventory)
    {
        firstPlay.Inventory.Active = firstPlay.Панельдом2.Active = toInventory;
        firstPlay.Панельдом1.Active = !toInventory;
    }
}
