/*
 * Brings a saved hero into a fight, then alternates a frame of it with one of its background
 * alone, so that other work on the machine weighs on both alike.
 */
namespace Tesmarin.Bench;

/// <summary>Ten seconds of blows in a large window, frame for frame with the same background alone.</summary>
internal static class FightFrames
{
    private const int Frames = 600;

    public static void Run()
    {
        using var session = new Session();
        Session.Resize(1920, 1080);
        using var visitor = new Visitor(session, ("Кампания", 25));
        visitor.SkipSplash();
        visitor.Tap("Resume", "ИконкаДома");
        visitor.ToNextStage();
        visitor.Tap("КнопкаНачалаБоя", "AutoBOI");

        // Single throws unless exactly one background is active.
        var background = new Image(visitor.Game.Cast.Fight.Panel.Фон.Single(image => image.Active).Sprite).At(Stage.Centre);
        using var bare = new Stage(new(ContentFolder.Find()), visitor.Game.Fonts, _ => [background]);
        for (var frame = 0; frame < Frames; frame++)
        {
            // The game's step is timed here too, while the floor is painting alone.
            Readings.Send(Gauge.FightFrame, visitor.Time(() => visitor.Driver.Step()));
            Readings.Send(Gauge.BackgroundFrame, session.Frame(bare.Paint));
        }

        // Throwing makes the process fail, so Child.Output discards these readings.
        if (visitor.Game.Cast.World.Result.Победа.Active)
            throw new InvalidOperationException("The fight ended before it was measured.");
    }
}
