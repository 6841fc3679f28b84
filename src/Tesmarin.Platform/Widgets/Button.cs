namespace Tesmarin.Platform;

public enum ButtonLook { Plain, Hovered, Pressed, HeldBack }

/// <summary>Makes a scene object answer taps. The painter shows its state on the object and everything under it.</summary>
public sealed class Button
{
    internal Button(SceneObject owner) => Owner = owner;

    public event Action? Tapped;

    /// <summary>A disabled button ignores taps.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>Off for a picture that is only sometimes a button, and should look itself the rest of the time.</summary>
    public bool GreysWhenDisabled { get; set => Change(ref field, value); } = true;

    /// <summary>Off for a surface, such as a whole screen, that takes a tap without looking like a button.</summary>
    public bool ShowsTouch { get; set; } = true;

    public ButtonLook Look => this switch
    {
        { Enabled: false, GreysWhenDisabled: true } => ButtonLook.HeldBack,
        { Enabled: true, ShowsTouch: true, Hovered: true } => Pressed ? ButtonLook.Pressed : ButtonLook.Hovered,
        _ => ButtonLook.Plain,
    };

    internal SceneObject Owner { get; }

    internal bool Hovered { get; set => Change(ref field, value); }

    internal bool Pressed { get; set => Change(ref field, value); }

    internal void Tap() => Tapped?.Invoke();

    private void Change(ref bool field, bool value)
    {
        if (field != value)
            Owner.Invalidate();
        field = value;
    }
}
