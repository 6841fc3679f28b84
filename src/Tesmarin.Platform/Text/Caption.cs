namespace Tesmarin.Platform;

/// <summary>A text with its font and line spacing. Several labels may show one caption, and all follow its changes.</summary>
public sealed class Caption(string text = "")
{
    /// <summary>Raised when a value really changes.</summary>
    public event Action? Changed;

    public string Text { get; set => Change(ref field, value); } = text;

    /// <summary>Null stands for the library's default font.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>A multiple of the font's line height; null stands for the font's comfortable spacing.</summary>
    public float? LineSpacing { get; set => Change(ref field, value); }

    /// <summary>A caption that reads as this one does now, and does not follow it.</summary>
    public Caption Copy() => new(Text) { Font = Font, LineSpacing = LineSpacing };

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        Changed?.Invoke();
    }
}
