/*
 * Checks how a stage handles input, scrolling, component updates and repainting, using a tree that
 * each test builds under a shared root. Press queues a press and its release, and nothing is
 * served until Step advances the stage by a quarter of a second. Controls made by Control add to
 * one tap counter, which Step returns, so a test reads the effect of a click from the count after
 * each frame. What can be reached or seen is read from the stage's view.
 */
using SkiaSharp;

namespace Tesmarin.Tests.Platform;

public sealed class StageTests : IDisposable
{
    private readonly SceneObject root = [];
    private readonly Stage stage;
    private int taps;

    public StageTests() => stage = BareStage.Holding(root);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Clicks_that_come_at_once_are_served_one_a_frame()
    {
        root.Add(Control(100, 100));
        for (var click = 0; click < 3; click++)
            Press((100, 100), (100, 100));
        // Three clicks wait in the queue and each frame takes one; the fourth frame finds none, so
        // the count stays at 3.
        Assert.Equal([1, 2, 3, 3], Enumerable.Range(0, 4).Select(_ => Step()));
    }

    [Theory, InlineData(false, 2), InlineData(true, 1)]
    public void A_double_click_does_not_fall_on_what_its_first_half_brought_up(bool bringsUpAnother, int served)
    {
        var another = Control(100, 100).Inactive();
        // The action given here runs besides the counting one from Control. When it brings up the
        // other control, the second click is dropped altogether: a count of 1 shows that neither
        // the old control nor the new one received it.
        root.With(Control(100, 100).Runs(() => another.Active = bringsUpAnother), another);
        Press((100, 100), (100, 100));
        Press((100, 100), (100, 100), second: true);
        Assert.Equal([1, served], [Step(), Step()]);
    }

    [Fact]
    public void A_tap_needs_a_live_uncovered_control_under_both_press_and_release()
    {
        // The controls at 100 and 300 are switched off in two different ways, and the one at 500
        // lies under an object that stops taps. The one at 700 is live, and the wash over it does
        // not block it.
        root.With(
            Control(100, 100).Disabled(),
            Control(300, 100).Set(control => control.Button!.Enabled = false),
            Control(500, 100),
            new SceneObject { Taps = Taps.Stop }.Sized(100).At(500, 100),
            Control(700, 100),
            new Wash(SKColors.Red).Sized(100).At(700, 100));
        // The first three presses are released where they began. The last two leave the live
        // control at 700 or arrive at it, so only one end of the tap is on it.
        foreach (var (from, to) in new[] { (100, 100), (300, 300), (500, 500), (700, 900), (900, 700) })
        {
            Press((from, 100), (to, 100));
            Assert.Equal(0, Step());
        }

        // Of the four controls, the one at 700 is reachable, so the zeros above for it came from
        // the movement and not from the wash.
        Assert.Equal(new(700, 100), Assert.Single(stage.View.Controls()).Point);
    }

    [Fact]
    public void A_cut_out_answers_only_where_it_is_opaque()
    {
        // The picture covers 0 to 200 both ways. The point (4, 4) is in its transparent corner and
        // falls through, while (60, 100) is on the coin.
        root.Add(new Image("coin") { AlphaHitThreshold = .5f }.Sized(200).At(100, 100).Runs(() => taps++));
        Press((4, 4), (4, 4));
        Press((60, 100), (60, 100));
        Assert.Equal([0, 1], [Step(), Step()]);
    }

    [Fact]
    public void A_drag_scrolls_and_is_no_tap_and_only_what_is_on_top_escapes_the_clip()
    {
        // The view shows 200 of the content's 900 units, starting at the top. The control at -400
        // is in sight and the one at 400 is clipped; the lifted one lies outside as well but is
        // reachable because it is on top.
        var lifted = Control(0, 600).Called("lifted").Set(control => control.OnTop = true);
        var view = new ScrollView(new SceneObject { Control(0, -400), Control(0, 400), lifted }.Sized(0, 900))
            .Sized(200).At(100, 100);
        root.Add(view);
        Assert.Equal(["control", "lifted"], stage.View.Controls().Select(reachable => reachable.Control.Name));

        // Press and release both fall on the first control, so without the 30 units of movement
        // this would be a tap. The tuple is evaluated from left to right, so the offset is read
        // after the frame.
        Press((100, 70), (100, 40));
        Assert.Equal((0, 30), (Step(), view.Offset));

        // The wheel turn asks for more than there is, and the offset stops at 900 - 200 = 700.
        stage.Input.Wheel(new(100, 100), -99);
        Step();
        Assert.Equal(700, view.Offset);

        view.Vertical = false;
        stage.Input.Wheel(new(100, 100), 99);
        Step();
        Assert.Equal(700, view.Offset);
    }

