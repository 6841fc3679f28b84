/*
 * Reads the one pixel at the centre of the default X screen to tell whether a window has painted
 * there. The constructor opens the connection that both properties use and Dispose closes it, so
 * neither may be read afterwards.
 */
using System.Runtime.InteropServices;

namespace Tesmarin.Bench;

/// <summary>Watches the middle of an X screen, which is black until a window has painted it.</summary>
internal sealed partial class Onlooker : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const int WholePixels = 2, ColourBits = 0xffffff;

    /// <summary>
    /// A null name makes Xlib take the display from the DISPLAY environment variable.
    /// </summary>
    private readonly nint display = XOpenDisplay(0) is not 0 and var opened ? opened : throw new InvalidOperationException("There is no X display.");

    public (int X, int Y) Middle => (XDisplayWidth(display, 0) / 2, XDisplayHeight(display, 0) / 2);

    public bool SeesPaint
    {
        get
        {
            var image = XGetImage(display, XDefaultRootWindow(display), Middle.X, Middle.Y, 1, 1, ColourBits, WholePixels);
            var pixel = XGetPixel(image, 0, 0);
            // XGetImage allocates an image on each read, and Launches polls this property, so each
            // image is freed at once.
            _ = XDestroyImage(image);
            // The mask drops whatever lies above the lowest 24 bits, so 0xff000000 still counts as
            // black.
            return (pixel & ColourBits) != 0;
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Xlib)]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XGetImage(nint display, nint window, int x, int y, uint width, uint height, nint planes, int format);

    [LibraryImport(Xlib)]
    private static partial nint XGetPixel(nint image, int x, int y);

    [LibraryImport(Xlib)]
    private static partial int XDestroyImage(nint image);
}
