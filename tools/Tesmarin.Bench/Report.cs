namespace Tesmarin.Bench;

/// <summary>The table of figures, each beside its floor and its limit.</summary>
internal static class Report
{
    private const double FrameMicroseconds = 1e6 / 60;

    /// <summary>Resident memory wanders by this many megabytes either way when nothing leaks.</summary>
    private const double MemoryNoise = 2;

    private static readonly Line[] Lines =
    [
        new("start to first painted frame", "ms", Gauge.Start, Gauge.EmptyStart, Times: 1.5),
        new("fight frame at 1920 x 1080 (floor: its background)", "ms", Gauge.FightFrame, Gauge.BackgroundFrame, Times: 2.5),
        new("CPU on a still screen, music playing", "%", Gauge.Processor, Gauge.EmptyProcessor, Most: 5),
        new("tap to the first frame of another screen", "ms", Gauge.Tap, Gauge.EmptyFrame, Most: 100),
        new("memory after every screen and background", "MB", Gauge.Memory, Gauge.EmptyMemory, Times: 2.5),
        new("  growth over 50 returns to the menu", "MB", Gauge.Growth, Most: MemoryNoise),
        new("game step on a still screen", "us", Gauge.Step, Most: FrameMicroseconds / 1000),
        new("  allocated by it", "B", Gauge.StepBytes, Most: 0),

        // A bag is to cost what is in sight of it. When every card was made whole, 60,000 of them made the way 4.4 times as
        // long and a frame 6.7 times; 1.3 catches far less than that. The largest bag loaded, a million cards, is to fit in 256 MB.
        new("splash to inventory, 60,000 cards (floor: 10)", "ms", Gauge.FullBagReached, Gauge.LightBagReached, Times: 1.3),
        new("  memory held by each card", "B", Gauge.CardBytes, Most: 256),
        new("frame with 60,000 cards in the bag (floor: 10)", "ms", Gauge.FullBag, Gauge.LightBag, Times: 1.3),
    ];

    /// <returns>Whether every figure is within its limit.</returns>
    public static bool Print(Readings readings)
    {
        Console.WriteLine($"{"",-51}{"measured",11}{"floor",11}{"ratio",8}{"at most",10}{"",8}worst at");
        return Lines.Count(line => line.Print(readings)) == Lines.Length;
    }

    /// <param name="Times">The limit as a multiple of the floor; without it the limit is <paramref name="Most"/>.</param>
    private sealed record Line(string Title, string Unit, Gauge Gauge, Gauge? Floor = null, double? Times = null, double Most = 0)
    {
        public bool Print(Readings readings)
        {
            var (place, value) = readings[Gauge];
            double? floor = Floor is { } gauge ? readings[gauge].Value : null;
            var within = value <= (Times * floor ?? Most);
            var ratio = floor > 0 ? $"{value / floor:0.00} x" : "";
            var limit = Times is null ? Amount(Most) : $"{Times:0.0} x ";
            Console.WriteLine($"{Title,-51}{Amount(value),11}{Amount(floor),11}{ratio,8}{limit,10}  {(within ? "ok" : "OVER"),-6}{place}");
            return within;
        }

        private string Amount(double? value) => value is null ? "" : $"{value:0.0} {Unit,-2}";
    }
}
