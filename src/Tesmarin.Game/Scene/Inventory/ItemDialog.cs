using Tesmarin.Game.Common;

namespace Tesmarin.Game.Scene;

/// <summary>The layout that an item has both in the bag and on the hero.</summary>
internal static class ItemDialog
{
    public const float PictureSide = 420;

    private const float ColumnWidth = 520;

    /// <param name="picture">The tier panel, with the item on it.</param>
    /// <param name="move">The main control, which takes the item to the hero or to the bag.</param>
    public static Dialog Build(
        Label name, Image picture, Image emblem, StatLabels values, SceneObject move, Row choices) => new(gap: 14)
    {
        name.Lettered(Lettering.Heading.OfSize(48), 900, 64),
        new Flourish(),
        new Row(28)
        {
            picture.Sized(PictureSide).With(new Image("slot-frame").Sized(PictureSide + 8), emblem.Sized(84).At(150, 150)),
            new Column(16)
            {
                new Well(ColumnWidth, 280).With(
                    new StatTable(values.Life, values.Protection, values.Intuition, values.Agility, values.Damage, columns: 2)
                        .At(12, 0)),
                move,
            },
        },
        new Divider(960),
        choices,
    };

    /// <summary>A great plaque that says without words where an item will go.</summary>
    public static Plaque Move(Image icon, Sprite destination) => new Plaque(new Caption()).Sized(ColumnWidth, 124).With(
        new Image("pictogram-blank").Sized(104).At(-118, -2).With(icon.Sized(92)),
        new Image("gilt-arrow").At(0, -2),
        new Image(destination).Sized(104).At(118, -2));
}
