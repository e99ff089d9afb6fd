namespace Crumbtown.Engine.Hosting;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime localStart) : TimeProvider
{
    private DateTimeOffset _now = new DateTimeOffset(localStart).ToUniversalTime();
    private long _ticksRun;

    /// <summary>The zone of the local readings; the machine's by default.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Moves the clock; a negative span is the player setting it back.</summary>
    public void Advance(TimeSpan span)
    {
        _now += span;
        _ticksRun += Math.Max(span.Ticks, 0);
    }

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticksRun;
}
