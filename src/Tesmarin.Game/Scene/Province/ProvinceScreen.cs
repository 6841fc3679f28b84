namespace Tesmarin.Game.Scene;

/// <summary>The hub of the game: a landscape in which five places can be entered.</summary>
internal static class ProvinceScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, firstPlay, words) = (cast.Screens, cast.World.FirstPlay, cast.Captions.Провинция);
        return
        [
            new Image("province").At(Stage.Centre),
            new Image().StandsAt(Site.Castle, words[31], sign: new(70, 64)).Runs(screens.EnterPravitel).Runs(screens.EnterPanelPravitel),
            firstPlay.ИконкаДома.StandsAt(Site.Home, words[30], sign: new(-10, 66)).Runs(screens.Dom),
            new Image().StandsAt(Site.Hall, words[32], sign: new(0, 70)).Runs(screens.Zadan),
            new Image().StandsAt(Site.Theatre, words[33], sign: new(0, 76)).Runs(screens.Реклама1),
            new Image().StandsAt(Site.Shop, words[34], sign: new(0, 62)).Runs(screens.MagazinEnter),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(cast.Sheet.Sheet.Деньги[0]), new Timepiece(screens.H, screens.M, screens.S) },
                Right =
                {
                    new RoundButton(Symbol.Help).Runs(screens.EnterСправка),
                    new RoundButton(Symbol.Settings).Runs(screens.EnterРазное),
                    new Plaque(words[0], Lacquer.Black).Sized(380, 76).Runs(screens.BackMenu).Runs(cast.Saves.SaveResume),
                },
            },
            firstPlay.ПанельНачала.With(new Hint(words[3], Pointing.Down, width: 460).At(Site.Home.Foot + new Vector2(0, -236))),
            firstPlay.ПанельНачала2.With(new Hint(words[4], Pointing.Down, width: 460).At(Site.Hall.Foot + new Vector2(40, -214))),
            HelpPanel.Build(cast),
            SettingsPanel.Build(cast),
            VideoPanels.Offer(cast),
            VideoPanels.Reward(cast),
            StoryPages.Guards(cast),
            StoryPages.Ending(cast),
            StoryPages.Opening(cast),
        ];
    }
}
