using Tesmarin.Game.Items;

namespace Tesmarin.Game.Scene;

/// <summary>The hero's dressing room: he stands before its window, his numbers hang on a scroll, his bag is a cabinet.</summary>
internal static class InventoryScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (sheet, world, firstPlay, captions) = (cast.Sheet, cast.World, cast.World.FirstPlay, cast.Captions.Инвентарь);
        return
        [
            new Image("dressing-room").At(Stage.Centre),
            Slot(Слот.Шлем, "vacant-helmet").At(102, 248),
            Slot(Слот.Броня, "vacant-armour").At(102, 424),
            Slot(Слот.Оружие, "vacant-weapon").At(610, 248),
            Slot(Слот.ДопОружие, "vacant-extra").At(610, 424),
            new StandingHero(sheet.Figure).At(352, 872),
            HeroBars.Build(cast).At(356, 1000),
            HeroScroll.Build(cast).At(914, 0),
            BagCabinet.Build(cast).At(1518, 583),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(sheet.Sheet.Деньги[2]) },
                Right = { firstPlay.BackI.Wears(new Plaque(captions[0]).Sized(300, 76)).Runs(cast.Screens.Back) },
            },

            firstPlay.Панельинвентарь1.With(new Hint(captions[1], Pointing.Left, 440, 190).At(1388, 220)),
            firstPlay.Панельинвентарь2.With(new Hint(captions[2], Pointing.Left).At(1040, 900)),
            firstPlay.Панельинвентарь3.With(new Hint(captions[3], Pointing.Up, 420, 130).At(1746, 76)),

            sheet.Worn.ПанелькаВещей2.With(WornItemDialog.Build(cast)),
            sheet.ПанельБальзама.With(BalmDialog.Build(cast)),
            firstPlay.ИнвентарьВведение.With(new Dialog
            {
                new Row(28)
                {
                    new Image("armour-stand").Sized(200),
                    new Image(Catalogue.Balm.ИконкаВещи).Sized(190),
                    new Image(Pictograms.Level).Sized(130),
                },
                new Prose(captions[5], lines: 3),
                new RoundButton(Symbol.Play, 96).Runs(cast.Screens.ИнвентарьНачало),
            }),
        ];

        SlotFrame Slot(Слот slot, Sprite vacant) =>
            new(world.Slots.КартинкаСлота(slot).Runs(() => sheet.EnterОдетыеВещи(slot)), vacant);
    }
}
