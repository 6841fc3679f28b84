namespace Tesmarin.Game.Scene;

/// <summary>The game's one scene. Its order is the order of the frame: the rules, then what shows them, then the save.</summary>
internal static class GameScene
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, audio) = (cast.World.Screens, cast.World.Audio);
        return
        [
            new SceneObject { cast.Splash, cast.Screens, cast.Language, cast.Sheet, cast.Video, cast.Fight },
            screens.Splash.Shows(SplashScreen.Build(cast)),
            screens.Menu.Shows(MenuScreen.Build(cast)),
            screens.Province.Shows(ProvinceScreen.Build(cast)),
            screens.Home.Shows(HomeScreen.Build(cast)),
            screens.Inventory.Shows(InventoryScreen.Build(cast)),
            screens.Shop.Shows(ShopScreen.Build(cast)),
            screens.Tasks.Shows(TasksScreen.Build(cast)),
            screens.Map.Shows(MapScreen.Build(cast)),
            screens.Fight.Shows(FightScreen.Build(cast)),
            screens.ExitQuestion.Shows(ExitQuestionScreen.Build(cast)),
            cast.Theatre,
            StoreNotices.Build(cast),
            new SceneObject { cast.Saves, audio.audio1, audio.audio2 },
        ];
    }

    private static Screen Shows(this Screen screen, SceneObject layout) => screen.Set(it => it.Canvas.Add(layout));
}
