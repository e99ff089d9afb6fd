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

    /// <summary>
    /// The time that has passed since a local moment, measured in UTC so that a change of daylight saving between them adds or takes
    /// no hour; none when the clock was set back before it.
    /// </summary>
    public static TimeSpan Since(DateTime moment) => Clock.UtcNow - Clock.ToUtc(moment) is var span && span > TimeSpan.Zero ? span : TimeSpan.Zero;

    /// <summary>The time until a local moment, measured as <see cref="Since"/> is; negative once it has passed.</summary>
    public static TimeSpan Until(DateTime moment) => Clock.ToUtc(moment) - Clock.UtcNow;

    /// <summary>A saved moment, or now if it lies in the future: a clock set back makes no wait longer than its own length.</summary>
    public static DateTime NotAfterNow(DateTime moment) => moment > Clock.Now ? Clock.Now : moment;

    /// <summary>
    /// Whether a day stamp lies more than a day ahead, as a clock that was far ahead leaves it. A stamp less far ahead holds the day's
    /// counts until its own day has passed, so that setting the clock back and forth gives nothing; one further ahead counts as now.
    /// </summary>
    public static bool IsFarAhead(DateTime stamp) => stamp > Clock.Now.AddDays(1);
}
