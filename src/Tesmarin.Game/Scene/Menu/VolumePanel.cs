/*
 * Builds the menu's volume dialog from two wells, one for music and one for effects, whose volume
 * and switch are the channel's own InMenu controls.
 */
using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

internal static class VolumePanel
{
    public static Dialog Build(Cast cast)
    {
        var (captions, audio) = (cast.Captions.Меню, cast.World.Audio);
        return new(captions[15])
        {
            Channel(cast, audio.Music, captions[16], captions[18]),
            Channel(cast, audio.Effects, captions[17], captions[19]),
            new Plaque(captions[14], Lacquer.Black).Runs(cast.Screens.ExitVolume),
        };
    }

    /// <summary>
    /// The switch hands both the channel and its own control to EnterВкл, so that one method can
    /// serve both channels.
    /// </summary>
    private static Well Channel(Cast cast, AudioChannel channel, Caption name, Caption onOrOff) => new(900, 170)
    {
        new Label(name).Lettered(Lettering.Body.Left, 560, 50).At(-116, -38),
        channel.InMenu.Volume.AsVolume(590).At(-116, 30),
        new Label(onOrOff).Lettered(Lettering.Note, 220, 44).At(316, -38),
        channel.InMenu.Switch.AsSwitch().At(316, 30).Runs(() => cast.Screens.EnterВкл(channel, channel.InMenu.Switch)),
    };
}
