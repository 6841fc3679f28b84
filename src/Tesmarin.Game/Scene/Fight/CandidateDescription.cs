/*
 * Hangs a dialog on the result's description panel once, built around the fight's own icon and
 * stat labels, so that the name follows whatever item the icon shows.
 */
namespace Tesmarin.Game.Scene;

/// <summary>What a candidate of the choice would add to the hero.</summary>
internal static class CandidateDescription
{
    /// <summary>
    /// Attaches the dialog to the panel itself, so the caller only has to place what comes back.
    /// </summary>
    public static SceneObject Build(Cast cast)
    {
        var (fight, words, values) = (cast.Fight, cast.Captions.Провинция, cast.Fight.Described);
        return cast.World.Result.ВещиОписание.With(new Dialog(words[35], gap: 18)
        {
            ItemTile.NameOf(fight.ВещьвОписании, cast.Captions).Lettered(Lettering.Heading.OfSize(40), 760, 56),
            new Flourish(),
            new Row(70)
            {
                new ItemTile(fight.ВещьвОписании, 380),
                new StatTable(values.Life, values.Protection, values.Intuition, values.Agility, values.Damage),
            },
            new Plaque(words[36], Lacquer.Black).Runs(fight.BackКликШмотка),
        });
    }
}
