using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

internal static class ShopScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (sheet, shop) = (cast.Sheet, cast.Sheet.Shop);
        return
        [
            Draft.Keys(
                Draft.Key().Runs(sheet.EnterBron), Draft.Key().Runs(sheet.EnterOrugie), Draft.Key().Runs(sheet.EnterDopOrugie),
                Draft.Key().Runs(cast.Screens.BackDom), sheet.Sheet.Деньги[3].Plain()),
            Page(shop.МагазинБроня, item => item.Слот is Слот.Шлем or Слот.Броня),
            Page(shop.МагазинОружие, item => item.Слот is Слот.Оружие),
            Page(shop.МагазинДоп, item => item.Слот is Слот.ДопОружие or null),
            shop.ПанельМагазинаПокупки.Asks(
                shop.ВещьВМагазине.Sized(120), shop.НазваниеВещиМагазин.Plain(), shop.ЦенаМагазин.Plain(), shop.Values.Plain(),
                Draft.Key().Runs(sheet.КупитьВещь), Draft.Key().Runs(sheet.ExitWesh)),
            shop.НетДенег.Asks(Draft.Key().Runs(sheet.ВыходНетДенег)),
        ];

        SceneObject Page(SceneObject page, Func<Item, bool> holds) => page.At(0, 200).With(Draft.Keys(
        [
            .. Catalogue.All.Where(item => item.Offer is not null && holds(item)).Select(item => Draft.Key(item.Offer!.Selector).Runs(() => sheet.Select(item))),
            Draft.Key().Runs(sheet.ExitPrilavok),
        ]));
    }
}
