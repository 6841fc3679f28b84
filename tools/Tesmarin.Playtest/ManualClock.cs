namespace Tesmarin.Playtest;

/// <summary>A device clock that moves only when it is moved.</summary>
public sealed class ManualClock : IClock
{
    public DateTime Now { get; set; } = new(2026, 4, 1, 9, 5, 0);
}
