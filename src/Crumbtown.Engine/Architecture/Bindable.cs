namespace Crumbtown.Engine.Architecture;

/// <summary>A value that tells its listeners when it changes. Setting the value that it holds tells nobody.</summary>
public class Bindable<T>(T initial = default!)
{
    private readonly Signal<T> _changed = new();
    private T _value = initial;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _value = value;
            OnChanged(value);
            _changed.Trigger(value);
        }
    }

    public IDisposable Register(Action<T> listener) => _changed.Register(listener);

    /// <summary>Calls the listener with the present value, and then with every change.</summary>
    public IDisposable RegisterWithValue(Action<T> listener)
    {
        listener(_value);
        return Register(listener);
    }

    public override string ToString() => _value?.ToString() ?? "";

    /// <summary>Runs on every change, before the listeners.</summary>
    protected virtual void OnChanged(T value)
    {
    }
}
