namespace Crumbtown.Game.State.Saved;

/// <summary>The rules that turn saved moments and the device's clock into days and spans.</summary>
public static class GameTools
{
    /// <summary>The moment of a device-culture stamp; now when it does not parse or lies in the future.</summary>
    public static DateTime GetLastTimeData(string? text)
    {
        var now = Clock.Now;
        var time = DateText.ParseDevice(text);
        return time == DateTime.MinValue || time > now ? now : time;
    }

    /// <summary>Whether a local midnight lies between the two moments. A clock set back starts no day.</summary>
    public static bool IsNewDay(DateTime last, DateTime now) => now.Date > last;

    /// <summary>The time that has passed since a moment; none when the clock was set back before it.</summary>
    public static TimeSpan Since(DateTime moment) => Clock.Now > moment ? Clock.Now - moment : TimeSpan.Zero;
}
