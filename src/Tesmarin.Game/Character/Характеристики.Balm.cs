/*
 * Lets the player drink a balm, which fills life up to its maximum: BalzamVhod asks, EnterBalzam
 * drinks, and ExitBalzam closes the question together with the notice.
 */
using Tesmarin.Game.State;

namespace Tesmarin.Game.Character;

public sealed partial class Характеристики
{
    /// <summary>The question whether to drink a balm.</summary>
    public SceneObject ПанельБальзама { get; } = Named.Panel();

    /// <summary>The notice that none is left.</summary>
    public SceneObject НетБальзама { get; } = Named.Panel();

    public void BalzamVhod()
    {
        ПанельБальзама.Active = true;
        world.Audio.Click();
    }

    public void EnterBalzam()
    {
        world.Audio.Click();
        // With no balm left the question stays open, and nothing is spent.
        if (Hero.Balzam < 1)
        {
            НетБальзама.Active = true;
            return;
        }

        Hero.LifeTime = Hero.Life;
        Hero.Balzam--;
        ПанельБальзама.Active = false;
        // The tutorial advances only when it is waiting for this very step.
        if (world.State.Tutorial is { i: InventoryStep.DrinkBalm } tutorial)
            tutorial.i = InventoryStep.BalmDrunk;
    }

    public void ExitBalzam()
    {
        ПанельБальзама.Active = НетБальзама.Active = false;
        world.Audio.Click();
    }
}
