using Tesmarin.Game.Common;

namespace Tesmarin.Game.Screens;

/// <summary>The triggers of the menu's animator.</summary>
public static class MenuTriggers
{
    public const string ToExit = "Exit", FromExit = "Menu-exit", ToSettings = "Setting", FromSettings = "Menu";
}

// The main menu.
public sealed partial class СвязиФонов
{
    public Animator Menu { get; } = [];

    // The main buttons besides Resume: new game, settings, exit.
    public SceneObject StartG { get; } = Named.Group();
    public SceneObject Setting { get; } = Named.Group();
    public SceneObject Exit { get; } = Named.Group();

    // The buttons of the settings page: volume, language, back.
    public SceneObject VolumeSetting { get; } = Named.Group();
    public SceneObject Launcher { get; } = Named.Group();
    public SceneObject BackSetting { get; } = Named.Group();

    /// <summary>The warning that a new game replaces the saved one.</summary>
    public SceneObject ПанельНовойИгры { get; } = Named.Panel();

    public void StartGame()
    {
        if (world.State.ResumeGame != 0)
            ПанельНовойИгры.Active = true;
        else
            EnterPanelStartGame();
    }

    /// <summary>Begins a new game.</summary>
    public void EnterPanelStartGame()
    {
        world.State.NewGame();
        EnterResumeGame();
        Guide.Begin();
    }

    public void ExitPanelStartGame() => Show(ПанельНовойИгры, false);

    /// <summary>Leaves the menu for the province. Loading is a handler of its own.</summary>
    public void EnterResumeGame()
    {
        Screens.Show(Screens.Province);
        PlayProvinceMusic();
        Show(ПанельНовойИгры, false);
    }

    /// <summary>Returns to the menu by way of a new scene, splash and all.</summary>
    public void BackMenu()
    {
        world.Audio.audio1.Stop();
        world.Audio.audio1.PlayOnce(Clips.КлипГлавноеМеню);
        world.Audio.Click();
        world.State.ResumeGame = 1;
        stage.Reload();
    }

    /// <summary>Asks whether to quit.</summary>
    public void ExitG()
    {
        TurnMenu(MenuTriggers.ToExit);
        world.State.Tutorial.z2 = true;
    }

    public void ExitGame() => stage.Quit();

    public void NoExitGame()
    {
        TurnMenu(MenuTriggers.FromExit);
        world.State.Tutorial.z2 = false;
    }

    public void SettingMenu() => TurnMenu(MenuTriggers.ToSettings);

    public void SettingBack() => TurnMenu(MenuTriggers.FromSettings);

    private void TurnMenu(string trigger)
    {
        Menu.SetTrigger(trigger);
        world.Audio.Play(Clips.ЗвукМоста);

        var onMainFace = trigger is MenuTriggers.FromExit or MenuTriggers.FromSettings;
        Allow(onMainFace && world.State.ResumeGame == 1, world.Resume);
        Allow(onMainFace, StartG, Setting, Exit);
        Allow(trigger == MenuTriggers.ToSettings, VolumeSetting, Launcher, BackSetting);
    }

    private static void Allow(bool allowed, params ReadOnlySpan<SceneObject> controls)
    {
        foreach (var control in controls)
            control.AsButton().Enabled = allowed;
    }
}
