namespace Crumbtown.Game.Framework.Messaging;

/// <summary>The listeners of each numeric event. All listeners of one id share one signature.</summary>
public sealed class Messenger
{
    private readonly Dictionary<uint, Delegate> eventTable = [];
    private readonly HashSet<uint> permanentMessages = [];

    public void AddListener(uint eventType, Delegate handler)
    {
        if (eventTable.TryGetValue(eventType, out var listeners) && listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {listeners.GetType().Name} and listener being added has type {handler.GetType().Name}");
        }

        eventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    public void RemoveListener(uint eventType, Delegate handler)
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
            return;

        if (listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {listeners.GetType().Name} and listener being removed has type {handler.GetType().Name}");
        }

        if (Delegate.Remove(listeners, handler) is { } rest)
            eventTable[eventType] = rest;
        else
            eventTable.Remove(eventType);
    }

    /// <summary>The listeners as they stand now, so that changes made during a broadcast count from the next one.</summary>
    public TCallback? ListenersOf<TCallback>(uint eventType) where TCallback : Delegate
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
            return null;

        return listeners as TCallback ?? throw new BroadcastException(
            $"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");
    }

    /// <summary>Lets the listeners of an id survive <see cref="Cleanup"/>.</summary>
    public void MarkAsPermanent(uint eventType) => permanentMessages.Add(eventType);

    public void Cleanup()
    {
        foreach (var eventType in eventTable.Keys.Except(permanentMessages).ToList())
            eventTable.Remove(eventType);
    }

    /// <summary>A listener was added or removed with another signature than its event has.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>An event was broadcast with another signature than its listeners have.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
