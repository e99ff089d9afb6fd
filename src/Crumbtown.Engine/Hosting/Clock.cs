namespace Crumbtown.Engine.Hosting;

/// <summary>The device's clock and the game's own time, both as the host gives them.</summary>
public static class Clock
{
    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Current.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>
    /// A local date and time of the device's zone as UTC, with the offset that held then, so that spans across a change of daylight
    /// saving come out right. An hour that the change skipped counts in standard time.
    /// </summary>
    public static DateTime ToUtc(DateTime local)
    {
        var zone = App.Current.Host.Time.LocalTimeZone;
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = zone.IsInvalidTime(wall) ? zone.BaseUtcOffset : zone.GetUtcOffset(wall);
        return new DateTime(Math.Clamp(wall.Ticks - offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// <summary>Seconds of play since the start; stands still while paused.</summary>
    public static float Time => App.Current.Time;

    /// <summary>Seconds since the previous frame.</summary>
    public static float DeltaTime => App.Current.DeltaTime;

    public static int Frame => App.Current.FrameCount;
}
