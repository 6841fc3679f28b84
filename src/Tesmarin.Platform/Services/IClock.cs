namespace Tesmarin.Platform;

/// <summary>The device clock, in local time.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}
