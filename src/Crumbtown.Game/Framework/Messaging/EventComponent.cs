/*
 * Holds one Signal per payload type, created by whichever of Subscribe and Fire needs it first.
 */
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Messaging;

/// <summary>Events told apart by the type of their payload.</summary>
public sealed class EventComponent : FrameworkComponent
{
    private readonly Dictionary<Type, object> _signals = [];

    public IDisposable Subscribe<T>(Action<T> handler) => SignalOf<T>().Register(handler);

    public void Fire<T>(T payload) => SignalOf<T>().Trigger(payload);

    /// <summary>
    /// T is the type at the call, so a payload fired as its base type reaches that type's
    /// subscribers only.
    /// </summary>
    private Signal<T> SignalOf<T>()
    {
        if (!_signals.TryGetValue(typeof(T), out var signal))
            _signals[typeof(T)] = signal = new Signal<T>();
        return (Signal<T>)signal;
    }
}
