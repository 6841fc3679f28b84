namespace Tesmarin.Platform;

/// <summary>What one frame brought.</summary>
/// <param name="ControlUsed">A control was tapped, or a slider let go, before this frame's steps.</param>
public readonly record struct Frame(long Number, float Seconds, bool PointerWentDown, bool EscapeWentDown, bool ControlUsed);

/// <summary>
/// Behaviour on a scene object. It takes a step in every frame in which that object is active in the hierarchy.
/// </summary>
public abstract class Component
{
    private long? lastFrame;

    public virtual bool Enabled { get; set; } = true;

    internal void Step(in Frame frame)
    {
        if (!Enabled)
            return;

        if (lastFrame is null)
            Start();
        if (lastFrame != frame.Number - 1)
            Appear();
        lastFrame = frame.Number;
        Update(frame);
    }

    /// <summary>Runs once, before the first frame step.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs before a frame step that follows a frame without one.</summary>
    protected virtual void Appear()
    {
    }

    protected virtual void Update(in Frame frame)
    {
    }
}
