using System.Text.RegularExpressions;

namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Countdown texts and small operations on strings.</summary>
public sealed class StringUtil
{
    /// <summary>Seconds as "hh:mm:ss", or as "mm:ss" with the hours dropped. A negative time counts as 0.</summary>
    public static string ClockFormat(int time, bool isShowH)
    {
        time = Math.Max(0, time);
        var minutesAndSeconds = $"{time / 60 % 60:D2}:{time % 60:D2}";
        return isShowH ? $"{time / 3600:D2}:{minutesAndSeconds}" : minutesAndSeconds;
    }

    public string RemoveNumber(string key) => string.Concat(key.Where(character => !char.IsDigit(character)));

    public string RemoveNotNumber(string key) => string.Concat(key.Where(char.IsDigit));

    public string[] Split(string input, string pattern) => Regex.Split(input, pattern, RegexOptions.IgnoreCase);
}
