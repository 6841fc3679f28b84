using System.Globalization;

namespace Tesmarin.Bench;

/// <summary>Times are in milliseconds, a step in microseconds, memory in megabytes and the processor in percent of one core.</summary>
internal enum Gauge
{
    Start, EmptyStart, FightFrame, BackgroundFrame, Processor, EmptyProcessor, Tap, EmptyFrame,
    Memory, EmptyMemory, Growth, Step, StepBytes, FullBag, LightBag, FullBagReached, LightBagReached, CardBytes,
}

/// <summary>What the gauges read, each at any number of places in the game.</summary>
internal sealed class Readings
{
    private readonly List<(Gauge Gauge, string Place, double Value)> all = [];

    /// <summary>The median reading at the gauge's worst place.</summary>
    public (string Place, double Value) this[Gauge gauge] => all
        .Where(reading => reading.Gauge == gauge)
        .GroupBy(reading => reading.Place, (place, readings) => (place, Value: Median(readings.Select(reading => reading.Value))))
        .MaxBy(median => median.Value);

    /// <summary>Sends a reading from a trial's process, for <see cref="Read"/> to take.</summary>
    public static void Send(Gauge gauge, double value, string place = "") =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{gauge}\t{value:0.###}\t{place}"));

    public void Add(Gauge gauge, double value, string place = "") => all.Add((gauge, place, value));

    public void Read(string sent)
    {
        foreach (var parts in sent.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t')))
            Add(Enum.Parse<Gauge>(parts[0]), double.Parse(parts[1], CultureInfo.InvariantCulture), parts[2]);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
