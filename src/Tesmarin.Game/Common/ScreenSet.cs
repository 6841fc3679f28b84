/*
 * Keeps the game's screens and tracks which one is up. Changes go through Show, which switches the
 * old screen off, records the new one and switches it on, so that Shown and the active flags
 * agree. Construction ends on the splash screen.
 */
namespace Tesmarin.Game.Common;

/// <summary>The screens, of which one is shown at a time.</summary>
public sealed class ScreenSet
{
    public ScreenSet()
    {
        All = [Splash, Menu, Province, Inventory, Tasks, Home, Fight, Map, Shop, ExitQuestion];
        // The argument assigns Shown before the call, because Show first reads the old Shown,
        // which would still be null.
        Show(Shown = Splash);
    }

    public Screen Splash { get; } = new("CameraName", "Заставка");
    public Screen Menu { get; } = new("CameraMenu", "Меню");
    public Screen Province { get; } = new("CameraProvinzii", "Провинция");
    public Screen Inventory { get; } = new("CameraInventar", "Инвентарь");
    public Screen Tasks { get; } = new("CameraZadania", "Задания");
    public Screen Home { get; } = new("CameraDom", "Дом");
    public Screen Fight { get; } = new("CameraBoi", "Бой");
    public Screen Map { get; } = new("CameraKampanij", "Кампания");
    public Screen Shop { get; } = new("CameraMagazin", "Магазин");
    public Screen ExitQuestion { get; } = new("CameraВыходИзИгры", "ВыходИзИгры");

    public IReadOnlyList<Screen> All { get; }

    public Screen Shown { get; private set; }

    /// <summary>Whether a game is under way and the hero is between fights.</summary>
    public bool BetweenFights => !(Splash.Active || Menu.Active || Fight.Active || ExitQuestion.Active);

    public void Show(Screen screen)
    {
        // Switching off comes first, so showing the current screen again leaves it active.
        Shown.Active = false;
        (Shown = screen).Active = true;
    }
}
