/*
 * Composes the shop from a backdrop, three curtain tabs, a top bar, three cabinets and two
 * dialogs. A tab runs a method of the sheet and takes its colour from whether its page is active,
 * so it has no state of its own to keep in step.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The arms dealer's. The three strips of his door curtain each bring out a cabinet of goods.</summary>
internal static class ShopScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (sheet, shop, captions) = (cast.Sheet, cast.Sheet.Shop, cast.Captions.Магазин);
        // The page given to a tab must be the holder that gets the matching cabinet further down:
        // МагазинБроня goes with Armour, МагазинОружие with Weapons and МагазинДоп with Extras.
        return
        [
            new Image("shop").At(Stage.Centre),
            new Row(0)
            {
                new CurtainTab(captions[0], Catalogue.Of(Комплект.Танк, Слот.Шлем, 3), shop.МагазинБроня).Runs(sheet.EnterBron),
                new CurtainTab(captions[1], Catalogue.Of(ItemForm.Katana, 4), shop.МагазинОружие).Runs(sheet.EnterOrugie),
                new CurtainTab(captions[2], Catalogue.Of(ItemForm.Bomb, 4), shop.МагазинДоп).Runs(sheet.EnterDopOrugie),
            }.At(696, 372),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(sheet.Panel.Деньги[3]) },
                Right = { TopBar.WayOut(captions[3]).Runs(cast.Screens.BackDom) },
            },

            shop.МагазинБроня.With(ShopPages.Armour(cast)),
            shop.МагазинОружие.With(ShopPages.Weapons(cast)),
            shop.МагазинДоп.With(ShopPages.Extras(cast)),

            shop.ПанельМагазинаПокупки.With(PurchaseDialog.Build(cast).GivesWayTo(shop.НетДенег)),
            shop.НетДенег.With(new Dialog
            {
                new Image("empty-purse"),
                new Prose(captions[4], width: 600),
                new Plaque(cast.Captions.Меню[8], Lacquer.Black).Runs(sheet.ВыходНетДенег),
            }),
        ];
    }
}
