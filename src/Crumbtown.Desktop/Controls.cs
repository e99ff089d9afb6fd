using static SDL.SDL_EventType;

namespace Crumbtown.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the game's input.</summary>
internal sealed class Controls(InputQueue input, GameWindow window)
{
    private static readonly SDL_Keymod ShortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Whether the last event was Cmd+W on macOS, which the system's menu then turns into a request to close the window. A game with
    /// one window does not close for it, any more than for Ctrl+W elsewhere; its close button and Cmd+Q still quit.
    /// </summary>
    public bool FollowsCloseShortcut { get; private set; }

    public void Handle(in SDL_Event next)
    {
        FollowsCloseShortcut = next.Type == SDL_EVENT_KEY_DOWN && IsCloseShortcut(next.key.key, next.key.mod, OperatingSystem.IsMacOS());
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(next.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                window.NoteWindowedPlace();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.FullscreenChanged(next.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EVENT_KEY_DOWN when IsFullscreenToggle(next.key):
                if (!next.key.repeat)
                    window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is not Key.None and var key && (!next.key.repeat || input.WantsText):
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(next.key) is not Key.None and var key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    internal static bool IsCloseShortcut(SDL_Keycode key, SDL_Keymod mod, bool onMac) =>
        onMac && (uint)key == SDLK_W && (mod & SDL_Keymod.SDL_KMOD_GUI) != 0;

    private static bool IsFullscreenToggle(in SDL_KeyboardEvent press) =>
        (uint)press.key == SDLK_F11 || ((uint)press.key is SDLK_RETURN or SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static Key KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_V when (press.mod & ShortcutKey) != 0 => Key.Paste,
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)press.key - SDLK_A),
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        _ => Key.None,
    };

    // The bars beside the picture are not part of the game, although its world goes on behind them.
    private void Press(Vector2 point)
    {
        input.PixelsPerUnit = window.PointsPerUnit;
        if (Screen.Bounds.Contains(point))
            input.Press(point);
    }
}
