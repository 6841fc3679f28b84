using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The province's twin of the menu's volumes, and the credits.</summary>
internal static class SettingsPanel
{
    public static SceneObject Build(Cast cast)
    {
        var (audio, words) = (cast.World.Audio, cast.Captions.Провинция);
        return cast.Screens.Разное.With(new Dialog(words[17])
        {
            Channel(audio.Music, Pictograms.Music, words[20], words[22]),
            Channel(audio.Effects, Pictograms.Sound, words[21], words[23]),
            new Flourish(),
            new Label(words[29]).Lettered(Lettering.Note.OfSize(30), 800, 44),
            new Plaque(words[19], Lacquer.Black).Runs(cast.Screens.ExitРазное),
        });

        Well Channel(AudioChannel channel, Sprite pictogram, Caption name, Caption onOff) => new Well(980, 176).With(
            new Image(pictogram).Sized(120).At(-402, 0),
            new Label(name).Lettered(Lettering.Body.Left, 520, 48).At(-46, -38),
            channel.InProvince.Volume.AsVolume(560).At(-40, 32),
            new Label(onOff).Lettered(Lettering.Note, 200, 48).At(366, -38),
            channel.InProvince.Switch.AsSwitch().At(366, 32).Runs(() => cast.Screens.EnterВкл(channel, channel.InProvince.Switch)));
    }
}
