using Tesmarin.Game.Cards;
using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

internal static class InventoryScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (sheet, world, hints) = (cast.Sheet, cast.World, cast.World.FirstPlay);
        var panel = sheet.Sheet;
        world.Bag.Templates = [.. Catalogue.All.Where(item => item != Catalogue.Balm).Select(item => new Template(() => Card(new(world, item))))];
        Action[] spend = [sheet.UpLife, sheet.UpProt, sheet.UpInta, sheet.UpAgil, sheet.UpDam];
        return
        [
            new Grid(3, new(370, 90)).Sized(1110, 1000).At(560, 540).With(
            [
                hints.BackI.Keyed().Runs(cast.Screens.Back),
                hints.BalzamI.Keyed().Runs(sheet.BalzamVhod),
                .. panel.Параметры.Zip(spend, (button, handler) => button.Keyed().Runs(handler)),
                .. Slots.All.Select(slot => world.Slots.КартинкаСлота(slot).Sized(84).Runs(() => sheet.EnterОдетыеВещи(slot))),
                panel.Деньги[2].Plain(), panel.ХП.Plain(), panel.ВосстановлениеХП.Plain(), panel.OpitDoUroven.Plain(), world.UrovenI.Plain(),
                panel.НеРаспределенныеОчки.Plain(), panel.КоличествоБальзама.Plain(), panel.ТекущееХП, world.ОпытИгрока,
            ]),
            panel.Values.Plain().At(560, 900),
            world.Bag.ПрокруткаИнв.Sized(760, 900).At(1520, 540),
            hints.Панельинвентарь1,
            hints.Панельинвентарь2,
            hints.Панельинвентарь3,
            sheet.Worn.ПанелькаВещей2.Asks(
                sheet.Worn.НазваниеВещи.Plain(), sheet.Worn.Values.Plain(), Draft.Key().Runs(sheet.СнятьОдетуюВещь), Draft.Key().Runs(sheet.НазадОдетыеВещи)),
            sheet.ПанельБальзама.Asks(Draft.Key().Runs(sheet.EnterBalzam), Draft.Key().Runs(sheet.ExitBalzam)),
            sheet.НетБальзама,
            hints.ИнвентарьВведение.Asks(Draft.Key().Runs(cast.Screens.ИнвентарьНачало)),
        ];

        static SceneObject Card(КарточкаВещи card) => card.Face.Sized(230).Runs(card.Klick).Runs(card.ОткрытьВещь).With(
            new Image(card.Item.ИконкаВещи).Sized(230),
            card.ПанельВещи.Asks(
                Draft.Key().Runs(card.Одеть),
                Draft.Key().Runs(card.KlickПродать).Set(sell => sell.Active = card.Item.SalePrice is not null),
                Draft.Key().Runs(card.ВещиВыход))
            .With(card.ПанельПродажи.Asks(Draft.Key().Runs(card.ПродатьВещь), Draft.Key().Runs(card.ПродатьВещьНазад))));
    }
}
