/*
 * Checks that pictures are drawn from enough detail for the size they have on screen, whichever
 * way that size comes about. Coin builds a stage with one picture, Paint renders it to a small
 * bitmap, and the tests compare the raw bytes of two renderings.
 */
using SkiaSharp;

namespace Tesmarin.Tests.Platform;

public sealed class PainterTests
{
    private const int Side = 96;

    private static readonly ContentFolder Content = ContentFolder.Find();

    [Fact]
    public void A_window_made_larger_is_as_sharp_as_one_that_began_large()
    {
        using Stage resized = Coin(scale: 1), large = Coin(scale: 1);
        // Painting small first gives the stage a chance to keep a small version, which must not be
        // reused at full size.
        Paint(resized, zoom: .25f);

        Assert.Equal(Paint(large, zoom: 1), Paint(resized, zoom: 1));
    }

    [Fact]
    public void A_picture_enlarged_in_a_small_window_keeps_its_detail()
    {
        using Stage enlarged = Coin(scale: 4), plain = Coin(scale: 1);

        // Scale 4 at zoom 1/4 covers the same 96 pixels as scale 1 at zoom 1.
        Assert.Equal(Paint(plain, zoom: 1), Paint(enlarged, zoom: .25f));
    }

    /// <summary>
    /// The centre lies at half the scaled side, so the picture's corner falls on the canvas origin
    /// at either scale.
    /// </summary>
    private static Stage Coin(float scale) =>
        new(new(Content), new(Content), _ => [new Image("coin").Sized(Side).Scaled(scale).At(new Vector2(scale * Side / 2))]);

    private static byte[] Paint(Stage stage, float zoom)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(zoom);
        stage.Paint(canvas);
        // Two blank bitmaps would compare as equal, so at least one of these two points must have
        // been painted.
        Assert.NotEqual(0, bitmap.GetPixel(Side / 8, Side / 8).Alpha + bitmap.GetPixel(Side / 2, Side / 2).Alpha);
        return bitmap.Bytes;
    }
}
