using System.Globalization;

namespace Crumbtown.Game.State.Saved;

/// <summary>
/// The two text forms of saved moments. Device-culture text is written in the culture of the run; <see cref="DeviceStamps"/> has
/// rewritten the save's stamps in it before anything reads them.
/// </summary>
public static class DateText
{
    /// <summary>
    /// The cultures whose text a save may hold when it does not say which culture wrote it: those of the game's languages and of the
    /// regions where their dates are written differently.
    /// </summary>
    private static readonly CultureInfo[] Likely = [.. ((string[])
        ["en-US", "en-GB", "de-DE", "fr-FR", "es-ES", "ja-JP", "ko-KR", "zh-CN", "zh-TW", "th-TH", "vi-VN", "id-ID", "ar-SA"])
        .Select(name => CultureInfo.GetCultureInfo(name))];

    private static CultureInfo DeviceCulture => App.Current.Host.Culture;

    public static string Invariant(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Text that does not parse reads as the earliest date.</summary>
    public static DateTime ParseInvariant(string? text) => Parse(text, CultureInfo.InvariantCulture) ?? DateTime.MinValue;

    /// <summary>Some calendars span only a few centuries; a moment outside is written as the nearest that they have.</summary>
    public static string Device(DateTime time)
    {
        DeviceStamps.NoteCulture();
        return Write(time, DeviceCulture);
    }

    /// <summary>
    /// A stamp of this run's culture. A missing one is the earliest date, as of a thing never done; one that does not parse counts as
    /// now, so that a damaged stamp makes no wait shorter and starts no new day.
    /// </summary>
    public static DateTime ParseDevice(string? text) =>
        string.IsNullOrWhiteSpace(text) ? DateTime.MinValue : Parse(text, DeviceCulture) ?? Clock.Now;

    /// <summary>
    /// A stamp as the culture that wrote it reads it. When that culture is unknown, or reads nothing, the latest reading that any
    /// likely culture gives and that lies no later than <paramref name="latest"/>: a day read as a month, or a year of another
    /// calendar, then makes a wait longer, never shorter. When every reading lies later, as after a clock set back, this run's own.
    /// Null when nothing reads it.
    /// </summary>
    public static DateTime? ParseWritten(string text, CultureInfo? writer, DateTime latest)
    {
        if (writer is not null && Parse(text, writer) is { } written)
            return written;

        DateTime? best = null;
        foreach (var culture in Likely.Prepend(CultureInfo.InvariantCulture).Prepend(DeviceCulture))
        {
            if (Parse(text, culture) is { } reading && reading <= latest && !(reading <= best))
                best = reading;
        }
        return best ?? Parse(text, DeviceCulture);
    }

    /// <summary>The culture of that name, with this run's own settings when it is this run's.</summary>
    public static CultureInfo? Culture(string name)
    {
        if (name == DeviceCulture.Name)
            return DeviceCulture;
        try
        {
            return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static string Write(DateTime time, CultureInfo culture)
    {
        var calendar = culture.DateTimeFormat.Calendar;
        return new DateTime(Math.Clamp(time.Ticks, calendar.MinSupportedDateTime.Ticks, calendar.MaxSupportedDateTime.Ticks))
            .ToString(culture);
    }

    private static DateTime? Parse(string? text, CultureInfo culture) =>
        DateTime.TryParse(text, culture, DateTimeStyles.None, out var time) ? time : null;
}
