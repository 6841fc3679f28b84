using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The item on offer, laid out as it will be in the bag, with the plaque that pays for it.</summary>
internal static class PurchaseDialog
{
    public static Dialog Build(Cast cast)
    {
        var (sheet, shop) = (cast.Sheet, cast.Sheet.Shop);
        return ItemDialog.Build(
            shop.НазваниеВещиМагазин,
            new ItemTile(shop.ВещьВМагазине, ItemDialog.PictureSide).WithEmblem(),
            shop.Values,
            Payment(shop.ВещьВМагазине, shop.ЦенаМагазин).Runs(sheet.КупитьВещь),
            new Row { new Plaque(cast.Captions.Меню[8], Lacquer.Black).Runs(sheet.ExitWesh) });
    }

    /// <summary>Coins for the offer, which goes into the bag, or for a balm, which goes into the jar.</summary>
    private static Plaque Payment(Image offer, Label price)
    {
        var destination = new Image(Pictograms.Bag);
        destination.Follows(() =>
            destination.Sprite = offer.Sprite == Catalogue.Balm.ИконкаВещи ? Pictograms.Balm : Pictograms.Bag);
        return Plaque.Blank(Lacquer.Green).With(
            new Image("coin").Sized(84).At(-128, -2),
            price.Lettered(Lettering.GoldNumber.OfSize(62), 84, 76).At(-44, -2),
            new Image("gilt-arrow").Scaled(.8f).At(42, -2),
            destination.Sized(96).At(130, -2));
    }
}
