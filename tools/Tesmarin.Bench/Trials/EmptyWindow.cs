using SkiaSharp;

namespace Tesmarin.Bench;

/// <summary>The floor: the game's window with one flat colour in it, waiting to be killed.</summary>
internal static unsafe class EmptyWindow
{
    public static void Paint(SKCanvas canvas) => canvas.Clear(SKColors.Gray);

    public static void Run()
    {
        using var window = new Window(new TextLog(Console.Error));
        window.Present(Paint);
        for (SDL.SDL_Event next; SDL_WaitEvent(&next);)
        {
            if (next.Type == SDL.SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                window.Present(Paint);
        }
    }
}
