using System.Diagnostics;

namespace Tesmarin.Desktop;

/// <summary>
/// Runs a stage in a window. While nothing moves it paints nothing, and sleeps between steps until the player acts.
/// </summary>
internal sealed unsafe class GameLoop(Window window, Stage stage)
{
    /// <summary>A longer stall, as when the window is dragged or the machine sleeps, counts as this.</summary>
    private const float LongestFrame = .1f;

    private const int IdleMilliseconds = 40;

    private bool closed;
    private bool exposed = true;

    public void Run()
    {
        var previous = Stopwatch.GetTimestamp();
        while (!stage.HasQuit && (!closed || stage.Input.HasWaiting))
        {
            var now = Stopwatch.GetTimestamp();
            stage.Step(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds));
            previous = now;
            window.Points = stage.Input.OverControl;

            var painting = (stage.NeedsPaint || exposed) && !window.Minimised;
            if (painting)
            {
                window.Present(stage.Paint);
                exposed = false;
                KeepPace(now);
            }
            else if (!stage.Input.HasWaiting)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            }

            for (SDL_Event next; SDL_PollEvent(&next);)
                Take(next);
        }
    }

    /// <summary>
    /// Not every driver waits for the display. One that does has used up the time, but for the margin left to it here.
    /// </summary>
    private void KeepPace(long frameStart)
    {
        var spare = window.FrameTime - Stopwatch.GetElapsedTime(frameStart) - TimeSpan.FromMilliseconds(1);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private void Take(in SDL_Event happened)
    {
        var input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToCanvas(happened.button.x, happened.button.y), second: happened.button.clicks == 2);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(window.ToCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                input.Escape();
                break;
        }
    }
}
