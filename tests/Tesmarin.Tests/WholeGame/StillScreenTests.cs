/*
 * Checks that a screen left alone allocates no memory on the current thread while frames are
 * stepped.
 */
namespace Tesmarin.Tests.WholeGame;

public sealed class StillScreenTests
{
    [Theory]
    [InlineData("")]
    [InlineData("Resume")]
    [InlineData("Resume MagazinEnter")]
    [InlineData("Resume Zadan")]
    [InlineData("Resume ИконкаДома")]
    [InlineData("Resume ИконкаДома Inventory")]
    [InlineData("Resume ИконкаДома Kompani")]
    public void A_still_screen_makes_no_garbage(string ways)
    {
        // The empty string splits into no controls, so that case stays on the screen that follows
        // the splash.
        using var player = new Player(Player.Saved(("Ка4", 3))).SkipSplash()
            .Go(ways.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Wait(5);
        var stage = player.Driver.Game.Stage;
        stage.Input.Move(Stage.Centre);
        // The pointer move and one long step come before the first reading, so that what they
        // allocate is not counted in the 120 frames.
        stage.Step(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
            stage.Step(1 / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
