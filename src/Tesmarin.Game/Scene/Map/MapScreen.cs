using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The painted province, with the hero's progress along its road.</summary>
internal static class MapScreen
{
    private const int Exit = 0, FirstDuel = 37, SecondDuel = 38;

    public static SceneObject Build(Cast cast)
    {
        var (fight, map, hints, captions) = (cast.Fight, cast.World.Map, cast.World.FirstPlay, cast.Captions.Кампания);
        return
        [
            new Image("map-country").At(Stage.Centre),
            Seals.Build(map),
            .. map.Stages.Select(Waymarks.Arrow).OfType<Image>(),
            .. map.Stages.Select(stage => Waymarks.Node(stage).Runs(() => fight.zad(stage.Number)).Runs(fight.МенюЗадания)),
            .. map.Заглушки.Select(Cloud),
            .. map.Stages.Select(Waymarks.Figurine).OfType<Image>(),
            hints.ВыходКампании.Wears(new Plaque(captions[Exit], Lacquer.Black).Sized(220, 76)).At(1786, 62).Runs(cast.Screens.Back),
            hints.Панельбоя1.With(HintAt(map.Stages[0], captions[FirstDuel])),
            hints.Панельбоя2.With(HintAt(map.Stages[1], captions[SecondDuel])),
            StagePanel.Build(cast),
            .. StoryScrolls.Build(cast),
        ];
    }

    private static Image Cloud(Image cover, int index) => cover.Shows($"map-cloud-{index}").At(Highway.Clouds[index].Place);

    private static Hint HintAt(MapStage stage, Caption caption) =>
        new Hint(caption, Pointing.Left, 460, 150).At(stage.Задание.Position + new Vector2(58, 0));
}
