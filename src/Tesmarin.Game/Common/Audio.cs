/*
 * Holds a music and an effects channel, each joining one source to a set of controls in the menu
 * and another in the province. Volumes and switches travel separately: Read puts volumes into the
 * menu's sliders and switches into the preferences, then ApplyVolumes and Apply carry them to the
 * sources.
 */
using Tesmarin.Game.State;

namespace Tesmarin.Game.Common;

/// <summary>A volume slider and an on/off switch, as they stand in the menu or in the province.</summary>
public sealed record AudioControls(Slider Volume, Toggle Switch)
{
    public AudioControls(string volume, string onOff)
        : this(new Slider { Name = volume, Draggable = true }, Named.Toggle(name: onOff))
    {
    }
}

/// <summary>The music or the effects: one source with its twin controls.</summary>
public sealed record AudioChannel(SoundSource Source, AudioControls InMenu, AudioControls InProvince)
{
    /// <summary>
    /// The menu's slider is the record of the volume; setting it here does not move the province's
    /// slider.
    /// </summary>
    public float Volume { get => InMenu.Volume.Value; set => InMenu.Volume.Value = value; }

    /// <summary>
    /// Any setting but Off counts as on, and the one result goes to the source and both toggles,
    /// which keeps them in step.
    /// </summary>
    public void Apply(Switch setting) => Source.Enabled = InMenu.Switch.IsOn = InProvince.Switch.IsOn = setting != Switch.Off;
}

public sealed class Audio(ISoundOutput output)
{
    public AudioChannel Music { get; } = new(new(output), new("Volume", "Вкл1"), new("Volume3", "Вкл3"));

    public AudioChannel Effects { get; } = new(new(output), new("Volume2", "Вкл2"), new("Volume4", "Вкл4"));

    /// <summary>The music source.</summary>
    public SoundSource audio1 => Music.Source;

    /// <summary>The effects source.</summary>
    public SoundSource audio2 => Effects.Source;

    public void Play(Clip effect) => audio2.PlayOnce(effect);

    public void Click() => Play(Clips.Кнопка);

    public void PlayMusic(Clip track, bool loop = true)
    {
        (audio1.Clip, audio1.Loop) = (track, loop);
        // Started only after the clip and the loop flag are set, so that the new track is what
        // plays.
        audio1.Play();
    }

    public void ApplyVolumes() => (audio1.Volume, audio2.Volume) = (Music.Volume, Effects.Volume);

    /// <summary>
    /// Volumes come from the sliders but switches from the preferences, so a toggle's own state is
    /// not what gets stored.
    /// </summary>
    public void Write(StoredValues store, Preferences preferences)
    {
        store.SetFloat("Музыка", Music.Volume);
        store.SetFloat("Звуки", Effects.Volume);
        store.SetInt("Вкл1", (int)preferences.вкл1);
        store.SetInt("Вкл2", (int)preferences.вкл2);
    }

    /// <summary>
    /// Uses the same four keys as Write, and casts the stored integers back to Switch without a
    /// range check.
    /// </summary>
    public void Read(StoredValues store, Preferences preferences)
    {
        (Music.Volume, Effects.Volume) = (store.GetFloat("Музыка"), store.GetFloat("Звуки"));
        (preferences.вкл1, preferences.вкл2) = ((Switch)store.GetInt("Вкл1"), (Switch)store.GetInt("Вкл2"));
    }
}
