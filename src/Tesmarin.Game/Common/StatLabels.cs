/*
 * Copies one Stats value into five labels, whose names the owner supplies so that different panels
 * can each have a set.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Common;

/// <summary>The five texts that show a fighter's characteristics, or what an item adds to them.</summary>
public sealed class StatLabels(string life, string protection, string intuition, string agility, string damage)
{
    public Label Life { get; } = Named.Label(name: life);
    public Label Protection { get; } = Named.Label(name: protection);
    public Label Intuition { get; } = Named.Label(name: intuition);
    public Label Agility { get; } = Named.Label(name: agility);
    public Label Damage { get; } = Named.Label(name: damage);

    /// <summary>
    /// Overwrites all five texts, so special wording, such as the shop's for the balm, must be set
    /// afterwards.
    /// </summary>
    public void Show(Stats stats, string dash = "-")
    {
        Life.Show(stats.Life);
        Protection.Show(stats.Protection);
        Intuition.Show(stats.Intuition);
        Agility.Show(stats.Agility);
        // Lowest and highest damage share one label, parted by the dash.
        Damage.Show(stats.DamageMin, dash, stats.DamageMax);
    }
}
