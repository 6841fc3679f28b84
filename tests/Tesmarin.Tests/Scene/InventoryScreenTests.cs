/*
 * Checks the texts on the inventory's cards, through a Player whose saved game holds the items
 * needed.
 */
using Tesmarin.Game.Items;
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Scene;

public sealed class InventoryScreenTests
{
    [Fact]
    public void Every_card_bears_its_name()
    {
        using var player = Player.Resuming(Player.OneOfEach).ToInventory();
        var bag = player.World.Bag.ПрокруткаИнв;
        HashSet<string> read = [];
        // Scrolls by a quarter of the visible height, so successive views overlap, and gathers the
        // labels read at each stop.
        for (var offset = 0f; offset <= bag.Range; offset += bag.Size.Y / 4)
        {
            bag.Offset = offset;
            read.UnionWith(player.Labels.Select(label => label.Text));
        }

        Assert.All(Catalogue.Counted, item => Assert.Contains(player.Cast.Captions.Префабы[item.НомерВещи].Text, read));
    }

    [Fact]
    public void A_card_keeps_its_language_though_its_panel_is_made_later()
    {
        using var player = Player.Resuming(("Ка2", 1)).ToInventory();
        // The language is applied before the tap that opens the card's panel, so the panel must
        // take up its texts when it is made.
        player.Cast.Captions.Apply(Tongue.Russian);
        var texts = player.Tap("Катана2", "KlickПродать").Labels.Select(label => label.Text).ToList();
        Assert.Contains("Cost of sales", texts);
        Assert.DoesNotContain("Продать", texts);
    }
}
