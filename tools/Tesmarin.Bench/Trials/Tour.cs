/*
 * Walks one visitor through the screens, then the fights, then the returns to the menu, sending
 * readings to standard output on the way. The order matters: each part goes on from the screen
 * where the last one left the visitor, and memory is read only after the screens and backgrounds
 * have been seen. Arrive records how long a screen took to show, then measures the game's steps on
 * it.
 */
using Tesmarin.Game.Fight;

namespace Tesmarin.Bench;

/// <summary>A first visit to every screen and a fight before every background, and then many returns to the menu.</summary>
internal sealed class Tour(Visitor visitor)
{
    private const int Returns = 50, StillSteps = 5000;

    public static void Run()
    {
        using var session = new Session();
        // These readings share one place, and the report takes its median, so a few slow first
        // frames do not raise the floor.
        for (var frame = 0; frame < 20; frame++)
            Readings.Send(Gauge.EmptyFrame, session.Frame(EmptyWindow.Paint));

        using var visitor = new Visitor(session, ("Урон мин", 900), ("Урон макс", 900));
        var tour = new Tour(visitor);
        tour.SeeScreens();
        tour.SeeBackgrounds();
        tour.ReturnToMenu();
    }

    private static double Megabytes()
    {
        using var self = Process.GetCurrentProcess();
        return Session.MegabytesOf(self);
    }

    /// <summary>Garbage that is only waiting for the collector is no leak.</summary>
    private static double LastingMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects whose finalizers have just run can be freed only by this second collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Megabytes();
    }

    private void SeeScreens()
    {
        Arrive(visitor.SkipSplash());
        foreach (var way in (string[])["Resume", "MagazinEnter", "BackDom", "Zadan", "BackDom", "ИконкаДома", "Inventory", "BackI", "Kompani", "ВыходКампании"])
            Arrive(visitor.Tap(way), way);
        Arrive(visitor.Time(visitor.Driver.Escape));
        visitor.Tap("NoExitGameAndroid");
    }

    private void SeeBackgrounds()
    {
        if (visitor.Driver.CanTap("ИконкаДома"))
            visitor.Tap("ИконкаДома");
        // TouringDice deals the backgrounds in turn from 0, so this number names the right one
        // only if none was rolled for earlier.
        for (var background = 0; background < FightPanel.Backgrounds; background++)
        {
            Readings.Send(Gauge.Tap, visitor.ToNextStage(), $"{visitor.Driver.Screen}, Фон{background}");
            visitor.Tap("КнопкаНачалаБоя", "AutoBOI");
            // The wait for the fight to end is not in this figure, since Tap times only the click
            // itself.
            Readings.Send(Gauge.Tap, visitor.Tap("ЗабратьДроп"), $"{visitor.Driver.Screen}, after Фон{background}");
            while (visitor.Driver.CanTap("ExitGlava"))
                visitor.Tap("ExitGlava");
        }

        Readings.Send(Gauge.Memory, Megabytes(), "after the fights");
    }

    private void ReturnToMenu()
    {
        Readings.Send(Gauge.Tap, visitor.Tap("BackD", "BackMenu"), "back to the splash");
        // One return before the baseline keeps what is made only the first time out of the growth.
        Return();
        var before = LastingMegabytes();
        for (var i = 0; i < Returns; i++)
            Return();
        // This is read before LastingMegabytes, whose compacting collection could lower it.
        Readings.Send(Gauge.Memory, Megabytes(), "after the returns");
        Readings.Send(Gauge.Growth, LastingMegabytes() - before);
    }

    private void Return()
    {
        visitor.SkipSplash();
        visitor.Tap("Resume", "BackMenu");
    }

    private void Arrive(double milliseconds, string way = "")
    {
        var screen = visitor.Driver.Screen;
        Readings.Send(Gauge.Tap, milliseconds, way == "" ? screen : $"{screen}, by {way}");

        visitor.Watch(2);
        var stage = visitor.Game.Stage;
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < StillSteps; i++)
            stage.Step(1 / 60f);
        var (bytes, taken) = (GC.GetAllocatedBytesForCurrentThread() - allocated, Stopwatch.GetElapsedTime(start));
        // If 5000 steps take 10 ms, this sends 2 microseconds.
        Readings.Send(Gauge.Step, taken.TotalMicroseconds / StillSteps, screen);
        // The bytes are the sum over all the steps, so even a single allocation breaks the limit
        // of 0.
        Readings.Send(Gauge.StepBytes, bytes, bytes == 0 ? "" : screen);
    }
}
