using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The item on offer, laid out as it will be in the bag, with the plaque that pays for it.</summary>
internal static class PurchaseDialog
{
    public static Dialog Build(Cast cast)
    {
        var (sheet, shop) = (cast.Sheet, cast.Sheet.Shop);
        var (tier, emblem) = (new Image(), new Image());
        return ItemDialog.Build(
            shop.НазваниеВещиМагазин,
            tier.With(shop.ВещьВМагазине.Sized(ItemDialog.PictureSide)),
            emblem,
            shop.Values,
            Payment(shop.ЦенаМагазин).Runs(sheet.КупитьВещь),
            new Row { new Plaque(cast.Captions.Меню[8], Lacquer.Black).Runs(sheet.ExitWesh) })
            .With(new Mounting(shop.ВещьВМагазине, tier, emblem));
    }

    private static Plaque Payment(Label price) => new Plaque(new Caption(), Lacquer.Green).Sized(520, 124).With(
        new Image("coin").Sized(84).At(-128, -2),
        price.Lettered(Lettering.GoldNumber.OfSize(62), 84, 76).At(-44, -2),
        new Image("gilt-arrow").Scaled(.8f).At(42, -2),
        new Image("pictogram-bag").Sized(96).At(130, -2));

    private sealed class Mounting(Image offer, Image tier, Image emblem) : Component
    {
        protected override void Update(in Frame frame)
        {
            if (Catalogue.Find(offer.Sprite) is { } item)
                (tier.Sprite, emblem.Sprite) = (item.ПанельРанга, Pictograms.EmblemOf(item));
        }
    }
}
