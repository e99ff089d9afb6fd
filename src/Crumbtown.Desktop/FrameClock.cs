namespace Crumbtown.Desktop;

/// <summary>
/// The system's clock, read once a frame. A sleep is noticed only after waking, and the game must then be paused at the time when it
/// fell asleep: otherwise it would count no time away.
/// </summary>
internal sealed class FrameClock(TimeProvider system) : TimeProvider
{
    /// <summary>After a stall the game moves on by no more than this many seconds, so that nothing jumps.</summary>
    public const float LongestStep = 0.1f;

    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private DateTimeOffset _now = system.GetUtcNow();
    private long _timestamp = system.GetTimestamp();

    public override long TimestampFrequency => system.TimestampFrequency;

    /// <summary>The real time that has passed since the clock was last read.</summary>
    public TimeSpan SinceTick => system.GetElapsedTime(_timestamp);

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _timestamp;

    /// <summary>
    /// Moves to the present, wakes the game from a pause or a sleep, and gives the seconds that the next frame is to cover.
    /// </summary>
    public float BeginFrame(App app)
    {
        if (system.GetUtcNow() - _now >= ShortestSleep)
            app.Pause();
        var step = Math.Min((float)SinceTick.TotalSeconds, LongestStep);
        Tick();
        app.Resume();
        return step;
    }

    private void Tick() => (_now, _timestamp) = (system.GetUtcNow(), system.GetTimestamp());
}
