using SkiaSharp;

namespace Tesmarin.Platform;

/// <summary>What the game may ask of the loop that runs it. Both take effect at the end of the frame.</summary>
public interface IStageControl
{
    void Reload();

    void Quit();
}

/// <summary>Runs the scene: takes input, steps the components and paints the frame when it has changed.</summary>
public sealed class Stage : IStageControl, IDisposable
{
    public static readonly Vector2 Size = new(1920, 1080);
    public static readonly Vector2 Centre = Size / 2;

    private readonly Func<IStageControl, SceneObject> load;
    private readonly Painter painter;
    private bool reloadDue;
    private long frames;

    public Stage(SpriteLibrary sprites, FontLibrary fonts, Func<IStageControl, SceneObject> load)
    {
        this.load = load;
        painter = new(sprites, fonts);
        View = new(sprites, load(this));
        Input = new(View);
    }

    public View View { get; }

    public InputRouter Input { get; }

    public bool HasQuit { get; private set; }

    public bool NeedsPaint => View.ChangedSincePaint;

    public void Reload() => reloadDue = true;

    public void Quit() => HasQuit = true;

    public void Step(float seconds)
    {
        var frame = Input.Serve(new Frame { Number = ++frames, Seconds = seconds });
        View.Root.Step(frame);
        if (reloadDue)
        {
            reloadDue = false;
            View.Root = load(this);
        }

        // What a tap brings is shown first. Finding the pointer in it may mean decoding a shape, which can wait a frame.
        if (!frame.ControlUsed)
            Input.RefreshHover();
    }

    /// <summary>Decodes the pictures of the coming frame, to be painted at so many pixels to the canvas unit.</summary>
    public void Prepare(float density) => painter.Prepare(View.Placements, density);

    /// <summary>Paints the canvas, in canvas units.</summary>
    public void Paint(SKCanvas canvas) => painter.Paint(canvas, View.TakeForPainting());

    public void Dispose() => painter.Dispose();
}
