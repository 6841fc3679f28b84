using Tesmarin.Game.Items;

namespace Tesmarin.Game.State;

/// <summary>
/// The owned-item counters, from which a load rebuilds the bag. A worn helmet, armour or weapon is counted; a worn
/// extra weapon is not, since the next fight uses it up.
/// </summary>
public sealed class СчетчикВещей
{
    private readonly int[] counts = new int[Catalogue.Counted.Count];

    public int this[Item item]
    {
        get => counts[item.НомерВещи];
        set => counts[item.НомерВещи] = value;
    }

    /// <summary>Changes the item's counter, if it has one.</summary>
    public void Add(Item item, int change)
    {
        if (item.КодВещи is not null)
            this[item] += change;
    }
}
