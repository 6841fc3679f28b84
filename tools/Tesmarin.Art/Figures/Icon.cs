namespace Tesmarin.Art.Figures;

/// <summary>The pictures on items' cards, all of one size and drawn about their middle.</summary>
internal static class Icon
{
    /// <summary>An item's picture for its card, named after its figure picture. It fills a circle about 250 across.</summary>
    public static Picture Of(string figure, Func<Drawing> draw) => Named(figure + "1", draw);

    public static Picture Named(string name, Func<Drawing> draw) => Picture.Centred(name, 300, 300, draw);
}
