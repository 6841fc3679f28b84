using SkiaSharp;

namespace Tesmarin.Bench;

/// <summary>The game's own window and sound device, for a trial to play in.</summary>
internal sealed unsafe class Session : IDisposable
{
    private readonly delegate* unmanaged<void> glFinish;
    private readonly Window window;
    private readonly Speaker speaker;

    public Session()
    {
        window = new(Log);
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        speaker = new(Mixer, Log);

        // A frame is to take as long as its work, not until the display is ready for it.
        SDL_GL_SetSwapInterval(0);
    }

    public static IDebugLog Log { get; } = new TextLog(Console.Error);

    public Mixer Mixer { get; } = new(ContentFolder.Find(), Log);

    public static double MegabytesOf(Process process)
    {
        process.Refresh();
        return process.WorkingSet64 / 1048576.0;
    }

    public static void Resize(int width, int height)
    {
        SDL_SetWindowSize(SDL_GL_GetCurrentWindow(), width, height);
        SDL_SyncWindow(SDL_GL_GetCurrentWindow());
    }

    /// <summary>The milliseconds from the start of some work until the frame painted after it is on the screen.</summary>
    public double Frame(Action<SKCanvas> paint, Action? work = null)
    {
        SDL_PumpEvents();
        var start = Stopwatch.GetTimestamp();
        work?.Invoke();
        window.Present(paint);
        glFinish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }
}
