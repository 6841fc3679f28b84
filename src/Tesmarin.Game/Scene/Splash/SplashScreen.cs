namespace Tesmarin.Game.Scene;

internal static class SplashScreen
{
    public static SceneObject Build(Cast cast)
    {
        return [cast.Splash.ФонЛэбэл, cast.Splash.ФонНазвания];
    }
}
