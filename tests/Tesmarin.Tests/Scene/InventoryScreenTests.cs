using Tesmarin.Game.Items;
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.Scene;

public class InventoryScreenTests
{
    private const float SmallestLegible = 22;

    public static TheoryData<string> Languages => [.. Tongue.All.Select(tongue => tongue.Key)];

    [Theory, MemberData(nameof(Languages))]
    public void Every_name_is_legible_on_its_card(string language)
    {
        using var player = Player.Resuming([(language, 1), .. Catalogue.Counted.Select(item => (item.КодВещи!, 1.0))]).ToInventory();
        var bag = player.World.Bag.ПрокруткаИнв;
        Dictionary<string, float> sizes = [];
        for (var offset = 0f; offset <= bag.Range; offset += bag.Size.Y / 4)
        {
            bag.Offset = offset;
            foreach (var label in player.Driver.Seen.OfType<Label>())
                sizes[label.Text] = label.Typeset(player.Driver.Game.Fonts).FontSize;
        }

        Assert.All(Catalogue.Counted, item => Assert.Contains(player.Cast.Captions.Префабы[item.НомерВещи].Text, sizes));
        Assert.Empty(sizes.Where(size => size.Value < SmallestLegible).ToList());
    }

    [Theory, MemberData(nameof(Languages))]
    public void The_first_visit_is_legible_from_its_introductions_to_its_dialogs(string language)
    {
        using var player = new Player(MemoryDisk.Holding(new Dictionary<string, double> { [language] = 1 })).SkipSplash().Go("StartG");
        AssertLegible(player.Tap("ИконкаДома"));
        player.ReadOn().ToNextStage().FightAndLoot();
        player.World.Bag.Gain(Catalogue.Of(ItemForm.Katana, 1));
        string[] taps =
        [
            "Inventory", "ИнвентарьНачало", "Катана1", "KlickПродать", "ПродатьВещь", "Сюрикен11", "Одеть",
            "ДопОружие", "НазадОдетыеВещи", "BalzamI", "EnterBalzam", "BackI",
        ];
        AssertLegible(player);
        foreach (var control in taps)
            AssertLegible(player.Tap(control));

        static void AssertLegible(Player player) => Assert.Empty(player.Driver.Seen.OfType<Label>()
            .Where(label => label.Typeset(player.Driver.Game.Fonts).FontSize < SmallestLegible).Select(label => label.Text).ToList());
    }

    [Fact]
    public void A_card_keeps_its_language_though_its_panel_is_made_later()
    {
        using var player = Player.Resuming(("Ка2", 1)).ToInventory();
        player.Cast.Captions.Apply(Tongue.Russian);
        var texts = player.Tap("Катана2", "KlickПродать").Driver.Seen.OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Cost of sales", texts);
        Assert.DoesNotContain("Продать", texts);
    }
}
