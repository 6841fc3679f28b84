/*
 * Steps a scene in fixed frames and captures it as an image or a reusable drawing. The scene stays
 * live between captures, so successive waits add up. Before a capture the tree is searched for
 * sprites that the library lacks; these are blanked and remembered, and disposal lists them on the
 * error stream.
 */
using SkiaSharp;
using Tesmarin.Platform;

namespace Tesmarin.Art.Sheets;

/// <summary>Runs a piece of the game's scene and paints it from the baked sprites, exactly as the game would.</summary>
internal sealed class Easel : IDisposable
{
    private const float FrameLength = 1 / 120f;

    private readonly SpriteLibrary sprites = new(ContentFolder.Find());
    private readonly HashSet<Sprite> missing = [];
    private readonly Stage stage;

    public Easel(SceneObject scene) => stage = new(sprites, new(ContentFolder.Find()), _ => scene);

    public void Wait(float seconds)
    {
        // The count is rounded to whole frames: 0.1 seconds gives 12 steps, while zero or a
        // negative time gives none.
        for (var frame = 0; frame < Round(seconds / FrameLength); frame++)
            stage.Step(FrameLength);
    }

    /// <param name="part">Of the canvas.</param>
    public SKImage Paint(SKRect part, float scale = 1)
    {
        LeaveOutUnbaked(stage.View.Root);
        using var surface = SKSurface.Create(new SKImageInfo((int)(part.Width * scale), (int)(part.Height * scale)));
        surface.Canvas.Clear(Washi.Colour);
        surface.Canvas.Scale(scale);
        // Scaling comes first, so this shift is in canvas units and brings the part's corner to
        // pixel 0,0.
        surface.Canvas.Translate(-part.Left, -part.Top);
        stage.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The scene alone, to be drawn into another picture.</summary>
    public Drawing Sketch()
    {
        LeaveOutUnbaked(stage.View.Root);
        using var recorder = new SKPictureRecorder();
        stage.Paint(recorder.BeginRecording(SKRect.Create(Stage.Size.X, Stage.Size.Y)));
        // Left undisposed because the returned drawing plays it back later.
        var sketch = recorder.EndRecording();
        return new(canvas => canvas.DrawPicture(sketch));
    }

    public void Dispose()
    {
        stage.Dispose();
        if (missing.Count > 0)
            Console.Error.WriteLine($"Not baked: {string.Join(", ", missing)}");
    }

    private void LeaveOutUnbaked(SceneObject parent)
    {
        foreach (var child in parent)
        {
            if (child is Image { Sprite: { } sprite } image && !sprites.Contains(sprite))
            {
                missing.Add(sprite);
                image.Sprite = null;
            }

            LeaveOutUnbaked(child);
        }
    }
}
