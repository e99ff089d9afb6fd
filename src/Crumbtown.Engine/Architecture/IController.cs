/*
 * Lets whatever can name its container use that container's members through itself. An implementer
 * supplies only GetArchitecture; the extensions ask it anew on each call and forward, keeping no
 * state.
 */
namespace Crumbtown.Engine.Architecture;

/// <summary>Anything that works with a container's models, systems, commands and events.</summary>
public interface IController
{
    Container GetArchitecture();
}

public static class ControllerExtensions
{
    extension(IController self)
    {
        // The lookup is by exactly the type the member was registered under; for another it gives
        // null, not an exception.
        public T GetModel<T>() where T : class, IModel => self.GetArchitecture().GetModel<T>();

        public T GetSystem<T>() where T : class, ISystem => self.GetArchitecture().GetSystem<T>();

        public T GetUtility<T>() where T : class, IUtility => self.GetArchitecture().GetUtility<T>();

        public void SendCommand(AbstractCommand command) => self.GetArchitecture().SendCommand(command);

        public TResult SendCommand<TResult>(AbstractCommand<TResult> command) => self.GetArchitecture().SendCommand(command);

        public void SendEvent<T>() where T : new() => self.GetArchitecture().SendEvent<T>();

        public void SendEvent<T>(T notice) => self.GetArchitecture().SendEvent(notice);

        public IDisposable RegisterEvent<T>(Action<T> listener) => self.GetArchitecture().RegisterEvent(listener);
    }
}
