using System.Globalization;
using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>How a label is lettered. The text shrinks from <paramref name="Size"/> until it fits the label's box.</summary>
/// <param name="Halo">An outline that keeps the letters legible over a picture.</param>
public sealed record TextStyle(float Size, SKColor Colour, SKColor? Halo = null, TextAlign Align = TextAlign.Centre);

/// <summary>Shows a caption within its box. Several labels may show the same caption.</summary>
public class Label : SceneObject
{
    private const float HaloWidth = .2f;

    private (TextBlock Block, Vector2 Box, TextStyle Style)? set;

    public Label(Caption caption) => Caption = caption;

    public Label(string text = "") : this(new Caption(text))
    {
    }

    public Caption Caption
    {
        get;
        set
        {
            field?.Changed -= Reset;
            field = value;
            field.Changed += Reset;
            Reset();
        }
    }

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    public TextStyle Style { get; set => Change(ref field, value); } = new(32, SKColors.Black);

    /// <summary>The whole number that the label shows, or null if it shows anything else.</summary>
    public int? Number => int.TryParse(Text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Shows a number, the same under every locale. It makes no garbage while the number stays the same.</summary>
    public void Show(int number, string suffix = "") => Show(number, suffix, null);

    /// <summary>Shows a number, or a range of two with a separator between them.</summary>
    public void Show(int number, string separator, int? second)
    {
        Span<char> text = stackalloc char[24 + separator.Length];
        number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        separator.CopyTo(text[length..]);
        length += separator.Length;
        if (second is { } last && last.TryFormat(text[length..], out var more, provider: CultureInfo.InvariantCulture))
            length += more;
        Show(text[..length]);
    }

    public void Show(float number)
    {
        Span<char> text = stackalloc char[24];
        number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        Show(text[..length]);
    }

    /// <summary>The caption as it is set in the box.</summary>
    public TextBlock Typeset(FontLibrary fonts)
    {
        if (set is not { } known || known.Box != Size || known.Style != Style)
        {
            var block = TextBlock.Fit(Text, Caption.Font ?? fonts.Default, Caption.LineSpacing, Style.Size, Size, Style.Align);
            set = known = (block, Size, Style);
        }

        return known.Block;
    }

    protected internal override void Draw(Painter painter)
    {
        var block = Typeset(painter.Fonts);
        if (Style.Halo is { } halo)
        {
            var outline = painter.Ink(halo);
            (outline.IsStroke, outline.StrokeWidth, outline.StrokeJoin) = (true, block.FontSize * HaloWidth, SKStrokeJoin.Round);
            block.Draw(painter.Canvas, outline);
        }

        block.Draw(painter.Canvas, painter.Ink(Style.Colour));
    }

    private void Show(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    private void Reset()
    {
        set = null;
        Invalidate();
    }
}
