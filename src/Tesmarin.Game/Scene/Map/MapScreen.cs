/*
 * Assembles the campaign map from objects that the world already holds, giving them their
 * pictures, places and handlers. Build stacks the country, the nodes with their clouds, the
 * figurines and arrows, then the hints and windows. Tapping a node calls the fight controller,
 * whose window StagePanel fills.
 */
using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The painted province, with the hero's progress along its road.</summary>
internal static class MapScreen
{
    private const int Exit = 0, FirstDuel = 37, SecondDuel = 38;
    private const float MarkerHeight = 122;

    /// <summary>
    /// Reaches are added last to first, which lays the nearer over the farther. Figurine and Arrow
    /// give null for a stage that has none, and OfType drops it.
    /// </summary>
    public static SceneObject Build(Cast cast)
    {
        var (map, hints, captions) = (cast.World.Map, cast.World.FirstPlay, cast.Captions.Кампания);
        return
        [
            new Image("map-country").At(Stage.Centre),
            Seals.Build(map),
            .. Highway.Reaches.Index().Reverse().SelectMany(reach => Reach(cast, reach.Index, reach.Item)),
            .. map.Stages.Select(Waymarks.Figurine).OfType<Image>(),
            .. map.Stages.Select(Waymarks.Arrow).OfType<Image>(),
            hints.ВыходКампании.Wears(new Plaque(captions[Exit]).Sized(240, 76)).At(1776, 52).Runs(cast.Screens.Back),
            hints.Панельбоя1.With(HintAt(map.Stages[0], captions[FirstDuel])),
            hints.Панельбоя2.With(HintAt(map.Stages[1], captions[SecondDuel])),
            StagePanel.Build(cast),
            .. StoryScrolls.Build(cast),
        ];
    }

    /// <summary>
    /// A reach's nodes under its own clouds. The nearer reaches are laid over it, so no cloud hides a stage that is open.
    /// </summary>
    private static IEnumerable<SceneObject> Reach(Cast cast, int reach, Range stages)
    {
        var (fight, map) = (cast.Fight, cast.World.Map);
        var nodes = map.Stages.Take(stages).Select(stage =>
            Waymarks.Node(stage).Runs(() => fight.zad(stage.Number)).Runs(fight.МенюЗадания));
        // Covers are numbered through all groups, and group 0 belongs to reach 1, so reach 0 gets
        // no cloud.
        var clouds = map.Заглушки.Index().Where(cover => cover.Index / CampaignMap.CoversInGroup + 1 == reach)
            .Select(cover => Cloud(cover.Item, cover.Index));
        return nodes.Concat(clouds);
    }

    private static Image Cloud(Image cover, int index)
    {
        var frame = Highway.Cover(index);
        return cover.Shows($"map-cloud-{index}").At(frame.MidX, frame.MidY);
    }

    /// <summary>
    /// Reads the node's position, so Waymarks.Node must have placed it first: a node at (171, 924)
    /// gets its hint at (171, 802).
    /// </summary>
    private static Hint HintAt(MapStage stage, Caption caption) =>
        new Hint(caption, Pointing.Down, 450, 144).At(stage.Задание.Position - new Vector2(0, MarkerHeight));
}
