/*
 * Keeps one signal per name, made when that name is first registered or sent.
 */
using System.Runtime.InteropServices;

namespace Crumbtown.Engine.Architecture;

/// <summary>Events named by a string, with or without an argument.</summary>
public sealed class MessageBus
{
    private readonly Dictionary<string, Signal<object?>> _signals = [];

    public IDisposable Register(string id, Action listener) => SignalOf(id).Register(_ => listener());

    /// <summary>
    /// An argument of another type, or null for an int, makes the cast throw inside the signal,
    /// which logs it and goes on.
    /// </summary>
    public IDisposable Register<T>(string id, Action<T> listener) => SignalOf(id).Register(argument => listener((T)argument!));

    public void Send(string id, object? argument = null) => SignalOf(id).Trigger(argument);

    private Signal<object?> SignalOf(string id) => CollectionsMarshal.GetValueRefOrAddDefault(_signals, id, out _) ??= new();
}
