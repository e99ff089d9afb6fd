using System.Diagnostics.CodeAnalysis;

namespace Crumbtown.Engine.Scenes;

/// <summary>Ties things to the life of a node or component, so that nobody has to remember to end them.</summary>
public static class Lifetimes
{
    /// <summary>False for null and for a destroyed node: both count as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component: both count as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static void UntilDestroyed(this IDisposable subscription, Node node) => node.Own(subscription);

    public static void UntilDisabled(this IDisposable subscription, Component component) => component.OwnWhileRunning(subscription);
}
