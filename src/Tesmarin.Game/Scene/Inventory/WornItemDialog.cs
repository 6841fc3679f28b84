/*
 * Fills the shared item layout with the worn panel's name, picture and values. The dialog is built
 * once and serves whichever item is worn in the chosen slot: the emblem and the small icon read
 * the panel's current item in every frame. The main control runs the sheet's method for taking the
 * item off, and the black plaque runs the one for going back.
 */
using Tesmarin.Game.Character;
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>A worn item as the hero's figure has it: armour and headgear on a wooden dummy, long weapons aslant.</summary>
internal static class WornItemDialog
{
    private const float Side = ItemDialog.PictureSide, InsideFrame = Side - 16, Slant = -42;

    public static Dialog Build(Cast cast)
    {
        var (sheet, worn) = (cast.Sheet, cast.Sheet.Worn);
        // Made before the call because its own update has to refer to it. With no item its sprite
        // becomes null.
        var icon = new Image();
        return ItemDialog.Build(
            worn.НазваниеВещи,
            worn.ПанельНадетаяВещьВИнвентаре.Sized(Side)
                .With(Figures(worn), new PictureFrame(Side), ItemTile.Emblem(Side, () => worn.Item)),
            worn.Values,
            ItemDialog.Move(icon.Follows(() => icon.Sprite = worn.Item?.ИконкаВещи), Pictograms.Bag)
                .Runs(sheet.СнятьОдетуюВещь),
            new Row { new Plaque(cast.Captions.Меню[8], Lacquer.Black).Runs(sheet.НазадОдетыеВещи) });
    }

    /// <summary>
    /// Clipping lets a weapon be longer than the 404 wide window. The naginata, 900 long, is
    /// shifted down and left, so its upper end stays in view and the rest is cut off.
    /// </summary>
    private static SceneObject Figures(WornPanel worn) => new SceneObject { Clips = true, Size = new(InsideFrame) }.With(
        new Dummy(worn.Figures[ItemForm.Helmet], worn.Figures[ItemForm.Armour]),
        Fitted(worn.Figures[ItemForm.Naginata], 900, 200).Turned(Slant).At(-190, 172),
        Fitted(worn.Figures[ItemForm.Nodachi], 476, 130).Turned(Slant),
        Fitted(worn.Figures[ItemForm.Katana], 440, 130).Turned(Slant),
        Fitted(worn.Figures[ItemForm.Daggers], 300, 130).Mirrored().Turned(-Slant).At(0, 10),
        Fitted(worn.НадетыеКинжалы2, 380, 130).Turned(Slant),
        Fitted(worn.Figures[ItemForm.Shuriken], 290, 290),
        Fitted(worn.Figures[ItemForm.Sake], 290, 290));

    private static Image Fitted(Image figure, float width, float height) =>
        figure.Sized(width, height).Set(it => it.Fit = Fit.Marks);
}
