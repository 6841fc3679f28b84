/*
 * Paints dressed figures one after another as lazy sequences. Heroes are redressed on one shared
 * easel, and opponents are recast in one shared rehearsal. Nothing is painted until a caller
 * enumerates, and the shared easel or rehearsal is disposed when that enumeration ends.
 */
using SkiaSharp;
using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.Items;
using Tesmarin.Game.Scene;
using Tesmarin.Platform;

namespace Tesmarin.Art.Sheets;

/// <summary>Dressed figures standing side by side.</summary>
internal static class Parades
{
    private static readonly Комплект[] Sets = Enum.GetValues<Комплект>();

    public static IEnumerable<SKImage> FullSets() =>
        Heroes(from set in Sets from tier in Enumerable.Range(1, Catalogue.Tiers) select Attire.Of(set, tier, tier));

    /// <summary>
    /// The undressed hero comes first, then fifteen mixtures; numbers 5, 10 and 15 go without a
    /// helmet.
    /// </summary>
    public static IEnumerable<SKImage> MixedSets() =>
        Heroes(Enumerable.Range(1, 15)
            .Select(i =>
                Attire.Of(Piece(Слот.Броня, i), i % 5 == 0 ? null : Piece(Слот.Шлем, 7 * i + 2), Piece(Слот.Оружие, 3 * i + 1)))
            .Prepend(Attire.Of(null, null, null)));

    /// <summary>Where a stage has several builds, the stages take turns among them, unless all are asked for.</summary>
    public static IEnumerable<SKImage> Opponents(bool all) => Foes(Stages.All.SelectMany(stage =>
        all ? stage.Value.Roster.Builds : [stage.Value.Roster.Builds[stage.Key % stage.Value.Roster.Builds.Count]]));

    public static IEnumerable<SKImage> TaskOpponents() => Foes(Tasks.All.Values.SelectMany(task => task.Roster.Builds));

    private static IEnumerable<SKImage> Foes(IEnumerable<Build> builds)
    {
        using var rehearsal = new Rehearsal();
        foreach (var build in builds)
        {
            rehearsal.Cast(Attire.Of(null, null, null), build);
            yield return rehearsal.PaintAfter(0, new(920, 60, 1920, 940), scale: .5f);
        }
    }

    /// <summary>
    /// The remainder picks the set and the quotient picks the tier, wrapping round. With four sets
    /// and four tiers, 37 gives set index 1 and, from 37 / 4 = 9 and 9 % 4 = 1, tier 2.
    /// </summary>
    private static Item Piece(Слот slot, int number) =>
        Catalogue.Of(Sets[number % Sets.Length], slot, number / Sets.Length % Catalogue.Tiers + 1);

    private static IEnumerable<SKImage> Heroes(IEnumerable<Attire> attires)
    {
        var outfit = new Outfit("Перс");
        using var easel = new Easel([new StandingHero(outfit).At(330, 900)]);
        foreach (var attire in attires)
        {
            outfit.Dress(attire);
            yield return easel.Paint(new(0, 90, 780, 940));
        }
    }
}
