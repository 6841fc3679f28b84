using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>
/// A chapter's seal is set twice: on the tablet in the map's corner, and on a notice board where the chapter ended.
/// </summary>
internal static class Seals
{
    private const float Pitch = 78;

    private static readonly Vector2[] Boards = [new(1170, 822), new(1311, 612), new(636, 357), new(1668, 282)];

    private static readonly float[] Tilts = [4, -3, 2, -5];

    public static SceneObject Build(CampaignMap map) =>
    [
        new Image("map-tablet").At(204, 66).With([.. Tilts.Select((tilt, i) => Seal(map, i).At((i - 1.5f) * Pitch, 0).Turned(tilt))]),
        .. Boards.Select((foot, i) => Seal(map, Tilts.Length + i).At(foot)),
    ];

    private static Image Seal(CampaignMap map, int index) => map.КровьЗнак[index].Shows($"map-seal-{index}");
}
