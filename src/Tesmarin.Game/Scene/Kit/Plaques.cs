namespace Tesmarin.Game.Scene;

/// <summary>Vermilion goes ahead, black goes back, green heals or buys.</summary>
internal enum Lacquer { Vermilion, Black, Green }

/// <summary>The lacquer button, 360 by 84 unless sized.</summary>
internal sealed class Plaque : Board
{
    public Plaque(Caption caption, Lacquer lacquer = Lacquer.Vermilion, float letterSize = 34)
        : base($"plaque-{lacquer}".ToLowerInvariant(), new(66, 0, Repeats: true), caption, Lettering.Light.OfSize(letterSize)) =>
        Size = new(360, 84);

    protected override Vector2 Margins => Size.Y * new Vector2(1.28f, .28f);

    /// <summary>One without a caption, to carry pictures or a number.</summary>
    public static Plaque Blank(Lacquer lacquer) => new(new(), lacquer);
}

/// <summary>A hanging plaque for a caption of one letter a line. At 96 by 480 it holds ten.</summary>
internal sealed class TallPlaque : Board
{
    public TallPlaque(Caption caption)
        : base("plaque-tall", new(0, 60, Repeats: true), caption, Lettering.Body.OfSize(42)) => Size = new(96, 480);

    protected override Vector2 Margins => Size.X * new Vector2(.44f, 1.1f);
}

/// <summary>A heading between gilt clouds, 560 by 90 unless sized. It is never a button.</summary>
internal sealed class TitlePlaque : Board
{
    public TitlePlaque(Caption caption) : base("title-plaque", new(78, 0, Repeats: true), caption, Lettering.Title) =>
        Size = new(560, 90);

    protected override Vector2 Margins => Size.Y * new Vector2(1.8f, .4f);
}

/// <summary>The wooden sign of a place, 280 by 90 unless sized. Put under a control, it takes taps for it.</summary>
internal sealed class Sign : Board
{
    public Sign(Caption caption) : base("sign", new(36, 0), caption, Lettering.Body) =>
        (Size, Taps, Label.Position) = (new(280, 90), Taps.GoToParent, new(0, 8));

    protected override Vector2 Margins => Size.Y * new Vector2(1, .44f);
}
