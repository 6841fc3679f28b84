namespace Tesmarin.Platform;

/// <summary>
/// Queues the player's input, in canvas units, and serves it at the start of a frame. A frame serves at most one tap;
/// what follows waits for the next frame, so no click is lost however fast it comes.
/// </summary>
public sealed class InputRouter(View view)
{
    private readonly Queue<(Kind Kind, Vector2 Point, float Steps)> waiting = [];
    private Vector2? pointer;
    private Gesture? gesture;
    private SceneObject? lastPressed;
    private (SceneObject? Item, Vector2? Point, int Revision) hover;

    private enum Kind { Move, Leave, Press, SecondPress, Release, Wheel, Escape }

    public bool HasWaiting => waiting.Count > 0;

    /// <summary>Whether the pointer is over something that it can use.</summary>
    public bool OverControl => hover.Item?.IsLive() ?? false;

    public void Move(Vector2 point) => waiting.Enqueue((Kind.Move, point, 0));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => waiting.Enqueue((Kind.Leave, default, 0));

    /// <param name="second">It is the second half of a double click, and so not meant for what the first has brought up.</param>
    public void Press(Vector2 point, bool second = false) => waiting.Enqueue((second ? Kind.SecondPress : Kind.Press, point, 0));

    public void Release(Vector2 point) => waiting.Enqueue((Kind.Release, point, 0));

    /// <param name="steps">Up is positive.</param>
    public void Wheel(Vector2 point, float steps) => waiting.Enqueue((Kind.Wheel, point, steps));

    public void Escape() => waiting.Enqueue((Kind.Escape, default, 0));

    internal Frame Serve(Frame frame)
    {
        while (waiting.TryDequeue(out var input))
        {
            if (input.Kind == Kind.Escape)
                return frame with { EscapeWentDown = true };

            pointer = input.Kind == Kind.Leave ? null : input.Point;
            switch (input.Kind)
            {
                case Kind.Move:
                    gesture?.MoveTo(input.Point);
                    break;
                case Kind.Press or Kind.SecondPress:
                    Begin(input.Point, input.Kind == Kind.SecondPress);
                    frame = frame with { PointerWentDown = true };
                    break;
                case Kind.Release when gesture is { } ended:
                    gesture = null;
                    return frame with { ControlUsed = ended.End(input.Point, view.At(input.Point)) };
                case Kind.Wheel when Gesture.ScrollerOf(view.At(input.Point)) is { } scroller:
                    scroller.Offset -= input.Steps * ScrollView.WheelStep;
                    break;
            }
        }

        return frame;
    }

    /// <summary>What lies under a still pointer changes with the scene, so this runs after every frame.</summary>
    internal void RefreshHover()
    {
        if (pointer == hover.Point && (pointer is null || (!view.Root.Stale && view.Revision == hover.Revision)))
            return;

        var item = pointer is { } point ? view.At(point) : null;
        if (item != hover.Item)
            hover.Item?.Button?.Hovered = false;
        item?.Button?.Hovered = true;
        hover = (item, pointer, view.Revision);
    }

    private void Begin(Vector2 point, bool second)
    {
        var target = view.At(point);
        gesture?.Cancel();
        gesture = second && target != lastPressed ? null : new(target, point);
        lastPressed = target;
    }
}
