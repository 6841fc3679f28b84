using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>Fills that are more than one flat colour: gradations and repeated tiles.</summary>
internal static class Shading
{
    /// <summary>The printer's wiped gradation, through evenly spaced pigments.</summary>
    public static Gradation Bokashi(params Pigment[] pigments) =>
        Bokashi([.. pigments.Select((pigment, i) => ((double)i / (pigments.Length - 1), pigment))]);

    public static Gradation Bokashi(params (double At, Pigment Pigment)[] stops) => new(stops, (0, 0), (0, 1));

    /// <summary>One pigment going from one opacity to another.</summary>
    public static Gradation Fade(Pigment pigment, double from = 1, double to = 0, double start = 0, double end = 1) =>
        Bokashi((start, pigment.Thin(from)), (end, pigment.Thin(to)));

    /// <summary>A tile from (0, 0) to (width, height), repeated.</summary>
    public static Fill Pattern(double width, double height, Drawing tile, double scale = 1, double angle = 0)
    {
        var frame = SKRect.Create((float)width, (float)height);
        using var recorder = new SKPictureRecorder();
        tile.Paint(recorder.BeginRecording(frame));
        var placing = SKMatrix.CreateRotationDegrees((float)angle).PreConcat(SKMatrix.CreateScale((float)scale, (float)scale));
        var shader = recorder.EndRecording()
            .ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, placing, frame);
        return new Shaded(_ => shader);
    }
}
