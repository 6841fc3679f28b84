/*
 * Composes the province from a landscape, five places, a top bar, two hints and the panels that
 * open over them. StandsAt from Landmarks gives a place its picture, position, halo and sign, and
 * Runs ties it to methods of cast.Screens. The hints and panels are put into holders that belong
 * to cast.Screens or cast.World.FirstPlay, so other code can reach them through the holder.
 */
namespace Tesmarin.Game.Scene;

/// <summary>The hub of the game: a landscape in which five places can be entered.</summary>
internal static class ProvinceScreen
{
    /// <summary>
    /// The hints are placed from the foot of what they point at: home at (285, 672) gives (285,
    /// 436), and the hall at (1641, 729) gives (1681, 515). They move along when Site changes.
    /// </summary>
    private static readonly Vector2
        AboveHome = Site.Home.Foot + new Vector2(0, -236), AboveHall = Site.Hall.Foot + new Vector2(40, -214);

    public static SceneObject Build(Cast cast)
    {
        // The home is the one place that dresses an existing image, firstPlay.ИконкаДома; the
        // other four images are made here.
        var (screens, firstPlay, captions) = (cast.Screens, cast.World.FirstPlay, cast.Captions.Провинция);
        return
        [
            new Image("province").At(Stage.Centre),
            new Image().StandsAt(Site.Castle, captions[31], sign: new(70, 64))
                .Runs(screens.EnterPravitel).Runs(screens.EnterPanelPravitel),
            firstPlay.ИконкаДома.StandsAt(Site.Home, captions[30], sign: new(-10, 66)).Runs(screens.Dom),
            new Image().StandsAt(Site.Hall, captions[32], sign: new(0, 70)).Runs(screens.Zadan),
            new Image().StandsAt(Site.Theatre, captions[33], sign: new(0, 76)).Runs(screens.Реклама1),
            new Image().StandsAt(Site.Shop, captions[34], sign: new(0, 62)).Runs(screens.MagazinEnter),
            new TopBar(cast.Captions.Меню[0])
            {
                Left = { new Purse(cast.Sheet.Panel.Деньги[0]), new Timepiece(screens.H, screens.M, screens.S) },
                Right =
                {
                    new RoundButton(Symbol.Help).Runs(screens.EnterСправка),
                    new RoundButton(Symbol.Settings).Runs(screens.EnterРазное),
                    new Plaque(captions[0], Lacquer.Black).Sized(410, 76).Runs(screens.BackMenu).Runs(cast.Saves.SaveResume),
                },
            },

            firstPlay.ПанельНачала.With(new Hint(captions[3], Pointing.Down, width: 460).At(AboveHome)),
            firstPlay.ПанельНачала2.With(new Hint(captions[4], Pointing.Down, width: 460).At(AboveHall)),

            screens.Справка.With(HelpDialog.Build(cast)),
            screens.Разное.With(SettingsDialog.Build(cast)),
            screens.ПанельРекламы1.With(VideoDialogs.Offer(cast)),
            screens.ПанельРекламы2.With(VideoDialogs.Reward(cast)),
            screens.ПанельПравителя.With(StoryPages.Guards(cast)),
            screens.Правитель.With(StoryPages.Ending(cast)),
            firstPlay.Введение.With(StoryPages.Opening(cast)),
        ];
    }
}
