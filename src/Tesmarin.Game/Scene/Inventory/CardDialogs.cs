/*
 * Builds what a card shows once it is opened. Build fills the item's panel with its picture, stats
 * and buttons, and for an item that can be sold it also puts a confirmation into the card's sale
 * panel. The buttons only call the card's handlers, which act on the item.
 */
using Tesmarin.Game.Cards;
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The panel of a card, and over it the confirmation of its sale.</summary>
internal static class CardDialogs
{
    public static SceneObject Build(КарточкаВещи card, CardCaptions captions)
    {
        var item = card.Item;
        var values = new StatLabels("CardLife", "CardProtection", "CardIntuition", "CardAgility", "CardDamage");
        values.Show(item.Stats);

        // Filled in two steps: price and sell button come first if there is a sale, and the back
        // button is added last in either case.
        var choices = new Row();
        if (captions.Sale is { } sale)
        {
            choices.With(Price(item), new Plaque(sale.Sell, Lacquer.Green).Runs(card.KlickПродать));
            card.ПанельПродажи.Add(Confirmation(card, sale.Sell, sale.Price, captions.Back));
        }

        var panel = ItemDialog.Build(
            new Label(captions.Name),
            new ItemTile(item, ItemDialog.PictureSide).WithEmblem(),
            values,
            ItemDialog.Move(new Image(item.ИконкаВещи), Pictograms.Hero).Runs(card.Одеть),
            choices.With(new Plaque(captions.Back, Lacquer.Black).Runs(card.ВещиВыход)));
        // The sale panel is returned even when nothing can be sold; it then holds no confirmation.
        return [panel.Called(item.PanelName).GivesWayTo(card.ПанельПродажи), card.ПанельПродажи];
    }

    private static Dialog Confirmation(КарточкаВещи card, Caption sell, Caption price, Caption back) => new(sell)
    {
        new ItemTile(card.Item, 220),
        new Row { new Label(price).Lettered(Lettering.Body.Right, 340, 56), Price(card.Item) },
        new Row
        {
            new Plaque(sell, Lacquer.Green).Sized(320, 84).Runs(card.ПродатьВещь),
            new Plaque(back, Lacquer.Black).Sized(320, 84).Runs(card.ПродатьВещьНазад),
        },
    };

    /// <summary>
    /// Needs an item with a price. CardCaptions.Of leaves Sale null for one without, and Build
    /// calls this only under a Sale.
    /// </summary>
    private static Purse Price(Item item) => new(new Label().Showing(item.SalePrice!.Value), 150);
}
