namespace Tesmarin.Game.Scene;

internal enum Symbol { Help, Settings, Plus, Close, Play }

/// <summary>A lacquer stud for a control that needs no caption.</summary>
internal sealed class RoundButton : Image
{
    public RoundButton(Symbol symbol, float side = 76) : base($"round-{symbol}".ToLowerInvariant()) => Size = new(side);
}
