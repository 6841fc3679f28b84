/*
 * Times each program from the start of its process until the onlooker sees paint, and on the last
 * start also reads its processor load. The empty window gives the floor. Only one of the two may
 * be on the screen at a time, so each child is killed at the end of its scope, before the next
 * launch.
 */
namespace Tesmarin.Bench;

/// <summary>The published game and the empty window, started in turn and watched from outside.</summary>
internal static class Launches
{
    private const int Starts = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Watching = TimeSpan.FromSeconds(5);

    public static void Run(string program, Readings readings)
    {
        using var onlooker = new Onlooker();
        var data = Directory.CreateTempSubdirectory();
        for (var start = 1; start <= Starts; start++)
        {
            using (var empty = Launch(() => Child.Trial(nameof(EmptyWindow)), Gauge.EmptyStart))
            {
                if (start == Starts)
                {
                    readings.Add(Gauge.EmptyProcessor, StillLoad(empty));
                    readings.Add(Gauge.EmptyMemory, empty.Megabytes);
                }
            }

            using var game = Launch(() => new(program, "--data", data.FullName), Gauge.Start);
            if (start == Starts)
            {
                SkipSplash(onlooker.Middle);
                readings.Add(Gauge.Processor, StillLoad(game));
            }
        }

        data.Delete(recursive: true);

        Child Launch(Func<Child> begin, Gauge gauge)
        {
            // The window before may outlast its killed process for a moment, and its paint would
            // end the new timing at once.
            while (onlooker.SeesPaint)
                Thread.Sleep(10);

            var begun = Stopwatch.GetTimestamp();
            var child = begin();
            // A child that has exited will never paint, so the wait ends with an exception instead
            // of going on for ever.
            while (!onlooker.SeesPaint)
                Thread.Sleep(child.HasExited ? throw new InvalidOperationException("The window never showed.") : 1);
            readings.Add(gauge, Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            return child;
        }
    }

    private static void SkipSplash((int X, int Y) point)
    {
        // The two clicks come 500 ms apart, and Output returns only when both are done.
        using var mouse = new Child("xdotool", $"mousemove {point.X} {point.Y} click --repeat 2 --delay 500 1".Split(' '));
        mouse.Output();
    }

    private static double StillLoad(Child child)
    {
        Thread.Sleep(Settling);
        return child.Load(Watching);
    }
}
