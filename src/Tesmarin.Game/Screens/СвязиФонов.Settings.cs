using Tesmarin.Game.Common;
using Tesmarin.Game.State;

namespace Tesmarin.Game.Screens;

// The language panel, and the volumes and switches.
public sealed partial class СвязиФонов
{
    /// <summary>The menu's panel of languages.</summary>
    public SceneObject PoleLaunge { get; } = Named.Panel();

    public void EnterLaunge() => (PoleLaunge.Active, world.PoleVolume.Active) = (true, false);

    public void ExitLaunge() => PoleLaunge.Active = false;

    public void EnterVolume() => (PoleLaunge.Active, world.PoleVolume.Active) = (false, true);

    public void ExitVolume() => world.PoleVolume.Active = false;

    /// <summary>
    /// Follows one of a channel's twin switches. The click comes first, so that switching the effects off is heard.
    /// </summary>
    public void EnterВкл(AudioChannel channel, Toggle flipped)
    {
        world.Audio.Click();
        var setting = flipped.IsOn ? Switch.On : Switch.Off;
        channel.Apply(setting);
        if (channel == world.Audio.Music)
            world.State.Preferences.вкл1 = setting;
        else
            world.State.Preferences.вкл2 = setting;
    }

    private void FollowSliders()
    {
        KeepTwinsEqual(world.Audio.Music);
        KeepTwinsEqual(world.Audio.Effects);
        world.Audio.ApplyVolumes();
    }

    /// <summary>The slider on the screen that is shown leads.</summary>
    private void KeepTwinsEqual(AudioChannel channel)
    {
        if (Screens.Menu.Active)
            channel.InProvince.Volume.Value = channel.InMenu.Volume.Value;
        else if (Screens.Province.Active)
            channel.InMenu.Volume.Value = channel.InProvince.Volume.Value;
    }
}
