using SkiaSharp;
using Tesmarin.Platform;

namespace Tesmarin.Art.Baking;

/// <summary>Prints a picture on grained paper, at the density at which the game stores its sprites.</summary>
internal static class Press
{
    private const float PixelsPerUnit = SpriteLibrary.PixelsPerUnit;

    private const int GrainTile = 512;

    private static readonly SKShader Grain = MakeGrain();

    public static SKImage Print(Picture picture) => Print(picture, PixelsPerUnit);

    public static SKImage Print(Picture picture, float pixelsPerUnit)
    {
        var drawing = Seeded(picture.Name, picture.Draw);
        var frame = picture.Frame ?? FrameAboutPivot(drawing);
        var (width, height) = ((int)Round(frame.Width * pixelsPerUnit), (int)Round(frame.Height * pixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        drawing.At(-frame.Left, -frame.Top).Scaled(pixelsPerUnit).Paint(surface.Canvas);
        using var paper = new SKPaint { Shader = Grain, BlendMode = SKBlendMode.SrcATop };
        surface.Canvas.DrawPaint(paper);
        return surface.Snapshot();
    }

    private static SKRect FrameAboutPivot(Drawing drawing)
    {
        // A rough proof at a third of the size is enough to find the marks, and keeps the frame on whole pixels.
        const int Reach = 400, UnitsPerPixel = 3;
        using var proof = new SKBitmap(2 * Reach, 2 * Reach, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(proof);
        canvas.Clear();
        drawing.Scaled(1.0 / UnitsPerPixel).At(Reach, Reach).Paint(canvas);

        var pixels = proof.GetPixelSpan();
        int width = 0, height = 0;
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            if (pixels[4 * i + 3] > 0)
                (width, height) = (Max(width, Abs(i % proof.Width - Reach)), Max(height, Abs(i / proof.Width - Reach)));
        }

        float x = (width + 2) * UnitsPerPixel, y = (height + 2) * UnitsPerPixel;
        return new(-x, -y, x, y);
    }

    private static SKShader MakeGrain()
    {
        // The noise's red makes flecks from brown to cream, and its green says how faintly each is printed.
        float[] noiseToFibres =
        [
            2.2f, 0, 0, 0, -.42f,
            2.2f, 0, 0, 0, -.52f,
            2, 0, 0, 0, -.6f,
            0, .22f, 0, 0, -.045f,
        ];
        using var surface = SKSurface.Create(new SKImageInfo(GrainTile, GrainTile));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(.375f, .6f, 3, 4, new SKPointI(GrainTile, GrainTile)),
            ColorFilter = SKColorFilter.CreateColorMatrix(noiseToFibres),
        };
        surface.Canvas.Clear();
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot().ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
