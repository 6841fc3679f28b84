using SkiaSharp;

namespace Tesmarin.Desktop;

internal sealed class NoDisplayException(string? reason) : Exception(reason);

/// <summary>The resizable window, in which the canvas is letterboxed.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Tesmarin";

    private const int StartWidth = 1280, StartHeight = 720;

    private readonly SDL_Window* window;
    private readonly ISurface surface;
    private readonly SDL_Cursor* hand;
    private bool shown;

    public Window(IDebugLog log)
    {
        // With XInput2 a window manager's grab makes every click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Narrower than is usual, so that two quick clicks that were aimed are not taken for a double one.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME, "400");
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "4");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        GlSurface.Prepare();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryOpen(window) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            log.Write($"OpenGL is not to be had, so the processor paints: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(0);
            surface = window is null ? throw new NoDisplayException(SDL_GetError()) : new SoftwareSurface(window);
        }

        SDL_SetWindowMinimumSize(window, StartWidth / 4, StartHeight / 4);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>The pixels to a canvas unit in a new window, if the display does not scale it.</summary>
    public static float FirstDensity => Math.Min(StartWidth / Stage.Size.X, StartHeight / Stage.Size.Y);

    public bool Minimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>How long the display shows one frame.</summary>
    public TimeSpan FrameTime
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1 / Math.Max(60.0, mode is null ? 0 : mode->refresh_rate));
        }
    }

    /// <summary>Whether the pointer is shown as a hand.</summary>
    public bool Points
    {
        get;
        set
        {
            if (field != value)
                SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Takes canvas units to the window's pixels.</summary>
    private SKMatrix Letterbox
    {
        get
        {
            var room = new Vector2(Pixels.Width, Pixels.Height);
            var scale = Math.Min(room.X / Stage.Size.X, room.Y / Stage.Size.Y);
            var margin = Vector2.Round((room - Stage.Size * scale) / 2);
            return SKMatrix.CreateScaleTranslation(scale, scale, margin.X, margin.Y);
        }
    }

    public void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        var layout = codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul);
        using var picture = SKBitmap.Decode(codec, layout);
        var icon = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Where on the canvas a point of the window lies.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        Letterbox.Invert().MapPoint(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <param name="paint">Paints in canvas units.</param>
    public void Present(Action<SKCanvas> paint)
    {
        surface.Present(Pixels, canvas =>
        {
            canvas.Clear(SKColors.Black);
            canvas.SetMatrix(Letterbox);
            paint(canvas);
        });

        // Shown only with its first frame, the window never stands empty with the desktop showing through.
        // Being exposed then, it is painted once more.
        if (!shown)
            shown = SDL_ShowWindow(window);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return SDL_CreateWindow(
            Title, (int)(StartWidth * scale), (int)(StartHeight * scale),
            flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }
}
