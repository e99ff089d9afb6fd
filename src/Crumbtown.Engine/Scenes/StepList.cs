using System.Collections.Concurrent;
using System.Reflection;

namespace Crumbtown.Engine.Scenes;

/// <summary>The running components that have one of the per-frame steps, in the order they were enabled.</summary>
internal sealed class StepList(string methodName, Action<Component> step)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<Component?> _components = [];

    public void Add(Component component)
    {
        if (HasStep(component))
            _components.Add(component);
    }

    // Leaves a gap, since the list may be in the middle of a run.
    public void Remove(Component component)
    {
        if (HasStep(component) && _components.IndexOf(component) is >= 0 and var index)
            _components[index] = null;
    }

    public void Run()
    {
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            if (_components[i] is { HasStarted: true } component)
                Log.Guard(step, component);
        }

        _components.RemoveAll(static component => component == null);
    }

    private bool HasStep(Component component) => Overrides.GetOrAdd((component.GetType(), methodName), static key =>
        key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component));
}
