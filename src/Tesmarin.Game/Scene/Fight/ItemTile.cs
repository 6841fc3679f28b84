using Tesmarin.Game.Items;
using Tesmarin.Game.Language;

namespace Tesmarin.Game.Scene;

/// <summary>Lays an icon on the panel of its item's tier. While the icon is no item's, nothing is seen.</summary>
internal sealed class ItemTile : SceneObject
{
    public ItemTile(Image icon, float side)
    {
        Image panel = new Image().Sized(side), frame = new Image("slot-frame").Sized(side * 1.04f);
        this.Sized(side).With(panel, frame, icon.Sized(side * .9f)).Follows(() =>
        {
            panel.Sprite = icon.Active ? Catalogue.Find(icon.Sprite)?.ПанельРанга : null;
            frame.Enabled = panel.Sprite is not null;
        });
    }

    /// <summary>A label that names whatever item the icon shows.</summary>
    public static Label NameOf(Image icon, Captions captions)
    {
        var label = new Label();
        return label.Follows(() =>
        {
            if (Catalogue.Find(icon.Sprite) is { } item && captions.Префабы2[item.НомерВещи] is var name && name != label.Caption)
                label.Caption = name;
        });
    }
}
