/*
 * Fills the holder cast.Screens.Разное with a dialog and returns that holder. Two VolumeRows work
 * on the InProvince side of the music and effects channels, and the black plaque at the end runs
 * ExitРазное.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The province's twin of the menu's volumes, and the credits.</summary>
internal static class SettingsPanel
{
    public static SceneObject Build(Cast cast)
    {
        var (audio, words) = (cast.World.Audio, cast.Captions.Провинция);
        return cast.Screens.Разное.With(new Dialog(words[17])
        {
            VolumeRow.Build(cast, audio.Music, audio.Music.InProvince, words[20], words[22]),
            VolumeRow.Build(cast, audio.Effects, audio.Effects.InProvince, words[21], words[23]),
            new Flourish(),
            new Label(words[29]).Lettered(Lettering.Note.OfSize(30), 800, 44),
            new Plaque(words[19], Lacquer.Black).Runs(cast.Screens.ExitРазное),
        });
    }
}
