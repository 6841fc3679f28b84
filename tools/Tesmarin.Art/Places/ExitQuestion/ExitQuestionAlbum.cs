namespace Tesmarin.Art.Places;

/// <summary>The picture behind the question whether to leave the game.</summary>
internal static class ExitQuestionAlbum
{
    public static IEnumerable<Picture> Pictures => [Picture.Screen("sword-at-rest", SwordAtRest.Draw)];
}
