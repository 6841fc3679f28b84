using Tesmarin.Bench;

// A trial runs in a process of its own, so that it finds nothing decoded, compiled or allocated by another.
Dictionary<string, Action> trials = new()
{
    [nameof(EmptyWindow)] = EmptyWindow.Run,
    [nameof(Tour)] = Tour.Run,
    [nameof(FightFrames)] = FightFrames.Run,
    [nameof(BagFrames)] = BagFrames.Run,
};

switch (args)
{
    case [var name] when trials.TryGetValue(name, out var trial):
        NativeHeap.ReturnLargeBlocks();
        trial();
        return 0;
    case [var game] when File.Exists(game):
        return Report.Print(Measure(game)) ? 0 : 1;
    default:
        Console.Error.WriteLine("Run tools/Tesmarin.Bench/run, or give the path of a published game.");
        return 2;
}

// The rounds take turns, so that other work on the machine weighs on a figure and on its floor alike.
static Readings Measure(string game)
{
    const int Rounds = 5;
    var readings = new Readings();
    for (var round = 1; round <= Rounds; round++)
    {
        Console.Error.WriteLine($"Round {round} of {Rounds}");
        Launches.Run(game, readings);
        foreach (var trial in (string[])[nameof(Tour), nameof(FightFrames), nameof(BagFrames)])
        {
            using var child = Child.Trial(trial);
            readings.Read(child.Output());
        }
    }

    return readings;
}
