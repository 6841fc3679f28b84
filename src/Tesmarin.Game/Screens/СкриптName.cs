using Tesmarin.Game.Common;

namespace Tesmarin.Game.Screens;

/// <summary>The splash: a logo, then the title, then the hand-over to the menu. A tap skips to the next of them.</summary>
public sealed class СкриптName(World world) : Component
{
    public const float LogoEnds = 8, TitleEnds = 21;

    private const float StartVolume = .5f;

    /// <summary>The splash's clock.</summary>
    private float TimerWorld2;

    /// <summary>The logo.</summary>
    public SceneObject ФонЛэбэл { get; } = Named.Group();

    /// <summary>The title.</summary>
    public SceneObject ФонНазвания { get; } = Named.Panel();

    protected override void Start()
    {
        var audio = world.Audio;
        audio.Music.Volume = audio.Effects.Volume = StartVolume;
        audio.ApplyVolumes();
        audio.PlayMusic(Clips.Лэйбл, loop: false);
    }

    protected override void Update(in Frame frame)
    {
        if (!world.Screens.Splash.Active)
            return;

        if (frame.PointerWentDown)
            TimerWorld2 = ФонЛэбэл.ActiveInHierarchy ? LogoEnds : TitleEnds;
        TimerWorld2 += frame.Seconds;

        if (TimerWorld2 >= LogoEnds && ФонЛэбэл.Active)
        {
            (ФонЛэбэл.Active, ФонНазвания.Active) = (false, true);
            world.Audio.PlayMusic(Clips.ЗаставкаЗвук, loop: false);
        }

        if (TimerWorld2 >= TitleEnds)
            HandOver();
    }

    private void HandOver()
    {
        var (audio, store, preferences) = (world.Audio, world.Store, world.State.Preferences);
        preferences.a = true;
        world.Screens.Show(world.Screens.Menu);
        world.State.ResumeGame = store.GetInt(Keys.Resume);

        if (store.GetInt(Keys.AudioStored) == 1)
            audio.Read(store, preferences);
        audio.Write(store, preferences);
        preferences.a1 = 1;

        // The track starts last, so that not a moment of it is heard too loud or against the switch.
        audio.Music.Apply(preferences.вкл1);
        audio.Effects.Apply(preferences.вкл2);
        audio.ApplyVolumes();
        audio.PlayMusic(Clips.КлипОбщий);
    }
}
