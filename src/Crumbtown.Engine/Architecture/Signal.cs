namespace Crumbtown.Engine.Architecture;

/// <summary>An event without arguments. A listener that fails is logged, and the others still hear it.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public IDisposable Register(Action listener)
    {
        _listeners += listener;
        return new Subscription(() => _listeners -= listener);
    }

    public void Trigger()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener);
    }
}

/// <summary>An event with one argument. A listener that fails is logged, and the others still hear it.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public IDisposable Register(Action<T> listener)
    {
        _listeners += listener;
        return new Subscription(() => _listeners -= listener);
    }

    public void Trigger(T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
            Log.Guard(listener, argument);
    }
}
