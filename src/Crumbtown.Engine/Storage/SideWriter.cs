using System.Collections.Concurrent;

namespace Crumbtown.Engine.Storage;

/// <summary>
/// File work that follows the save, done on another thread one piece after another in the order asked, so that a frame does not wait
/// for the disk. A piece's trouble is handed back to the game's thread.
/// </summary>
internal sealed class SideWriter
{
    private readonly ConcurrentQueue<(Action<Exception> Failed, Exception Fault)> _faults = new();
    private Task _last = Task.CompletedTask;

    public void Add(Action work, Action<Exception> failed) =>
        _last = _last.ContinueWith(
            _ =>
            {
                try
                {
                    work();
                }
                catch (Exception fault)
                {
                    _faults.Enqueue((failed, fault));
                }
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>Tells the faults of the pieces done since last asked, on the calling thread.</summary>
    public void ReportFaults()
    {
        while (_faults.TryDequeue(out var trouble))
            trouble.Failed(trouble.Fault);
    }

    /// <summary>Waits for every piece asked for.</summary>
    public void WaitForAll() => _last.Wait();
}
