namespace Tesmarin.Game.Scene;

internal static class ExitQuestionScreen
{
    public static SceneObject Build(Cast cast)
    {
        return Draft.Keys(Draft.Key().Runs(cast.Screens.ExitGameAndroid), Draft.Key().Runs(cast.Screens.NoExitGameAndroid));
    }
}
