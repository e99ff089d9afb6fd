using System.Runtime.InteropServices;

namespace Crumbtown.Desktop;

/// <summary>Makes Ctrl-C, a request to terminate and the loss of the terminal end the game as closing its window does.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
        : this(AskToQuit)
    {
    }

    private QuitSignals(Action<PosixSignalContext> handle) =>
        _registrations = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, handle));

    /// <summary>
    /// Makes the same signals end the program with <paramref name="status"/>, as the button of a message box would: the box waits in
    /// the system's own loop, which no event of the game's reaches.
    /// </summary>
    public static QuitSignals Exiting(int status) => new(_ => Environment.Exit(status));

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static unsafe void AskToQuit(PosixSignalContext context)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    }
}
