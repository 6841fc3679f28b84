/*
 * Builds the key to the pictograms as a dialog of two ruled columns and a closing plaque. Entry
 * makes a line, with the picture beside its meaning, and RuledColumn stacks the lines.
 */
namespace Tesmarin.Game.Scene;

/// <summary>What the pictograms mean: the five characteristics on the left, the hero's things on the right.</summary>
internal static class HelpDialog
{
    public static Dialog Build(Cast cast)
    {
        var captions = cast.Captions.Провинция;
        return new(captions[5])
        {
            new Row(44)
            {
                new RuledColumn(width: 760, gap: 11)
                {
                    // The captions do not follow the order of the lines: this column takes 9, 7,
                    // 6, 10 and 8. Move a pictogram and its index together, or it gets another's
                    // meaning.
                    Entry(Pictograms.Life, captions[9]),
                    Entry(Pictograms.Protection, captions[7]),
                    Entry(Pictograms.Intuition, captions[6]),
                    Entry(Pictograms.Agility, captions[10]),
                    Entry(Pictograms.Damage, captions[8]),
                },
                new RuledColumn(width: 760, gap: 11)
                {
                    Entry(Pictograms.Set, captions[11]),
                    Entry(Pictograms.SetBonus, captions[12]),
                    Entry(Pictograms.ExtraItem, captions[13]),
                    Entry(Pictograms.Balm, captions[14]),
                    Entry(Pictograms.Money, captions[15]),
                },
            },
            new Plaque(captions[16], Lacquer.Black).Runs(cast.Screens.ExitСправка),
        };
    }

    /// <summary>
    /// Picture and label are both 104 high, so they line up.
    /// </summary>
    private static Row Entry(Sprite pictogram, Caption meaning) =>
        new(20) { new Image(pictogram).Sized(104), new Label(meaning).Lettered(Lettering.Body.OfSize(32).Left, 650, 104) };
}
