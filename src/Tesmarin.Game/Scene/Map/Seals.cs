using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>A chapter's seal is set twice: in its place on the slip in the map's corner, and on the land where the chapter ended.</summary>
internal static class Seals
{
    private const float Pitch = 78;

    private static readonly (Vector2 Place, float Tilt)[] OnTheLand =
        [(new(1128, 738), -8), (new(1318, 700), 7), (new(622, 440), -6), (new(1420, 120), 8)];

    public static SceneObject Build(CampaignMap map)
    {
        var chapters = OnTheLand.Index().ToArray();
        return
        [
            new Image("map-slip").At(214, 78).With(
                [.. chapters.Select(chapter => Seal(chapter.Index).Sized(72).At((chapter.Index - 1.5f) * Pitch, 0).Turned(chapter.Item.Tilt / -2))]),
            .. chapters.Select(chapter => Seal(chapter.Index + chapters.Length).At(chapter.Item.Place).Turned(chapter.Item.Tilt)),
        ];

        Image Seal(int index) => map.КровьЗнак[index].Shows($"map-seal-{index}");
    }
}
