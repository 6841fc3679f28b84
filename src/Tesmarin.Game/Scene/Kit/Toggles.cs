namespace Tesmarin.Game.Scene;

/// <summary>The looks of a toggle.</summary>
internal static class Toggles
{
    /// <summary>An on/off switch, 114 by 60.</summary>
    public static Toggle AsSwitch(this Toggle toggle) => toggle.Flips("switch-on", "switch-off").Sized(114, 60);

    /// <summary>A radio mark, 54 across. Size the toggle afterwards to let it take taps further out.</summary>
    public static Toggle AsRadio(this Toggle toggle) => toggle.Flips("radio-on", "radio-off").Sized(54);

    private static Toggle Flips(this Toggle toggle, Sprite on, Sprite off)
    {
        var picture = new Image(Current());
        toggle.Changed += () => picture.Sprite = Current();
        return toggle.With(picture);

        Sprite Current() => toggle.IsOn ? on : off;
    }
}
