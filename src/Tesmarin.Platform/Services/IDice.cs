namespace Tesmarin.Platform;

public interface IDice
{
    /// <summary>A uniform whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    int Roll(int from, int below);
}

public sealed class Dice(Random random) : IDice
{
    public int Roll(int from, int below) => below <= from ? from : random.Next(from, below);
}
