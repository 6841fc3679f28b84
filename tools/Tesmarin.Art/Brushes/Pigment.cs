/*
 * Wraps one SKColor that is never changed: every mixing method returns a new pigment, so palette
 * colours can be shared and mixed freely.
 */
using SkiaSharp;

namespace Tesmarin.Art.Brushes;

/// <summary>One flat colour, written "#rrggbb", from which others are mixed.</summary>
internal sealed class Pigment(SKColor colour) : Fill
{
    public SKColor Colour => colour;

    public static implicit operator Pigment(string hex) => new(SKColor.Parse(hex));

    public Pigment Mix(Pigment other, double share)
    {
        // Clamping the share keeps the result within a byte: 0 towards 255 by .5 gives 127.5,
        // rounded to 128. Alpha is blended too, so mixing with Clear also thins.
        byte Blend(byte mine, byte theirs) => (byte)Round(double.Lerp(mine, theirs, Clamp(share, 0, 1)));
        var to = other.Colour;
        return new(new(Blend(colour.Red, to.Red), Blend(colour.Green, to.Green), Blend(colour.Blue, to.Blue),
            Blend(colour.Alpha, to.Alpha)));
    }

    public Pigment Darker(double share) => Mix(Sumi, share);

    public Pigment Lighter(double share) => Mix(Shell, share);

    /// <summary>The pigment watered down to an opacity.</summary>
    public Pigment Thin(double opacity) => new(colour.WithAlpha((byte)Round(colour.Alpha * Clamp(opacity, 0, 1))));

    public override SKShader Over(SKRect bounds) => SKShader.CreateColor(colour);

    /// <summary>
    /// A plain colour needs no shader here; Over supplies one when "+" composes fills.
    /// </summary>
    public override SKPaint Paint(SKRect bounds) => new() { IsAntialias = true, Color = colour };
}
