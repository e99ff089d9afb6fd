namespace Crumbtown.Desktop;

/// <summary>SDL itself, and the services of the desktop that need no window.</summary>
internal static unsafe class Platform
{
    public const string Title = "Crumbtown";
    private const string ContentName = "content";

    /// <exception cref="StartException">There is no display.</exception>
    public static void Start()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || !HasDisplay)
            throw new StartException($"{Title} needs a graphical display, and none was found.");
    }

    // Without a display SDL falls back on drivers whose windows nobody can see.
    private static bool HasDisplay => SDL_GetCurrentVideoDriver() is not (null or "offscreen" or "dummy" or "evdev");

    public static void Stop() => SDL_Quit();

    public static void ShowError(string message)
    {
        if (HasDisplay)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    /// <summary>
    /// The game's content: beside the program, or in the Resources of a macOS bundle, which keeps its code in Contents/MacOS and
    /// everything else in Contents/Resources.
    /// </summary>
    public static string ContentFolderOf(string programFolder)
    {
        var beside = Path.Combine(programFolder, ContentName);
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", ContentName));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }

    public static string ReadClipboard() => SDL_GetClipboardText() ?? "";

    public static void OpenBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }
}
