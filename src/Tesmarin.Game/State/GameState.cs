namespace Tesmarin.Game.State;

/// <summary>The values that outlive a scene. There is one of these for the process, handed to each new scene.</summary>
public sealed class GameState
{
    private const int NewGameBalms = 3;

    public Hero Hero { get; private set; } = new();

    /// <summary>How many of each item the hero owns.</summary>
    public СчетчикВещей КоличествоВещей { get; private set; } = new();

    public Campaign Campaign { get; private set; } = new();

    public Tutorial Tutorial { get; private set; } = new();

    public Preferences Preferences { get; } = new();

    /// <summary>1 when there is a game that the menu may resume.</summary>
    public int ResumeGame { get; set; }

    /// <summary>1 once the second video button has been armed by a first press.</summary>
    public int EnterVideo { get; set; }

    /// <summary>The screen to which the exit question returns.</summary>
    public ReturnScreen usExit1 { get; set; } = ReturnScreen.Province;

    /// <summary>Puts every value of the game back to its start. The preferences stay.</summary>
    public void NewGame()
    {
        (Hero, КоличествоВещей, Campaign, Tutorial) = (new() { Balzam = NewGameBalms }, new(), new(), new());
        (ResumeGame, EnterVideo) = (0, 0);
    }
}

public enum ReturnScreen { Province = 2, Inventory, Tasks, Home, Map, Shop }
