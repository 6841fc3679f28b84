namespace Tesmarin.Game.Scene;

/// <summary>The hero's one room. The scroll on its wall leads to the campaign, the armour on its stand to the inventory.</summary>
internal static class HomeScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, firstPlay, captions) = (cast.Screens, cast.World.FirstPlay, cast.Captions.Дом);
        return
        [
            new Image("home").At(Stage.Centre),
            screens.Kompani.Shows("campaign-scroll", captions[1], plaqueAt: new(-246, 0)).Runs(screens.Kampanij).At(400, 470),
            firstPlay.Inventory.Shows("armour-stand", captions[2], plaqueAt: new(270, -140)).Runs(screens.Invent).At(1510, 610),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(cast.Sheet.Sheet.Деньги[1]) },
                Right = { firstPlay.BackD.Wears(new Plaque(captions[5]).Sized(300, 76)).Runs(screens.BackDom) },
            },

            firstPlay.Панельдом1.With(new Hint(captions[0], Pointing.Left, 480, 140).At(580, 400)),
            firstPlay.Панельдом2.With(new Hint(captions[3], Pointing.Right, 480, 140).At(1320, 560)),
            firstPlay.Панельдом3.With(new Hint(captions[4], Pointing.Up, 420, 110).At(1746, 76)),

            firstPlay.ВведениеДом.With(new Dialog
            {
                new Row { new Image("armour-stand").Sized(220), new Image("campaign-scroll").Sized(220) },
                new Flourish(),
                new Prose(captions[6], lines: 3),
                new RoundButton(Symbol.Play, 96).Runs(screens.ДомВведениеExit),
            }),
        ];
    }

    private static Image Shows(this Image cutOut, Sprite picture, Caption caption, Vector2 plaqueAt) =>
        cutOut.Set(it => it.Sprite = picture).With(new TallPlaque(caption) { Taps = Taps.GoToParent }.At(plaqueAt));
}
