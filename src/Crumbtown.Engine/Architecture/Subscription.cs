namespace Crumbtown.Engine.Architecture;

/// <summary>Something to undo once, such as a listener's registration.</summary>
public sealed class Subscription(Action end) : IDisposable
{
    private Action? _end = end;

    public void Dispose()
    {
        var action = _end;
        _end = null;
        action?.Invoke();
    }
}
