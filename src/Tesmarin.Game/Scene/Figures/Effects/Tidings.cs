namespace Tesmarin.Game.Scene;

/// <summary>How a number or a word that rises over a fighter is lettered.</summary>
internal static class Tidings
{
    public static readonly TextStyle
        Damage = new(116, Colours.Shell, Colours.Crimson),
        Critical = new(176, Colours.PaleGold, Colours.Crimson),
        Healing = new(108, Colours.Shell, Colours.Pine),
        Word = new(76, Colours.Shell, Colours.Night);
}
