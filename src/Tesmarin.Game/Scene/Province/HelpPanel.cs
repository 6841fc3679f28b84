/*
 * Fills the holder cast.Screens.Справка with a dialog that explains the pictograms, and returns
 * that holder. Entry makes a line, Page stacks five of them with dividers between, and a black
 * plaque runs ExitСправка.
 */
namespace Tesmarin.Game.Scene;

/// <summary>What the pictograms mean: the five characteristics on the left, the hero's things on the right.</summary>
internal static class HelpPanel
{
    public static SceneObject Build(Cast cast)
    {
        var words = cast.Captions.Провинция;
        return cast.Screens.Справка.With(new Dialog(words[5])
        {
            new Row(44)
            {
                Page(
                    Entry(Pictograms.Life, words[9]),
                    Entry(Pictograms.Protection, words[7]),
                    Entry(Pictograms.Intuition, words[6]),
                    Entry(Pictograms.Agility, words[10]),
                    Entry(Pictograms.Damage, words[8])),
                Page(
                    Entry(Pictograms.Set, words[11]),
                    Entry(Pictograms.SetBonus, words[12]),
                    Entry(Pictograms.ExtraItem, words[13]),
                    Entry(Pictograms.Balm, words[14]),
                    Entry(Pictograms.Money, words[15])),
            },
            new Plaque(words[16], Lacquer.Black).Runs(cast.Screens.ExitСправка),
        });
    }

    /// <summary>
    /// The first row is a parameter of its own so that a divider can go before each of the others
    /// and none at the top: 5 entries give 4 dividers, 9 children in all.
    /// </summary>
    private static Column Page(Row first, params Row[] others) =>
        new(3) { first, others.SelectMany(entry => new SceneObject[] { new Divider(760), entry }) };

    private static Row Entry(Sprite pictogram, Caption meaning) =>
        new(20) { new Image(pictogram).Sized(104), new Label(meaning).Lettered(Lettering.Body.OfSize(32).Left, 660, 120) };
}
