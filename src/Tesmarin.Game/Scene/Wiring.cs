namespace Tesmarin.Game.Scene;

/// <summary>Runs of handlers that more than one screen uses.</summary>
internal static class Wiring
{
    /// <summary>Goes on from a control's set-up of an opponent to the fight screen.</summary>
    public static T ToTheFight<T>(this T control, Cast cast) where T : SceneObject =>
        control.Runs(cast.Fight.ВыборФона).Runs(cast.Fight.Одевалка).Runs(cast.Screens.Boi).Runs(cast.Fight.Fighters.TakePlaces);
}
