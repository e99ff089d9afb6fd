namespace Crumbtown.Engine.Hosting;

/// <summary>The device's clock and the game's own time, both as the host gives them.</summary>
public static class Clock
{
    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(App.Current.Host.Time.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Current.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>Seconds of play since the start; stands still while paused.</summary>
    public static float Time => App.Current.Time;

    /// <summary>Seconds since the previous frame.</summary>
    public static float DeltaTime => App.Current.DeltaTime;

    public static int Frame => App.Current.FrameCount;
}
