/*
 * Lists the shop's pictures by name, pairing each with its size and the method that draws it.
 */
namespace Tesmarin.Art.Places;

/// <summary>The shop and its controls.</summary>
internal static class ShopAlbum
{
    /// <summary>
    /// Curtain needs a dye, so it is wrapped in a lambda; the others are passed as methods.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
    [
        Picture.Screen("shop", ShopRoom.Draw),
        Picture.Centred("shop-curtain", 108, 560, () => ShopFittings.Curtain(Indigo)),
        Picture.Centred("shop-curtain-open", 108, 560, () => ShopFittings.Curtain(Vermilion)),
        Picture.Centred("shop-shelves", 1060, 990, ShopFittings.Shelves),
        Picture.Centred("price-tag", 132, 76, ShopFittings.PriceTag),
        Picture.Centred("empty-purse", 300, 200, ShopFittings.EmptyPurse),
    ];
}
