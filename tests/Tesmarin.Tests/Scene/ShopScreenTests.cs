/*
 * Checks the shop through a Player: which tab is marked, where a purchase will go, and the panel
 * an offer lies on. The tests tap their way to a page and compare the sprites shown.
 */
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

public sealed class ShopScreenTests
{
    [Fact]
    public void Only_the_open_page_has_its_tab_marked()
    {
        using var player = Player.Resuming().Tap("MagazinEnter");
        foreach (var tab in (string[])["EnterOrugie", "EnterBron", "EnterDopOrugie"])
            Assert.Equal([tab], Marked(player.Tap(tab)));
        // Leaving the counter must clear the mark, not just move it.
        Assert.Empty(Marked(player.Tap("ExitPrilavok")));

        static IEnumerable<string> Marked(Player player) => player.Showing("shop-curtain-open").Select(tab => tab.Name);
    }

    [Theory, InlineData("Ба", "pictogram-balm"), InlineData("Са1", "pictogram-bag")]
    public void The_purchase_shows_where_the_offer_will_go(string selector, string destination)
    {
        // Opens and closes one purchase before the offer under test, so a pictogram left over from
        // the earlier one would show up.
        using var player = Player.Resuming().Tap("MagazinEnter", "EnterDopOrugie", "Ба", "ExitWesh", selector);
        Assert.Equal(
            [destination],
            new[] { "pictogram-balm", "pictogram-bag" }.Where(sprite => player.Showing(sprite).Count > 0));
    }

    [Theory, InlineData("EnterOrugie", "Ка41", "Красная панель"), InlineData("EnterOrugie", "Ка21", "Зеленая панель"),
     InlineData("EnterDopOrugie", "Са1", "Серая панель"), InlineData("EnterDopOrugie", "Ба", "untiered-tile")]
    public void Each_offer_lies_on_the_panel_of_its_own_tier_on_the_page_and_in_the_purchase(
        string page, string selector, string panel)
    {
        using var player = Player.Resuming().Tap("MagazinEnter", page);
        // Found before the tap, while the page with the offer is in view; its sprite is compared
        // later with that of the tile in the purchase.
        var ware = player.Driver.Seen.OfType<ItemTile>().Single(tile => tile.Name == selector);
        player.Tap(selector);
        var mount = Assert.IsType<ItemTile>(player.Cast.Sheet.Shop.ВещьВМагазине.Parent);
        Assert.All([ware.Sprite, mount.Sprite], sprite => Assert.Equal(panel, sprite?.Name));
    }
}
