/*
 * Puts typed overloads for zero to four arguments over one Messenger, whose table holds plain
 * delegates. Adding goes through Subscribe, which registers the handler and returns a Subscription
 * that can take it out again. Broadcasting goes through Announce, which may log and then fetches
 * the combined delegate, and the overload invokes it before returning. Listeners and broadcasters
 * of one id must agree on the argument types, or the Messenger throws.
 */
using System.Globalization;
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Messaging;

/// <summary>The bus of numeric events. A listener leaves by <c>RemoveListener</c>, or with the subscription it was given.</summary>
public sealed class MessengerComponent : FrameworkComponent
{
    private readonly Messenger m_messengerManager = new();

    public IDisposable AddListener(uint eventType, Callback handler) => Subscribe(eventType, handler);
    public IDisposable AddListener<T>(uint eventType, Callback<T> handler) => Subscribe(eventType, handler);
    public IDisposable AddListener<T1, T2>(uint eventType, Callback<T1, T2> handler) => Subscribe(eventType, handler);
    public IDisposable AddListener<T1, T2, T3>(uint eventType, Callback<T1, T2, T3> handler) => Subscribe(eventType, handler);
    public IDisposable AddListener<T1, T2, T3, T4>(uint eventType, Callback<T1, T2, T3, T4> handler) => Subscribe(eventType, handler);

    public void RemoveListener(uint eventType, Callback handler) => m_messengerManager.RemoveListener(eventType, handler);
    public void RemoveListener<T>(uint eventType, Callback<T> handler) => m_messengerManager.RemoveListener(eventType, handler);
    public void RemoveListener<T1, T2>(uint eventType, Callback<T1, T2> handler) => m_messengerManager.RemoveListener(eventType, handler);
    public void RemoveListener<T1, T2, T3>(uint eventType, Callback<T1, T2, T3> handler) =>
        m_messengerManager.RemoveListener(eventType, handler);

    public void RemoveListener<T1, T2, T3, T4>(uint eventType, Callback<T1, T2, T3, T4> handler) =>
        m_messengerManager.RemoveListener(eventType, handler);

    public void Broadcast(uint eventType) => Announce<Callback>(eventType, FrameWorkDefine.IsOpenMessageLog)?.Invoke();

    /// <summary>
    /// T comes from the argument's static type: passing a short to listeners of Callback&lt;int&gt;
    /// throws a BroadcastException instead of converting.
    /// </summary>
    public void Broadcast<T>(uint eventType, T arg) => Announce<Callback<T>>(eventType, FrameWorkDefine.IsOpenLog)?.Invoke(arg);

    public void Broadcast<T1, T2>(uint eventType, T1 arg1, T2 arg2) =>
        Announce<Callback<T1, T2>>(eventType, FrameWorkDefine.IsOpenLog)?.Invoke(arg1, arg2);

    public void Broadcast<T1, T2, T3>(uint eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Announce<Callback<T1, T2, T3>>(eventType, FrameWorkDefine.IsOpenLog)?.Invoke(arg1, arg2, arg3);

    public void Broadcast<T1, T2, T3, T4>(uint eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Announce<Callback<T1, T2, T3, T4>>(eventType, FrameWorkDefine.IsOpenLog)?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>
    /// Removing a handler after this finds no entry for its id and does nothing.
    /// </summary>
    protected override void OnDestroy() => m_messengerManager.Cleanup();

    private Subscription Subscribe(uint eventType, Delegate handler)
    {
        m_messengerManager.AddListener(eventType, handler);
        // The closure keeps the same id and handler. One removal takes out one registration, so a
        // handler added twice needs two.
        return new Subscription(() => m_messengerManager.RemoveListener(eventType, handler));
    }

    private TCallback? Announce<TCallback>(uint eventType, bool trace) where TCallback : Delegate
    {
        if (trace)
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"MESSENGER\t{Clock.Now:hh:mm:ss.fff}\t\t\tInvoking \t\"{eventType}\""));
        // Null when the id has no listeners, which the callers' ?. turns into no call. Otherwise
        // handlers run in the order they were added, and an exception in one stops the later ones.
        return m_messengerManager.ListenersOf<TCallback>(eventType);
    }
}
