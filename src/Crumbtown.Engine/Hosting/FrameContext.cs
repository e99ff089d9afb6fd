/*
 * Queues callbacks posted from any thread until RunPosted runs them, in posting order, on the
 * thread that calls it.
 */
using System.Collections.Concurrent;

namespace Crumbtown.Engine.Hosting;

/// <summary>Brings the continuations of awaited tasks back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is read once, so work that a callback posts waits for the next call and cannot
        // keep this loop running.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Log.Guard(static work => work.Callback(work.State), work);
    }
}
