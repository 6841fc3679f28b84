using Tesmarin.Game.Common;
using Tesmarin.Game.Fight;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Scene;

/// <summary>
/// What stands on the road. A node is indigo until it is reached, vermilion while it is next and gold and struck out once won.
/// </summary>
internal static class Waymarks
{
    private const float BeckoningSeconds = 2.4f, Beats = 3, Swell = .16f;

    /// <summary>Half the width of the figurine, and how far above a node he stands when he stands over it.</summary>
    private const float FigurineReach = 60, Overhead = -69;

    /// <summary>Where the figurine stands from the node that he has won: behind it and a little up the map.</summary>
    private static readonly Vector2 Aside = new(-66, -57);

    public static Image Shows(this Image image, Sprite sprite) => image.Set(it => it.Sprite = sprite);

    public static Image Node(MapStage stage)
    {
        var marker = stage.КрЛицоЗад.Shows("map-marker").Set(it => it.Taps = Taps.GoToParent);
        marker.Add(new Entrance(marker, BeckoningSeconds, share => marker.Scale = new(Throb(share))));
        marker.AlphaHitThreshold = .5f;

        var node = stage.Задание.Shows(Frame(stage.Number)).At(StationOf(stage).Place);
        node.AsButton().GreysWhenDisabled = false;
        return node.With(stage.ЗаданиеКрест.Shows("map-cross"), marker, Numeral(stage.Number));
    }

    /// <summary>A stage's node as it looks when it is next, to head its description.</summary>
    public static Image Badge(int stage) => new Image(Frame(stage)).With(new Image("map-face"), Numeral(stage));

    public static Image? Arrow(MapStage stage)
    {
        if (stage.СтрелкаИгрока is not { } arrow || StationOf(stage).Bend is not { } bend)
            return null;

        var heading = Heading(stage);
        return arrow.Shows("map-arrow").At(bend).Turned(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
    }

    /// <summary>
    /// He stands beside his node, so that its cross shows, and faces the next. He keeps behind the node, clear of the
    /// arrow that leads on, or over it where the edge of the map leaves no room behind.
    /// </summary>
    public static Image? Figurine(MapStage stage)
    {
        if (stage.ФигуркаИгрока is not { } figurine)
            return null;

        var (node, facing) = (StationOf(stage).Place, Heading(stage).X < 0 ? -1 : 1);
        var place = node + Aside with { X = facing * Aside.X };
        if (place.X < FigurineReach || place.X > Stage.Size.X - FigurineReach)
            place = new(Math.Clamp(node.X, FigurineReach, Stage.Size.X - FigurineReach), node.Y + Overhead);
        return figurine.Shows("map-figurine").At(place).Set(it => it.Scale = new(facing, 1));
    }

    private static float Throb(float share) => 1 + Swell * MathF.Pow(MathF.Sin(share * Beats * MathF.PI), 2);

    private static Station StationOf(MapStage stage) => Highway.Stations[stage.Number - 1];

    private static Vector2 Heading(MapStage stage) => Highway.Stations[stage.Number].Place - StationOf(stage).Place;

    private static Label Numeral(int stage) =>
        new Label().Lettered(Lettering.Light with { Halo = Colours.Ink }, 50, 44).Set(it => it.Show(stage));

    private static Sprite Frame(int stage) =>
        stage == Campaign.Stages ? "map-node-last" : IsBoss(stage) ? "map-node-boss" : "map-node";

    private static bool IsBoss(int stage) => Stages.All[stage].Roster.Builds[0].BossAttire is not null;
}
