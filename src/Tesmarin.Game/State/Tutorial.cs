namespace Tesmarin.Game.State;

/// <summary>The first play's path through the home.</summary>
public enum HomeStep { NotVisited, Visited, InventorySeen, BackFromMap, InventoryAgain, Done }

/// <summary>The first play's path through the inventory.</summary>
public enum InventoryStep { WearShuriken, DrinkBalm, BalmDrunk, Leave, Left, Done }

public enum MapVisits { None, One, More }

public enum IntroPage { First, Last = 2 }

/// <summary>How far the hints of the first play have come.</summary>
public sealed class Tutorial
{
    /// <summary>The page of the opening story.</summary>
    public IntroPage a1 { get; set; }

    /// <summary>The home has been visited.</summary>
    public bool a2 { get; set; }

    /// <summary>The player has come back to the province from indoors.</summary>
    public bool a3 { get; set; }

    public HomeStep d1 { get; set; }

    public InventoryStep i { get; set; }

    public MapVisits z1 { get; set; }

    /// <summary>The hint on accepting a task has been shown.</summary>
    public bool z2 { get; set; }
}
