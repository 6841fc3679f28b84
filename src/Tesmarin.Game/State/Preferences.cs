namespace Tesmarin.Game.State;

/// <summary>A switch that was never set counts as on.</summary>
public enum Switch { Unset, Off, On }

/// <summary>What a new game leaves alone.</summary>
public sealed class Preferences
{
    /// <summary>The music switch.</summary>
    public Switch вкл1 { get; set; }

    /// <summary>The effects switch.</summary>
    public Switch вкл2 { get; set; }

    /// <summary>1 when the audio settings in the store are the player's own.</summary>
    public int a1 { get; set; }

    /// <summary>The splash's request that the stored language be applied.</summary>
    public bool a { get; set; }
}
