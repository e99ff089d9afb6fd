using static SDL.SDL_EventType;

namespace Crumbtown.Desktop;

/// <summary>Runs the game in its window, frame by frame, until it is closed.</summary>
internal sealed unsafe class GameLoop(App app, GameWindow window, FrameClock clock, Action? afterFrame)
{
    // Drivers may promise to wait for the display and then not do so. Waiting a little less than they would never gets in their way.
    private const double PacedShareOfRefresh = 0.96;

    private readonly Controls _controls = new(app.Input, window);
    private bool _minimised;

    public void Run()
    {
        while (!app.QuitRequested)
        {
            Play();
            app.Pause();
            WaitWhileMinimised();
        }

        app.Quit();
    }

    // The sound device is open only meanwhile, since even a paused one keeps a thread busy.
    private void Play()
    {
        using var speaker = Speaker.Open(app.Mixer);
        while (true)
        {
            var step = clock.BeginFrame(app);
            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);
            if (_minimised || app.QuitRequested)
                return;

            app.Update(step);
            window.TakesText = app.Input.WantsText;
            speaker?.Tend();
            window.Draw(app);
            afterFrame?.Invoke();
            WaitForNextFrame();
        }
    }

    /// <summary>Sleeps until the next frame is due; a click or a key starts it at once, but the pointer's moves wait for it.</summary>
    private void WaitForNextFrame()
    {
        SDL_Event next;
        for (var left = TimeLeft; left > TimeSpan.Zero; left = TimeLeft)
        {
            if (!SDL_WaitEventTimeout(&next, (int)Math.Ceiling(left.TotalMilliseconds)))
                return;
            Handle(next);
            if (IsPrompt(next.Type) || _minimised || app.QuitRequested)
                return;
        }
    }

    private TimeSpan TimeLeft => window.RefreshInterval * PacedShareOfRefresh - clock.SinceTick;

    private static bool IsPrompt(SDL_EventType type) => type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
        or SDL_EVENT_MOUSE_WHEEL or SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP or SDL_EVENT_TEXT_INPUT or SDL_EVENT_WINDOW_EXPOSED;

    private void WaitWhileMinimised()
    {
        SDL_Event next;
        while (_minimised && !app.QuitRequested && SDL_WaitEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED when _controls.FollowsCloseShortcut:
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                _minimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                _minimised = false;
                window.Invalidate();
                break;

            // The system has lost what the window showed, and a still screen would otherwise not draw it again.
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            default:
                _controls.Handle(next);
                break;
        }
    }
}
