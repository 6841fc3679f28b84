/*
 * Plays the crest and then the title, each in its own holder with an Animator that drives the
 * reel's Show.
 */
using Tesmarin.Game.Screens;

namespace Tesmarin.Game.Scene;

/// <summary>The house crest, and then the title.</summary>
internal static class SplashScreen
{
    /// <summary>
    /// TitleEnds counts from the same zero as LogoEnds, so the title lasts for the difference.
    /// </summary>
    public static SceneObject Build(Cast cast) =>
    [
        cast.Splash.ФонЛэбэл.Plays(new Logo(), СкриптName.LogoEnds),
        cast.Splash.ФонНазвания.Plays(new Title(cast.Captions.Меню[0]), СкриптName.TitleEnds - СкриптName.LogoEnds),
    ];

    private static SceneObject Plays(this SceneObject holder, Reel reel, float seconds) =>
        holder.With(reel).With(new Animator(new(seconds, reel.Show)));
}
