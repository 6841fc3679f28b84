using SkiaSharp;

namespace Tesmarin.Platform;

internal static class Geometry
{
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>The greater of the factors by which the matrix stretches the two axes.</summary>
    public static float Magnification(this Matrix3x2 matrix) => Math.Max(matrix.X.Length(), matrix.Y.Length());

    /// <summary>A box of this size, centred on the origin.</summary>
    public static SKRect Box(this Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
}
