using System.Globalization;

namespace Crumbtown.Game.State.Saved;

/// <summary>The two text forms of saved moments. Text that does not parse reads as the earliest date.</summary>
public static class DateText
{
    private static CultureInfo DeviceCulture => App.Current.Host.Culture;

    public static string Invariant(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static DateTime ParseInvariant(string? text) => Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Some calendars span only a few centuries; a moment outside is written as the nearest that they have.</summary>
    public static string Device(DateTime time)
    {
        var calendar = DeviceCulture.DateTimeFormat.Calendar;
        return new DateTime(Math.Clamp(time.Ticks, calendar.MinSupportedDateTime.Ticks, calendar.MaxSupportedDateTime.Ticks))
            .ToString(DeviceCulture);
    }

    public static DateTime ParseDevice(string? text) => Parse(text, DeviceCulture);

    private static DateTime Parse(string? text, CultureInfo culture) =>
        DateTime.TryParse(text, culture, DateTimeStyles.None, out var time) ? time : DateTime.MinValue;
}
