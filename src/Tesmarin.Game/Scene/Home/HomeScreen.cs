namespace Tesmarin.Game.Scene;

internal static class HomeScreen
{
    public static SceneObject Build(Cast cast)
    {
        var (screens, hints) = (cast.Screens, cast.World.FirstPlay);
        return
        [
            Draft.Keys(
                hints.Inventory.Keyed().Runs(screens.Invent),
                screens.Kompani.Keyed().Runs(screens.Kampanij),
                hints.BackD.Keyed().Runs(screens.BackDom),
                cast.Sheet.Sheet.Деньги[1].Plain()),
            hints.Панельдом1,
            hints.Панельдом2,
            hints.Панельдом3,
            hints.ВведениеДом.Asks(Draft.Key().Runs(screens.ДомВведениеExit)),
        ];
    }
}
