namespace Tesmarin.Game.Common;

/// <summary>The keys of the store that more than one component reads or writes.</summary>
public static class Keys
{
    public const string Resume = "Продолжить";
    public const string AudioStored = "НастройкиМузыки";
}
