using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The slider and the switch of the music or the effects, as the menu and the province both show them.</summary>
internal static class VolumeRow
{
    public static Well Build(
        Cast cast, AudioChannel channel, AudioControls controls, Caption name, Caption onOrOff) => new(900, 170)
    {
        new Image(channel == cast.World.Audio.Music ? Pictograms.Music : Pictograms.Sound).Sized(116).At(-366, 0),
        new Label(name).Lettered(Lettering.Body.Left, 490, 50).At(-30, -38),
        controls.Volume.AsVolume(520).At(-30, 30),
        new Label(onOrOff).Lettered(Lettering.Note, 180, 44).At(336, -38),
        controls.Switch.AsSwitch().At(336, 30).Runs(() => cast.Screens.EnterВкл(channel, controls.Switch)),
    };
}
