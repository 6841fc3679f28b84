namespace Tesmarin.Bench;

/// <summary>The inventory, scrolled a little in every frame, with a light bag and a full one in turn.</summary>
internal static class BagFrames
{
    private const int Frames = 100;

    public static void Run()
    {
        using var session = new Session();
        using var light = AtInventory(session, cards: 10);
        using var full = AtInventory(session, cards: 1000);
        for (var frame = 0; frame < Frames; frame++)
        {
            Readings.Send(Gauge.LightBag, Scroll(light, frame));
            Readings.Send(Gauge.FullBag, Scroll(full, frame));
        }
    }

    private static Visitor AtInventory(Session session, int cards)
    {
        // One of each counted piece is worn, and is not a card.
        var visitor = new Visitor(session, ("Ка4", cards + 1), ("БТ4", 1), ("ШТ4", 1));
        visitor.SkipSplash();
        visitor.Tap("Resume", "ИконкаДома", "Inventory");
        return visitor.Game.Cast.World.Bag.Invent.Children.Count == cards ? visitor : throw new InvalidOperationException("The bag was not filled.");
    }

    private static double Scroll(Visitor visitor, int frame) => visitor.Time(() =>
    {
        var stage = visitor.Game.Stage;
        stage.Input.Wheel(visitor.Game.Cast.World.Bag.ПрокруткаИнв.WorldPosition, frame % 2 == 0 ? -1 : 1);
        stage.Step(1 / 60f);
    });
}
