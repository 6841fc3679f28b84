using Tesmarin.Game.Common;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Character;

/// <summary>The widgets that show a worn item.</summary>
public sealed class WornPanel
{
    /// <summary>The panel itself.</summary>
    public SceneObject ПанелькаВещей2 { get; } = Named.Panel();

    /// <summary>The item's name.</summary>
    public Label НазваниеВещи { get; } = Named.Label();

    /// <summary>The panel in the colour of its tier.</summary>
    public Image ПанельНадетаяВещьВИнвентаре { get; } = Named.Image();

    public StatLabels Values { get; } = new("TextLife", "TextProtection", "TextIntuition", "TextAgility", "TextDamage");

    /// <summary>
    /// An image for each form of item, since each lies on the panel in its own way. A bomb takes the shuriken's.
    /// </summary>
    public IReadOnlyDictionary<ItemForm, Image> Figures { get; } = new Dictionary<ItemForm, Image>
    {
        [ItemForm.Helmet] = Named.Image(name: "НадетыйШлем"),
        [ItemForm.Armour] = Named.Image(name: "НадетаяБроня"),
        [ItemForm.Naginata] = Named.Image(name: "НадетаяНагината"),
        [ItemForm.Daggers] = Named.Image(name: "НадетыеКинжалы"),
        [ItemForm.Katana] = Named.Image(name: "НадетаяКатана"),
        [ItemForm.Nodachi] = Named.Image(name: "НадетаяНодати"),
        [ItemForm.Shuriken] = Named.Image(name: "НадетыеДопОружие"),
        [ItemForm.Sake] = Named.Image(name: "НадетыеСаке"),
    };

    /// <summary>The longer of the paired blades.</summary>
    public Image НадетыеКинжалы2 { get; } = Named.Image();

    /// <summary>The item that the panel was last opened for.</summary>
    public Item? Item { get; private set; }

    public void Open(Item item, string name)
    {
        (Item, ПанелькаВещей2.Active, НазваниеВещи.Text) = (item, true, name);
        ПанельНадетаяВещьВИнвентаре.Sprite = item.ПанельРанга;
        Values.Show(item.Stats);

        var shown = Figures[item.Form == ItemForm.Bomb ? ItemForm.Shuriken : item.Form];
        shown.Sprite = item.ФигураВещи;
        foreach (var figure in Figures.Values)
            figure.Active = figure == shown;
        (НадетыеКинжалы2.Sprite, НадетыеКинжалы2.Active) = (item.SecondFigure, item.SecondFigure is not null);
    }
}
