/*
 * Builds the province's settings from two VolumeRows, a flourish, a note and a closing plaque. The
 * rows take each channel's InProvince side, where the menu's dialog takes InMenu, so keep the two
 * apart.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The province's twin of the menu's volumes, and the credits.</summary>
internal static class SettingsDialog
{
    public static Dialog Build(Cast cast)
    {
        var (audio, captions) = (cast.World.Audio, cast.Captions.Провинция);
        return new(captions[17])
        {
            VolumeRow.Build(cast, audio.Music, audio.Music.InProvince, captions[20], captions[22]),
            VolumeRow.Build(cast, audio.Effects, audio.Effects.InProvince, captions[21], captions[23]),
            new Flourish(),
            new Label(captions[29]).Lettered(Lettering.Note.OfSize(30), 800, 44),
            new Plaque(captions[19], Lacquer.Black).Runs(cast.Screens.ExitРазное),
        };
    }
}
