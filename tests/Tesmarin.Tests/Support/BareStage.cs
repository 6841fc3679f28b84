using SkiaSharp;

namespace Tesmarin.Tests.Support;

/// <summary>A stage with the shipped pictures and fonts but no game on it.</summary>
internal static class BareStage
{
    public static Stage Holding(SceneObject root)
    {
        var content = ContentFolder.Find();
        return new(new(content), new(content), _ => root);
    }

    /// <summary>Paints a frame that no one looks at.</summary>
    public static void Paint(this Stage stage)
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        stage.Paint(surface.Canvas);
    }
}
