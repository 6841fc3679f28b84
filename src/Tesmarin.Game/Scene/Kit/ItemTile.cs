using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>An icon in a frame, on the panel of the tier of whichever item it shows.</summary>
internal sealed class ItemTile : Image
{
    private readonly Image icon;

    /// <param name="vacant">What lies in the frame while the icon is no item's. Without it, nothing is seen then.</param>
    public ItemTile(Image icon, float side, Sprite? vacant = null)
    {
        (this.icon, Size) = (icon, new(side));

        // The frame hangs on the icon, so that it lights up with an icon that is a control.
        var frame = new PictureFrame(side);
        this.With(icon.Sized(side).With(frame)).Follows(() =>
        {
            Sprite = Item?.ПанельРанга ?? vacant;
            frame.Enabled = Sprite is not null;
        });
    }

    public ItemTile(Item item, float side) : this(new Image(item.ИконкаВещи), side)
    {
    }

    public Item? Item => Catalogue.Find(icon.Sprite);

    public ItemTile WithEmblem() => this.With(Emblem(Size.X, () => Item));

    /// <summary>The emblem of an item's set, placed in the corner of a tile.</summary>
    public static Image Emblem(float tileSide, Func<Item?> item)
    {
        var emblem = new Image().Sized(14 + tileSide / 6).At(new Vector2(.35f * tileSide));
        return emblem.Follows(() => emblem.Sprite = Pictograms.EmblemOf(item()));
    }

    /// <summary>Names whichever item the tile shows.</summary>
    public Label NameLabel(IReadOnlyList<Caption> itemNames)
    {
        var label = new Label();
        return label.Follows(() =>
        {
            if (Item is { } item && label.Caption != itemNames[item.НомерВещи])
                label.Caption = itemNames[item.НомерВещи];
        });
    }
}
