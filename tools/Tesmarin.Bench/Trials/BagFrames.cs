namespace Tesmarin.Bench;

/// <summary>The way from the splash to the inventory, and the inventory scrolled a little in every frame, with a light bag and a full one in turn.</summary>
internal static class BagFrames
{
    public const int LightCards = 10, FullCards = 60_000;

    private const int Frames = 100;

    public static void Run()
    {
        using var session = new Session();

        // The first visit pays for compiling the way, which neither bag should be charged.
        AtInventory(session, LightCards).Visitor.Dispose();
        var held = GC.GetTotalMemory(forceFullCollection: true);
        var (light, lightTaken) = AtInventory(session, LightCards);
        var lightHeld = GC.GetTotalMemory(forceFullCollection: true) - held;
        var (full, fullTaken) = AtInventory(session, FullCards);
        var fullHeld = GC.GetTotalMemory(forceFullCollection: true) - held - lightHeld;
        Readings.Send(Gauge.LightBagReached, lightTaken);
        Readings.Send(Gauge.FullBagReached, fullTaken);

        // Each visitor holds a whole game, so what the cards hold is what the full one holds more.
        Readings.Send(Gauge.CardBytes, (double)(fullHeld - lightHeld) / (FullCards - LightCards));
        using (light)
        using (full)
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                Readings.Send(Gauge.LightBag, Scroll(light, frame));
                Readings.Send(Gauge.FullBag, Scroll(full, frame));
            }
        }
    }

    /// <returns>The visitor at the inventory, and the milliseconds that it took from the splash.</returns>
    private static (Visitor Visitor, double Taken) AtInventory(Session session, int cards)
    {
        // One of each counted piece is worn, and is not a card.
        var visitor = new Visitor(session, ("Ка4", cards + 1), ("БТ4", 1), ("ШТ4", 1));
        var start = Stopwatch.GetTimestamp();
        visitor.SkipSplash();
        visitor.Tap("Resume", "ИконкаДома", "Inventory");
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return visitor.Game.Cast.World.Bag.Invent.Children.Count == cards
            ? (visitor, taken)
            : throw new InvalidOperationException("The bag was not filled.");
    }

    private static double Scroll(Visitor visitor, int frame) => visitor.Time(() =>
    {
        var stage = visitor.Game.Stage;
        stage.Input.Wheel(visitor.Game.Cast.World.Bag.ПрокруткаИнв.WorldPosition, frame % 2 == 0 ? -1 : 1);
        stage.Step(1 / 60f);
    });
}
