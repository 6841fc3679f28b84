using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>
/// Asks whether to use a balm. The notice that none is left covers the question and leaves its answers in reach.
/// </summary>
internal static class BalmDialog
{
    public static Dialog Build(Cast cast)
    {
        var (sheet, captions) = (cast.Sheet, cast.Captions.Инвентарь);
        return new(gap: 16)
        {
            new Image(Catalogue.Balm.ИконкаВещи).Sized(260),
            new Label(captions[9]).Lettered(Lettering.Body.OfSize(42), 600, 84).With(
                sheet.НетБальзама.EasesIn().With(
                    new Wash(Colours.Crimson).Sized(624, 72),
                    new Label(captions[10]).Lettered(Lettering.Light, 590, 60))),
            new Row
            {
                new Plaque(captions[7], Lacquer.Green).Sized(300, 84).Runs(sheet.EnterBalzam),
                new Plaque(captions[8], Lacquer.Black).Sized(300, 84).Runs(sheet.ExitBalzam),
            },
        };
    }
}
