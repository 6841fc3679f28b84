using Tesmarin.Game.Items;
using Tesmarin.Game.Language;

namespace Tesmarin.Game.Scene;

/// <summary>A card's words, which stay in the language in which it was made.</summary>
/// <param name="Sale">Null on the card that cannot be sold.</param>
internal sealed record CardCaptions(Caption Name, Caption Back, (Caption Sell, Caption Price)? Sale)
{
    public static CardCaptions Of(Item item, Captions captions)
    {
        var name = captions.Префабы[item.НомерВещи].Copy();
        if (item.SalePrice is null)
            return new(name, captions.Меню[8].Copy(), null);

        var sale = captions.Префабы2.Count + 3 * item.НомерВещи;
        return new(name, captions.Префабы[sale + 1].Copy(), (captions.Префабы[sale].Copy(), captions.Префабы[sale + 2].Copy()));
    }
}
