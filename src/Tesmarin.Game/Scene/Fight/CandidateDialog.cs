/*
 * Builds the dialog around the fight's own icon and stat labels and leaves it to the caller to
 * hang it on a panel.
 */
namespace Tesmarin.Game.Scene;

/// <summary>What a candidate of the choice would add to the hero.</summary>
internal static class CandidateDialog
{
    public static Dialog Build(Cast cast)
    {
        // The one tile serves twice, for the name on top and in the row.
        var (fight, captions) = (cast.Fight, cast.Captions.Провинция);
        var tile = new ItemTile(fight.ВещьвОписании, 380).WithEmblem();
        return new(captions[35], gap: 18)
        {
            tile.NameLabel(cast.Captions.Префабы2).Lettered(Lettering.Heading.OfSize(40), 760, 56),
            new Flourish(),
            new Row(70) { tile, new StatTable(fight.Described) },
            new Plaque(captions[36], Lacquer.Black).Runs(fight.BackКликШмотка),
        };
    }
}