    [Fact]
    public void A_grid_of_thousands_in_a_scroll_view_shows_only_the_rows_in_sight_and_follows_every_change()
    {
        // At three to a row, 3000 cells make 1000 rows of 100, which is the height of 100,000
        // given here. A view 300 high shows three rows, so nine cells.
        var grid = new Grid(3, new(100, 100)) { Enumerable.Range(0, 3000).Select(_ => Control(0, 0)) }.Sized(0, 100_000);
        var view = new ScrollView(grid).Sized(300).At(500, 500);
        root.Add(view);
        List<SceneObject> Shown() => [.. stage.View.Placements.Select(placement => placement.Item).Where(grid.Children.Contains)];
        Assert.Equal(grid.Children.Take(9), Shown());

        // From 150 to 450 the view cuts through the second and fifth rows, and a row partly in
        // sight is still shown: four rows, with the first three cells skipped.
        view.Offset = 150;
        Assert.Equal(grid.Children.Skip(3).Take(12), Shown());

        view.Offset = view.Range;
        Assert.Equal(grid.Children.TakeLast(9), Shown());
        Assert.Contains(stage.View.Controls(), reachable => reachable.Control == grid.Children[^1]);

        Vector2 Place(SceneObject item) => stage.View.Placements.Single(placement => placement.Item == item).Matrix.Translation;
        // The last cell and its neighbour's place are noted before the removal, which moves each
        // later cell back by one. The last must then stand where its neighbour stood.
        var (moved, place) = (grid.Children[^1], Place(grid.Children[^2]));
        grid.Children[0].Destroy();
        Assert.Equal(place, Place(moved));
    }

    [Fact]
    public void A_component_steps_while_its_object_is_active_in_the_tree_however_the_tree_changes()
    {
        var steps = 0;
        var (outer, inner, other) = (new SceneObject().Inactive(), new SceneObject(), new SceneObject());
        root.With(new SceneObject { outer.With(inner) }, new SceneObject { other });
        inner.Add(new Counter(() => steps++));
        List<int> seen = [];
        // The counter sits on the inner object. It pauses while that object or a parent is
        // inactive, goes on after the move to another parent, and stops when the object is
        // destroyed. Adding the object again with a second counter makes both run: 4 + 1 + 10 =
        // 15.
        foreach (var change in (Action[])
                 [
                     () => { }, () => outer.Active = true, () => inner.Active = false, () => inner.Active = true,
                     () => other.Add(inner), () => other.Active = false, () => other.Active = true, () => inner.Destroy(),
                     () => outer.Add(inner.With(new Counter(() => steps += 10))),
                 ])
        {
            change();
            Step();
            seen.Add(steps);
        }

        Assert.Equal([0, 1, 1, 2, 3, 3, 4, 4, 15], seen);
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_paint()
    {
        Label shown = new("1"), hidden = new("1");
        root.With(shown.Sized(50), new SceneObject { hidden }.Inactive());
        stage.Paint();
        // The first label is given the text it already has, and the second changes under an
        // inactive parent; neither alters the picture, so no paint is due.
        shown.Show(1);
        hidden.Show(2);
        Step();
        Assert.False(stage.NeedsPaint);

        shown.Show(2);
        Assert.True(stage.NeedsPaint);
    }

    [Fact]
    public void A_missing_sprite_is_an_error_that_names_it()
    {
        root.Add(new Image("no-such-picture"));
        Assert.Contains("no-such-picture", Assert.Throws<KeyNotFoundException>(() => stage.Paint()).Message);
    }

    [Fact]
    public void A_trigger_set_again_does_not_restart_its_motion_until_that_has_ended()
    {
        var shown = -1f;
        var animator = new Animator { { "swing", new(.5f, time => shown = time, MotionEnd.Rest) } };
        root.Add(animator);
        Step();

        // The motion lasts two frames. The trigger in the second frame finds it running and is
        // ignored, so it reaches .5; the third comes after its end and starts it anew at .25. A
        // restart would give .25 each time.
        Assert.Equal([.25f, .5f, .25f], Enumerable.Range(0, 3).Select(_ =>
        {
            animator.SetTrigger("swing");
            Step();
            return shown;
        }));
    }

    private sealed class Counter(Action step) : Component
    {
        protected override void Update(in Frame frame) => step();
    }

    private SceneObject Control(float x, float y) => new SceneObject().Called("control").Sized(100).At(x, y).Runs(() => taps++);

    private void Press((float X, float Y) from, (float X, float Y) to, bool second = false)
    {
        stage.Input.Press(new(from.X, from.Y), second);
        stage.Input.Release(new(to.X, to.Y));
    }

    private int Step()
    {
        stage.Step(.25f);
        return taps;
    }
}
