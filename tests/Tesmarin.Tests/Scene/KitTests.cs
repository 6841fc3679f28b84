/*
 * Tests the interface's building blocks on a bare stage, without the game: dialogs, hints, scroll
 * views and sliders. A fresh stage and root serve each test; the test hangs its parts under the
 * root, runs frames of a sixtieth of a second, and reads the stage's view. Animations move only
 * with those frames, so the number run decides what state is seen.
 */
using SkiaSharp;
using Tesmarin.Game.Scene;

namespace Tesmarin.Tests.Scene;

public sealed class KitTests : IDisposable
{
    private readonly SceneObject root = [];
    private readonly Stage stage;

    public KitTests() => stage = BareStage.Holding(root);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dialog_is_modal_from_its_first_frame_and_centred_wherever_it_hangs()
    {
        var answer = new Plaque(new("Yes")).Runs(Ignore);
        var dialog = new Dialog(new("Title")) { new Prose(new("Question")), answer };
        // The round button lies outside the dialog and must be out of reach; the dialog hangs
        // under a parent at (300, 900) and must still stand in the centre.
        root.With(new RoundButton(Symbol.Help).Runs(Ignore).At(40, 40), new SceneObject { dialog }.At(300, 900));

        Run(frames: 1);

        Assert.Equal([answer], stage.View.Controls().Select(reachable => reachable.Control));
        Assert.Equal(Stage.Centre, dialog.WorldPosition);
    }

    [Fact]
    public void A_dialog_eases_in_again_when_its_panel_is_enabled_again()
    {
        var dialog = new Dialog();
        var panel = new SceneObject { dialog };
        root.Add(panel);
        // One second, long enough for the dialog to become fully opaque.
        Run(frames: 60);
        Assert.Equal(1, dialog.Opacity);

        panel.Enabled = false;
        Run(frames: 1);
        panel.Enabled = true;
        Run(frames: 1);

        // The upper bound shows that the easing started over, the lower one that it is already
        // under way after a frame.
        Assert.InRange(dialog.Opacity, .01f, .6f);
    }

    [Theory]
    [InlineData(Pointing.Down, 60, 1000), InlineData(Pointing.Up, 1860, 80)]
    [InlineData(Pointing.Left, 100, 1040), InlineData(Pointing.Right, 1800, 40)]
    internal void A_hint_in_a_corner_stays_on_the_canvas_and_blocks_no_tap(Pointing pointing, float x, float y)
    {
        // Covers the canvas and takes taps, so the view finds it at the place of a hint's image
        // only if the hint lets taps through.
        var beneath = new SceneObject().Sized(Stage.Size.X, Stage.Size.Y).At(Stage.Centre).Runs(Ignore);
        root.With(beneath, new Hint(new("Here"), pointing).At(x, y));
        Run(frames: 60);

        Assert.All(stage.View.Placements.Where(placement => placement.Item is Image), part =>
        {
            Assert.True(SKRect.Create(Stage.Size.X, Stage.Size.Y).Contains(part.Bounds));
            Assert.Same(beneath, stage.View.At(part.Item.WorldPosition));
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_hint_is_away_for_as_long_as_a_dialog_or_a_scroll_is_open(bool scroll)
    {
        SceneObject window = scroll ? new HandScroll([]) : new Dialog();
        var (hint, panel) = (new Hint(new("Here"), Pointing.Down), new SceneObject { window });
        root.With(panel, hint);
        // Open first, then closed, so the hint must also come back once the window has gone.
        foreach (var open in (bool[])[true, false])
        {
            panel.Active = open;
            Run(frames: 1);
            Assert.Equal(!open, stage.View.Placements.Any(placement => placement.Item == hint));
        }
    }

    [Fact]
    public void Whatever_moves_comes_to_rest_so_that_the_game_can_idle()
    {
        var life = new Slider { Value = 1 }.AsBar(BarFill.Life, 600);
        root.With(life, Bag(contentHeight: 900), new Dialog(new("Title")));
        // An ordinary hint is away while a dialog is open; this one points into the dialog, so it
        // too is on show and must come to rest.
        root.Add(new Hint(new("Here"), Pointing.Down) { PointsIntoDialog = true }.At(Stage.Centre));
        Run(frames: 1);
        // Changed after the first frame, so that the bar has a fall from full to empty to animate.
        // Four seconds follow for everything to settle.
        life.Value = 0;
        Run(frames: 240);
        // Painting settles what the earlier frames asked for; the frame after it must not ask
        // again.
        stage.Paint();

        Run(frames: 1);

        Assert.False(stage.NeedsPaint);
    }

    [Theory, InlineData(900, 500), InlineData(300, 0)]
    public void Dragging_the_scroll_bar_to_its_foot_shows_the_last_of_the_content(float contentHeight, float offset)
    {
        var bag = Bag(contentHeight);
        root.Add(bag);
        // The bar is a control only when there is something to scroll: 900 of content in a view of
        // 400 leaves 500, while 300 fits and leaves none.
        Assert.Equal(offset > 0, stage.View.Controls().Any());

        // Offsets are from the middle of the view, whose half height is 200, so the release at 199
        // is just inside its foot.
        stage.Input.Press(bag.Position + new Vector2(185, 120));
        stage.Input.Release(bag.Position + new Vector2(185, 199));
        Run(frames: 2);

        Assert.Equal(offset, bag.Offset);
    }

    private static ScrollView Bag(float contentHeight) =>
        new ScrollView(new SceneObject().Sized(400, contentHeight)).Sized(400).WithScrollBar().At(Stage.Centre);

    private static void Ignore()
    {
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            stage.Step(1 / 60f);
    }
}
