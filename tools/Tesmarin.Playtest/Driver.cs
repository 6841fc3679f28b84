using SkiaSharp;
using Tesmarin.Game;

namespace Tesmarin.Playtest;

/// <summary>Plays the real scene with no window and no sound device, on a manual clock. Places are in canvas units.</summary>
public sealed class Driver : IDisposable
{
    private const int FramesAfterInput = 2;

    /// <param name="adjust">Swaps in other parts of the device, such as loaded dice.</param>
    public Driver(IDisk disk, int seed, IDebugLog log, Func<Device, Device>? adjust = null)
    {
        var device = new Device(ContentFolder.Find(), disk, Clock, new Dice(new(seed)), Sound, log);
        Game = new(adjust?.Invoke(device) ?? device);
        Step();
    }

    public TesmarinGame Game { get; }

    public ManualClock Clock { get; } = new();

    public SoundRecord Sound { get; } = new();

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>The name of the canvas that is shown.</summary>
    public string Screen => Game.Cast.World.Screens.Shown.Canvas.Name;

    /// <summary>Every control that a tap would reach now, in drawing order.</summary>
    public IEnumerable<Reachable> Controls => Game.Stage.View.Controls();

    /// <summary>Everything that is drawn, in drawing order.</summary>
    public IEnumerable<SceneObject> Seen => Game.Stage.View.Placements.Select(placement => placement.Item).ToList();

    private InputRouter Input => Game.Stage.Input;

    public void Wait(double seconds) => Step((long)Math.Round(seconds * FramesPerSecond));

    public void Step(long frames = 1)
    {
        for (; frames > 0 && !Game.Stage.HasQuit; frames--)
        {
            Clock.Now += TimeSpan.FromTicks((TimeSpan.TicksPerSecond + FramesPerSecond - 1) / FramesPerSecond);
            Game.Stage.Step(1f / FramesPerSecond);
        }
    }

    /// <summary>Taps the first control of that name, through the hit test.</summary>
    /// <exception cref="InvalidOperationException">No tap would reach such a control.</exception>
    public void Tap(string name) => Click(Find(name)?.Point
        ?? throw new InvalidOperationException($"No control named \"{name}\" can be tapped on {Screen}."));

    public bool CanTap(string name) => Find(name) is not null;

    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Input.Move(to);
        Input.Release(to);
        LiftAndSettle();
    }

    /// <param name="steps">Up is positive.</param>
    public void Wheel(Vector2 point, float steps)
    {
        Input.Wheel(point, steps);
        LiftAndSettle();
    }

    public void Escape()
    {
        Input.Escape();
        Step(FramesAfterInput);
    }

    /// <summary>Paints the frame as the window would, into a PNG.</summary>
    public byte[] Shot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Size.X, (int)Stage.Size.Y));
        surface.Canvas.Clear(SKColors.Black);
        Game.Stage.Paint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    /// <summary>Closes the game as closing the window does.</summary>
    public void Dispose() => Game.Dispose();

    private Reachable? Find(string name) => Game.Stage.View.Controls(name).Cast<Reachable?>().FirstOrDefault();

    /// <summary>The pointer goes away like a finger, so that no screenshot shows a control lit by chance.</summary>
    private void LiftAndSettle()
    {
        Input.Leave();
        Step(FramesAfterInput);
    }
}
