namespace Tesmarin.Platform;

/// <summary>One press, until its release: a tap, the drag of a slider or the drag of a scroll view.</summary>
internal sealed class Gesture
{
    /// <summary>How far the pointer may stray inside a scroll view and still be tapping.</summary>
    private const float Slack = 14;

    private readonly SceneObject? target;
    private readonly ScrollView? scroller;
    private readonly Vector2 start;
    private readonly float startOffset;
    private bool scrolling;

    public Gesture(SceneObject? target, Vector2 start)
    {
        (this.target, this.start) = (target, start);
        scroller = ScrollerOf(target);
        startOffset = scroller?.Offset ?? 0;
        target?.Button?.Pressed = true;
        MoveTo(start);
    }

    /// <summary>The scroll view that a drag or the wheel on an object would move.</summary>
    public static ScrollView? ScrollerOf(SceneObject? item) => item switch
    {
        ScrollView { Vertical: true } scroller => scroller,
        null or { OnTop: true } => null,
        _ => ScrollerOf(item.Parent),
    };

    public void MoveTo(Vector2 point)
    {
        if (target is Slider { Draggable: true } slider)
        {
            slider.DragTo(point);
        }
        else if (scroller is not null && (scrolling || Vector2.Distance(point, start) > Slack))
        {
            scrolling = true;
            Cancel();
            scroller.Offset = startOffset + start.Y - point.Y;
        }
    }

    public void Cancel() => target?.Button?.Pressed = false;

    /// <returns>Whether a control was used.</returns>
    public bool End(Vector2 point, SceneObject? under)
    {
        MoveTo(point);
        Cancel();
        if (scrolling || under != target || target?.Button is not { Enabled: true } button)
            return target is Slider { Draggable: true };

        button.Tap();
        return true;
    }
}
