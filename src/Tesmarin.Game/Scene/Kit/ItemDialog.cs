using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The layout that an item has in the shop, in the bag and on the hero.</summary>
internal static class ItemDialog
{
    public const float PictureSide = 420;

    private const float ColumnWidth = 520;

    /// <param name="deed">The main control, which buys the item, puts it on or takes it off.</param>
    public static Dialog Build(Label name, Image picture, StatLabels values, Plaque deed, Row choices) => new(gap: 14)
    {
        name.Lettered(Lettering.Heading.OfSize(48), 900, 64),
        new Flourish(),
        new Row(28)
        {
            picture,
            new Column(16)
            {
                new Well(ColumnWidth, 280).With(new StatTable(values, columns: 2).At(12, 0)),
                deed.Sized(ColumnWidth, 124),
            },
        },
        new Divider(960),
        choices,
    };

    /// <summary>A plaque that says without words where an item will go.</summary>
    public static Plaque Move(Image icon, Sprite destination) => Plaque.Blank(Lacquer.Vermilion).With(
        new Image("pictogram-blank").Sized(104).At(-118, -2).With(icon.Sized(92)),
        new Image("gilt-arrow").At(0, -2),
        new Image(destination).Sized(104).At(118, -2));
}
