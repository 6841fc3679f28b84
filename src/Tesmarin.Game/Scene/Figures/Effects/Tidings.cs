namespace Tesmarin.Game.Scene;

/// <summary>How a number or a word that rises over a fighter is lettered.</summary>
internal static class Tidings
{
    public static readonly TextStyle
        Damage = new(92, Colours.Shell, Colours.Crimson),
        Critical = new(150, Colours.PaleGold, Colours.Crimson),
        Healing = new(92, Colours.Shell, Colours.Pine),
        Word = new(66, Colours.Shell, Colours.Night);
}
