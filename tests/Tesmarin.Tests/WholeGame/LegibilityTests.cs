using Tesmarin.Game.Language;

namespace Tesmarin.Tests.WholeGame;

public class LegibilityTests
{
    private const float SmallestLettering = 22;

    /// <summary>"Write a review": there is nowhere to write one.</summary>
    private const string NeverShown = "Провинция[18]";

    public static TheoryData<string> Languages => new(Tongue.All.Select(tongue => tongue.Code));

    [Theory, MemberData(nameof(Languages))]
    public void Every_caption_is_seen_somewhere_in_play_and_fits_its_box_legibly(string code)
    {
        HashSet<string> unseen = [], seen = [], cramped = [];
        Tour.Run(Tongue.All.Single(tongue => tongue.Code == code), (stop, player) =>
        {
            var labels = player.Driver.Seen.OfType<Label>().Where(label => label.Text != "").ToList();
            foreach (var label in labels.Where(label => label.Typeset(player.Driver.Game.Fonts) is { Fits: false } or { FontSize: < SmallestLettering }))
                cramped.Add($"{player.Screen}: \"{label.Text}\" at {label.Typeset(player.Driver.Game.Fonts).FontSize:0.#}");

            // Cards and item panels show copies, which only their words can tell.
            HashSet<Caption> shown = [.. labels.Select(label => label.Caption)];
            HashSet<string> words = [.. labels.Select(label => label.Text)];
            foreach (var (name, caption, copied) in Targets(player.Cast.Captions))
                (shown.Contains(caption) || (copied && words.Contains(caption.Text)) ? seen : unseen).Add(name);
        });

        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
        Assert.Equal(NeverShown, string.Join(' ', unseen.Except(seen)));
    }

    private static IEnumerable<(string Name, Caption Caption, bool Copied)> Targets(Captions captions)
    {
        (string Name, IReadOnlyList<Caption> Captions, bool Copied)[] arrays =
        [
            ("Меню", captions.Меню, false), ("Провинция", captions.Провинция, false), ("Магазин", captions.Магазин, true),
            ("Инвентарь", captions.Инвентарь, false), ("Задания", captions.Задания, false), ("Дом", captions.Дом, false),
            ("Кампания", captions.Кампания, false), ("Бой", captions.Бой, false), ("Префабы", captions.Префабы, true), ("Префабы2", captions.Префабы2, true),
            ("Store", [captions.StoreDamaged, captions.StoreNotWritten], false),
        ];
        return arrays.SelectMany(array => array.Captions.Select((caption, i) => ($"{array.Name}[{i}]", caption, array.Copied)));
    }
}
