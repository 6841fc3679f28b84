/*
 * Builds the inventory scene once, from controls and panels that the sheet and the world hold. The
 * furniture comes first, then hints and dialogs, each hung on a panel so that it is in sight only
 * while that panel is. Hints also hide themselves while a dialog is open. Taps on slots, dialogs
 * and the way out lead to methods of the sheet or of the screens.
 */
using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The hero's dressing room: he stands before its window, his numbers hang on a scroll, his bag is a cabinet.</summary>
internal static class InventoryScreen
{
    public static SceneObject Build(Cast cast)
    {
        // Captions are picked by position: 0 is the way out, 1 to 3 are the hints and 5 is the
        // introduction, while the scroll takes 6 from the same list. Reordering the list would
        // change the words on both.
        var (sheet, firstPlay, captions) = (cast.Sheet, cast.World.FirstPlay, cast.Captions.Инвентарь);
        return
        [
            new Image("dressing-room").At(Stage.Centre),
            Slot(cast, Слот.Шлем, "vacant-helmet").At(102, 248),
            Slot(cast, Слот.Броня, "vacant-armour").At(102, 424),
            Slot(cast, Слот.Оружие, "vacant-weapon").At(610, 248),
            Slot(cast, Слот.ДопОружие, "vacant-extra").At(610, 424),
            new StandingHero(sheet.Figure).At(352, 872),
            HeroBars.Build(cast).At(356, 1000),
            HeroScroll.Build(cast).At(914, 0),
            BagCabinet.Build(cast).At(1518, 583),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(sheet.Panel.Деньги[2]) },
                Right = { firstPlay.BackI.Wears(TopBar.WayOut(captions[0])).Runs(cast.Screens.Back) },
            },

            firstPlay.Панельинвентарь1.With(new Hint(captions[1], Pointing.Left, 440, 190).At(1388, 220)),
            firstPlay.Панельинвентарь2.With(new Hint(captions[2], Pointing.Left).At(1040, 900)),
            firstPlay.Панельинвентарь3.With(new Hint(captions[3], Pointing.Up, 420, 130).At(TopBar.BelowWayOut)),

            sheet.Worn.ПанелькаВещей2.With(WornItemDialog.Build(cast)),
            sheet.ПанельБальзама.With(BalmDialog.Build(cast)),
            firstPlay.ИнвентарьВведение.With(Introduction.Build(
                new Row(28)
                {
                    new Image("armour-stand").Sized(200),
                    new Image(Catalogue.Balm.ИконкаВещи).Sized(190),
                    new Image(Pictograms.Level).Sized(130),
                },
                new Prose(captions[5], lines: 3),
                cast.Screens.ИнвентарьНачало)),
        ];
    }

    /// <param name="vacant">The shade of what belongs in the slot.</param>
    private static ItemTile Slot(Cast cast, Слот slot, Sprite vacant)
    {
        // The lambda keeps its own slot, so one handler serves all four pictures.
        var picture = cast.World.Slots.КартинкаСлота(slot).Runs(() => cast.Sheet.EnterОдетыеВещи(slot));
        var tile = new ItemTile(picture, 148, vacant);
        // The item is looked up from the picture's sprite, so this is checked in every frame. An
        // empty slot finds no item and stops showing touches, though its handler stays attached.
        return tile.Follows(() => picture.AsButton().ShowsTouch = tile.Item is not null);
    }
}
