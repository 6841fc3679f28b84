/*
 * Builds the game's tree from one cast. Build asks each screen's builder for a layout and Holds
 * hangs it on that screen's canvas, while the theatre, the notices, the saves and the two sound
 * sources enter the list directly. An entry's place in the list decides its turn in the frame.
 */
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
            screens.Splash.Holds(SplashScreen.Build(cast)),
            screens.Menu.Holds(MenuScreen.Build(cast)),
            screens.Province.Holds(ProvinceScreen.Build(cast)),
            screens.Home.Holds(HomeScreen.Build(cast)),
            screens.Inventory.Holds(InventoryScreen.Build(cast)),
            screens.Shop.Holds(ShopScreen.Build(cast)),
            screens.Tasks.Holds(TasksScreen.Build(cast)),
            screens.Map.Holds(MapScreen.Build(cast)),
            screens.Fight.Holds(FightScreen.Build(cast)),
            screens.ExitQuestion.Holds(ExitQuestionScreen.Build(cast)),
            cast.Theatre,
            StoreNotices.Build(cast),
            new SceneObject { cast.Saves, audio.audio1, audio.audio2 },
        ];
    }

    /// <summary>
    /// Returns the screen and not the layout, so the screen is what enters the list and the layout
    /// lives under its canvas.
    /// </summary>
    private static Screen Holds(this Screen screen, SceneObject layout) => screen.Set(it => it.Canvas.Add(layout));
}
