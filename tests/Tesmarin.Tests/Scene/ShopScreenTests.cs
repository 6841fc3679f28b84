using Tesmarin.Game.Items;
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
        Assert.Empty(Marked(player.Tap("ExitPrilavok")));

        static IEnumerable<string> Marked(Player player) => player.Showing("shop-curtain-open").Select(tab => tab.Name);
    }

    [Theory, InlineData("Ба", "pictogram-balm"), InlineData("Са1", "pictogram-bag")]
    public void The_purchase_shows_where_the_offer_will_go(string selector, string destination)
    {
        using var player = Player.Resuming().Tap("MagazinEnter", "EnterDopOrugie", "Ба", "ExitWesh", selector);
        Assert.Equal(
            [destination],
            new[] { "pictogram-balm", "pictogram-bag" }.Where(sprite => player.Showing(sprite).Count > 0));
    }

    [Fact]
    public void Each_offer_lies_on_the_panel_of_its_own_tier()
    {
        using var player = Player.Resuming().Tap("MagazinEnter", "EnterOrugie");
        foreach (var tier in (int[])[4, 2])
        {
            player.Tap($"Ка{tier}1");
            var mount = Assert.IsType<ItemTile>(player.Cast.Sheet.Shop.ВещьВМагазине.Parent);
            Assert.Equal(Catalogue.TierPanels[tier - 1], mount.Sprite);
            player.Tap("ExitWesh");
        }
    }
}
