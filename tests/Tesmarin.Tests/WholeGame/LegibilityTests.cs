/*
 * Plays the whole tour in one language and checks two things: that the captions turn up on screen,
 * and that their text fits its box at a readable size. Tour.Run calls Read at each stop, and Read
 * gathers its findings in the sets below. Nothing is asserted until the tour is over, so one run
 * reports all the cramped labels it met.
 */
using Tesmarin.Game.Language;

namespace Tesmarin.Tests.WholeGame;

public sealed class LegibilityTests
{
    /// <summary>"Write a review": there is nowhere to write one.</summary>
    private const string NeverShown = "Провинция[18]";

    private readonly HashSet<Captions> captionSets = [];
    /// <summary>
    /// Holds the caption objects met on labels, while read holds the words; Targets says which
    /// arrays may be matched by words alone.
    /// </summary>
    private readonly HashSet<Caption> shown = [];
    private readonly HashSet<string> read = [], cramped = [];

    [Theory, ClassData(typeof(Tongues))]
    public void Every_caption_is_seen_somewhere_in_play_and_fits_its_box_legibly(string code)
    {
        Tour.Run(Tongues.Of(code), (_, player) => Read(player));
        var targets = captionSets.SelectMany(Targets).ToList();

        // Cards and item panels show copies, which only their words can tell.
        var seen = targets.Where(each => shown.Contains(each.Caption) || (each.Copied && read.Contains(each.Caption.Text)));
        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
        // Names are compared in both directions: another unseen caption fails the test, and so
        // does NeverShown once it appears. A name counts as seen if any of the gathered caption
        // sets showed it.
        Assert.Equal([NeverShown], targets.Select(target => target.Name).Except(seen.Select(target => target.Name)));
    }

    /// <summary>What is read at length must be larger than what is only glanced at.</summary>
    private static float SmallestSize(Label label, Player player) =>
        player.World.Map.ГлаваТекст.Contains(label) || player.Cast.Fight.ЗаданиеТекст.Contains(label) ? 28
        : player.World.Screens.Province.Active ? 24
        : 22;

    /// <summary>
    /// Turns the caption arrays into names such as "Бой[3]", which is how a failure identifies a
    /// caption.
    /// </summary>
    private static IEnumerable<(string Name, Caption Caption, bool Copied)> Targets(Captions captions)
    {
        (string Name, IReadOnlyList<Caption> Captions, bool Copied)[] arrays =
        [
            ("Меню", captions.Меню, false), ("Провинция", captions.Провинция, false), ("Магазин", captions.Магазин, true),
            ("Инвентарь", captions.Инвентарь, false), ("Задания", captions.Задания, false), ("Дом", captions.Дом, false),
            ("Кампания", captions.Кампания, false), ("Бой", captions.Бой, false),
            ("Префабы", captions.Префабы, true), ("Префабы2", captions.Префабы2, true),
            ("Store", [captions.StoreDamaged, captions.StoreDamagedKept, captions.StoreNotWritten], false),
        ];
        return arrays.SelectMany(array => array.Captions.Select((caption, i) => ($"{array.Name}[{i}]", caption, array.Copied)));
    }

    private void Read(Player player)
    {
        // The tour starts several players, so the captions of each one met are kept; a set already
        // held is not added twice.
        captionSets.Add(player.Cast.Captions);
        foreach (var label in player.Labels.Where(label => label.Text != ""))
        {
            shown.Add(label.Caption);
            read.Add(label.Text);
            var block = label.Typeset(player.Driver.Game.Fonts);
            if (!block.Fits || block.FontSize < SmallestSize(label, player))
                cramped.Add($"{player.Screen}: \"{label.Text}\" at {block.FontSize:0.#}");
        }
    }
}
