/*
 * Keeps components under their runtime type; each enters through Register on creation, and
 * GameEntry looks it up by that type.
 */
namespace Crumbtown.Game.Framework.Entry;

/// <summary>The framework components of this run, one of each exact type.</summary>
public static class ComponentRegistry
{
    private static readonly PerRun<Dictionary<Type, FrameworkComponent>> Components = new(() => []);

    public static void Register(FrameworkComponent component)
    {
        // The first of a type keeps its place, and a later one is only logged.
        if (!Components.Value.TryAdd(component.GetType(), component))
            Log.Error($"Framework component type '{component.GetType().FullName}' is already registered.");
    }

    public static T? GetComponent<T>() where T : FrameworkComponent => Components.Value.GetValueOrDefault(typeof(T)) as T;
}
