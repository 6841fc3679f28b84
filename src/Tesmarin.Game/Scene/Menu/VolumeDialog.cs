/*
 * Builds the menu's volume dialog from two VolumeRows, which get the InMenu side of the music and
 * effects channels, and a black plaque that runs ExitVolume.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The menu's volumes and switches.</summary>
internal static class VolumeDialog
{
    public static Dialog Build(Cast cast)
    {
        var (captions, audio) = (cast.Captions.Меню, cast.World.Audio);
        return new(captions[15])
        {
            VolumeRow.Build(cast, audio.Music, audio.Music.InMenu, captions[16], captions[18]),
            VolumeRow.Build(cast, audio.Effects, audio.Effects.InMenu, captions[17], captions[19]),
            new Plaque(captions[14], Lacquer.Black).Runs(cast.Screens.ExitVolume),
        };
    }
}
