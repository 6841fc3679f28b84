namespace Tesmarin.Platform;

/// <summary>A window on taller content, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : SceneObject
{
    internal const float WheelStep = 120;

    public ScrollView(SceneObject content)
    {
        (Clips, Taps) = (true, Taps.Stop);
        Add(Content = content);
    }

    /// <summary>For a scroll bar to follow; raised whenever the view is about to be shown anew.</summary>
    public event Action? Arranged;

    public SceneObject Content { get; }

    /// <summary>Whether the player can scroll it now.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Content.Size.Y - Size.Y);

    /// <summary>How far down it is scrolled.</summary>
    public float Offset { get; set => Change(ref field, Math.Clamp(value, 0, Range)); }

    protected internal override void Arrange(SpriteLibrary sprites)
    {
        // The content may have shrunk since it was scrolled.
        Offset = Math.Min(Offset, Range);
        Content.Position = new(0, (Content.Size.Y - Size.Y) / 2 - Offset);
        Arranged?.Invoke();
    }
}
