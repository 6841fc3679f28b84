namespace Tesmarin.Tests.Support;

/// <summary>Gives the rolls that it is loaded with, and after them what chance brings.</summary>
internal sealed class LoadedDice(int seed = 1) : IDice
{
    private readonly Dice fair = new(new(seed));

    public Queue<int> Next { get; } = [];

    /// <summary>Every roll that was asked for, and what it gave.</summary>
    public List<(int From, int Below, int Roll)> Asked { get; } = [];

    public LoadedDice Load(params int[] rolls)
    {
        Array.ForEach(rolls, Next.Enqueue);
        return this;
    }

    public int Roll(int from, int below)
    {
        var roll = Next.TryDequeue(out var loaded) ? loaded : fair.Roll(from, below);
        Assert.InRange(roll, from, below - 1);
        Asked.Add((from, below, roll));
        return roll;
    }
}
