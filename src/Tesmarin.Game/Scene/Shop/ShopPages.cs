/*
 * Builds the shop's three cabinets: armour, weapons and extras. Each passes one query per shelf to
 * Cabinet, which turns the goods into tiles through Ware. A tap on a tile selects its item on the
 * sheet, and the price changes style with the hero's money.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The three cabinets of goods. A shelf holds one set or one kind of extra, the cheapest first.</summary>
internal static class ShopPages
{
    private const float FirstShelf = -186, ShelfPitch = 290;

    private static readonly TextStyle Affordable = Lettering.Number.OfSize(40), TooDear = new(40, Colours.Vermilion);
    private static readonly Комплект[] Sets = [Комплект.Крит, Комплект.Ловкач, Комплект.Танк];
    private static readonly ItemForm[] ExtraForms = [ItemForm.Shuriken, ItemForm.Bomb, ItemForm.Sake];

    public static Image Armour(Cast cast) => Cabinet(cast, columns: 6, side: 152, gap: 10,
        Sets.Select(set => Goods(item => item.Комплект == set && item.Слот != Слот.Оружие)));

    public static Image Weapons(Cast cast) => Cabinet(cast, columns: 3, side: 204, gap: 96,
        Sets.Select(set => Goods(item => item.Комплект == set && item.Слот == Слот.Оружие)));

    // The balm has no shelf of its own, and stands with the other drink.
    public static Image Extras(Cast cast) => Cabinet(cast, columns: 5, side: 178, gap: 16,
        ExtraForms.Select(form => Goods(item => item.Form == form || (form, item.Form) is (ItemForm.Sake, ItemForm.Balm))));

    /// <summary>
    /// Keeps the catalogue's order, so cheapest first holds only if Catalogue.All lists the goods
    /// that way. Items without an offer are dropped, which Ware relies on when it reads item.Offer.
    /// </summary>
    private static IEnumerable<Item> Goods(Func<Item, bool> belongs) =>
        Catalogue.All.Where(item => item.Offer is not null && belongs(item));

    /// <summary>
    /// Shelves lie at -186, 104 and 394, and a grid is raised by half a tile: with a side of 152
    /// the first is at -262. The cells have no height, so a shelf is one row and the columns must
    /// cover its goods.
    /// </summary>
    private static Image Cabinet(Cast cast, int columns, float side, float gap, IEnumerable<IEnumerable<Item>> shelves) =>
        new Image("shop-shelves") { Taps = Taps.Stop }.At(1388, 585).EasesIn().With(
        [
            .. shelves.Select((goods, shelf) =>
                new Grid(columns, new(side + gap, 0)) { goods.Select(item => Ware(cast, item, side)) }
                    .At(0, FirstShelf + shelf * ShelfPitch - side / 2)),
            new RoundButton(Symbol.Close, 84).Runs(cast.Sheet.ExitPrilavok).At(474, -452),
        ]);

    private static ItemTile Ware(Cast cast, Item item, float side)
    {
        var price = new Label().Showing(item.Offer!.Price).Sized(66, 48);
        // An exact match counts as affordable: 50 coins for a price of 50.
        price.Follows(() => price.Style = cast.World.Hero.Mani >= item.Offer.Price ? Affordable : TooDear);
        return new ItemTile(item, side).WithEmblem().Called(item.Offer.Selector).Runs(() => cast.Sheet.Select(item))
            .With(new Image("price-tag") { Taps = Taps.GoToParent }.At(0, side / 2 + 42).With(price.At(21, 0)));
    }
}
