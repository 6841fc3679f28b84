using SkiaSharp;

namespace Tesmarin.Desktop;

/// <summary>The window's pixels.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>Paints a frame of the given size and puts it on the screen.</summary>
    void Present(SKSizeI pixels, Action<SKCanvas> paint);
}
