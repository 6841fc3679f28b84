namespace Tesmarin.Game.Scene;

/// <summary>The game's text styles. All are centred; a text shrinks until it fits its box.</summary>
internal static class Lettering
{
    /// <summary>For paper.</summary>
    public static readonly TextStyle
        Heading = new(44, Colours.Crimson),
        Body = new(34, Colours.Ink),
        Note = new(28, Colours.Bark),
        Number = new(42, Colours.Ink);

    /// <summary>For lacquer, and with their dark halo for any picture.</summary>
    public static readonly TextStyle
        Title = new(40, Colours.PaleGold, Colours.Ink.WithAlpha(200)),
        Light = new(34, Colours.Shell, Colours.Ink.WithAlpha(170)),
        GoldNumber = new(36, Colours.PaleGold, Colours.Ink.WithAlpha(200));

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };

        public TextStyle Right => style with { Align = TextAlign.Right };

        public TextStyle OfSize(float size) => style with { Size = size };
    }

    /// <summary>Gives a label its style and its box.</summary>
    public static T Lettered<T>(this T label, TextStyle style, float width, float height) where T : Label =>
        label.Sized(width, height).Set(it => it.Style = style);
}
