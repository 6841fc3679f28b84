/*
 * Builds a dialog with a plaque for each entry of Tongue.All, three to a row.
 */
using Tesmarin.Game.Language;

namespace Tesmarin.Game.Scene;

/// <summary>The nine languages, each named in its own script. The one in use is green and bears a blossom.</summary>
internal static class LanguageDialog
{
    private const int Columns = 3;

    private static readonly Vector2 Cell = new(380, 104);

    /// <summary>
    /// The height counts whole rows by integer division: 9 tongues give 3 rows, so the grid is 1140
    /// by 312. Keep the count a multiple of 3.
    /// </summary>
    public static Dialog Build(Cast cast) => new(cast.Captions.Меню[13])
    {
        new Grid(Columns, Cell) { Tongue.All.Select(tongue => Choice(cast.Language, tongue)) }
            .Sized(Columns * Cell.X, Tongue.All.Count / Columns * Cell.Y),
        new Flourish(),
        new Plaque(cast.Captions.Меню[12], Lacquer.Black).Runs(cast.Screens.ExitLaunge),
    };

    private static Plaque Choice(СменаЯзыка language, Tongue tongue)
    {
        var name = new Caption(tongue.OwnName);
        var marked = new Plaque(name, Lacquer.Green) { new Image("radio-on").At(-140, 0) };
        language.Applied += Mark;
        // Applied reports later changes, so the first state is set by hand; without this the green
        // plaque would wait for a change.
        Mark();
        return new Plaque(name) { marked }
            .Called(tongue.Control).Runs(() => language.Choose(tongue)).Runs(language.Launge).Runs(language.SaveLaunge);

        void Mark() => marked.Enabled = language.Current == tongue;
    }
}
