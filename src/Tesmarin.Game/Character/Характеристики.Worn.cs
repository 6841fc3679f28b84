using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Character;

public sealed partial class Характеристики
{
    public WornPanel Worn { get; } = new();

    /// <summary>Opens the panel of what a slot holds.</summary>
    public void EnterОдетыеВещи(Слот slot)
    {
        if (world.Slots[slot] is not { } item)
        {
            Worn.ПанелькаВещей2.Active = false;
            return;
        }

        world.Audio.Click();
        Worn.Open(item, Названия[item.НомерВещи].Text);
    }

    /// <summary>Closes the panel.</summary>
    public void НазадОдетыеВещи()
    {
        Worn.ПанелькаВещей2.Active = false;
        world.Audio.Click();
    }

    /// <summary>Takes the panel's item off and puts it in the bag.</summary>
    public void СнятьОдетуюВещь()
    {
        Worn.ПанелькаВещей2.Active = false;
        if (Worn.Item?.Слот is { } slot && world.Slots[slot] is { } item)
        {
            world.Bag.TakeBack(item);
            world.Slots[slot] = null;
        }

        world.Audio.Play(Clips.Одеть);
    }
}
