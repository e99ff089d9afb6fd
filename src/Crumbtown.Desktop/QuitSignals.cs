using System.Runtime.InteropServices;

namespace Crumbtown.Desktop;

/// <summary>Makes Ctrl-C, a request to terminate and the loss of the terminal end the game as closing its window does.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, AskToQuit));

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
