using Tesmarin.Game.Cards;
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The panel of a card, and over it the confirmation of its sale.</summary>
internal static class CardDialogs
{
    public static IEnumerable<SceneObject> Build(КарточкаВещи card, CardCaptions captions)
    {
        var item = card.Item;
        var values = new StatLabels("CardLife", "CardProtection", "CardIntuition", "CardAgility", "CardDamage");
        values.Show(item.Stats);

        var choices = new Row { new Plaque(captions.Back, Lacquer.Black).Runs(card.ВещиВыход) };
        yield return ItemDialog.Build(
            new Label(captions.Name),
            new Image(item.ПанельРанга).With(new Image(item.ИконкаВещи).Sized(ItemDialog.PictureSide)),
            new Image(Pictograms.EmblemOf(item)),
            values,
            ItemDialog.Move(new Image(item.ИконкаВещи), "pictogram-hero").Runs(card.Одеть),
            choices);

        if (captions.Sale is not var (sell, price))
            yield break;

        choices.Add(new Plaque(sell, Lacquer.Green).Runs(card.KlickПродать));
        choices.Add(Price(item));
        yield return card.ПанельПродажи.With(new Dialog(sell)
        {
            new Image(item.ИконкаВещи).Sized(220),
            new Row { new Label(price).Lettered(Lettering.Body.Right, 340, 56), Price(item) },
            new Row
            {
                new Plaque(sell, Lacquer.Green).Sized(320, 84).Runs(card.ПродатьВещь),
                new Plaque(captions.Back, Lacquer.Black).Sized(320, 84).Runs(card.ПродатьВещьНазад),
            },
        });
    }

    private static Purse Price(Item item) => new(new Label().Set(label => label.Show(item.SalePrice!.Value)), 150);
}
