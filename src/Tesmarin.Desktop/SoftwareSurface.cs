using SkiaSharp;

namespace Tesmarin.Desktop;

/// <summary>Paints on the processor, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    private SKBitmap frame = new();

    public void Present(SKSizeI pixels, Action<SKCanvas> paint)
    {
        if (frame.Info.Size != pixels)
        {
            frame.Dispose();
            frame = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(frame))
            paint(canvas);

        // SDL converts the frame if the display is not one of 32 bits.
        var source = SDL_CreateSurfaceFrom(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();
}
