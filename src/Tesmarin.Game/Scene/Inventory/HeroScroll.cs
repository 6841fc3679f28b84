/*
 * Arranges labels and controls that the sheet's panel and the world already hold, adding only
 * pictures, sizes and places. A number changes when its own label is changed, so nothing here
 * refreshes it. Taps run the other way: the plus controls and the balm call methods of the sheet.
 * Build sets the order down the scroll, and the helpers make one row, the free points and the
 * balm's look.
 */
using Tesmarin.Game.Character;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>What is written on the hanging scroll, from the top down: level, characteristics, points, balm.</summary>
internal static class HeroScroll
{
    public static SceneObject Build(Cast cast)
    {
        var (sheet, panel) = (cast.Sheet, cast.Sheet.Panel);
        // The index in plus ties a control to its row: 0 is life and 4 is damage. Value, index and
        // handler must move together, or a tap would act on another row's characteristic.
        var (values, plus) = (panel.Values, panel.Параметры);
        return
        [
            new Readout(Pictograms.Level, cast.World.UrovenI, Lettering.GoldNumber.OfSize(42), 170).Scaled(1.15f).At(0, 182),
            new RuledColumn(width: 310, gap: 2)
            {
                Characteristic(Pictograms.Life, values.Life, plus[0].Runs(sheet.UpLife)),
                Characteristic(Pictograms.Protection, values.Protection, plus[1].Runs(sheet.UpProt)),
                Characteristic(Pictograms.Intuition, values.Intuition, plus[2].Runs(sheet.UpInta)),
                Characteristic(Pictograms.Agility, values.Agility, plus[3].Runs(sheet.UpAgil)),
                Characteristic(Pictograms.Damage, values.Damage, plus[4].Runs(sheet.UpDam)),
            }.At(0, 468),
            FreePoints(panel, cast.Captions.Инвентарь[6]).At(128, 730),
            cast.World.FirstPlay.BalzamI.Wears(Balm(panel)).Runs(sheet.BalzamVhod).At(0, 888),
        ];
    }

    private static Row Characteristic(Sprite pictogram, Label value, SceneObject plus) =>
        new(2) { new Stat(pictogram, value, 254), plus.Wears(new RoundButton(Symbol.Plus, 64)) };

    // The caption hangs on the number, so that the two come and go together.
    private static Label FreePoints(SheetPanel panel, Caption caption) =>
        panel.НеРаспределенныеОчки.Lettered(Lettering.Heading, 64, 56)
            .With(new Label(caption).Lettered(Lettering.Heading.OfSize(30).Right, 240, 48).At(-160, 0));

    /// <summary>
    /// The size is given outright because Wears copies it to the control that carries this look.
    /// The plaque spans 42 to 118 below the centre, so it ends level with the 236 high box.
    /// </summary>
    private static SceneObject Balm(SheetPanel panel) => new SceneObject().Sized(240, 236).With(
        new Image(Catalogue.Balm.ИконкаВещи).Sized(210).At(0, -28),
        Plaque.Blank(Lacquer.Green).Sized(220, 76).At(0, 80)
            .With(panel.КоличествоБальзама.Lettered(Lettering.Light.OfSize(40), 120, 54)));
}
