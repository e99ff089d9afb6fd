using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Configuration;
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Theme;

/// <summary>
/// What a label says at first: a <c>TextId</c>, which follows the language, or a ready text. Left out, the window writes it.
/// </summary>
public readonly record struct Words(int Id, string? Fixed)
{
    private static readonly NumberFormatInfo DecimalComma = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    public static implicit operator Words(TextId text) => new(text.Value, null);

    public static implicit operator Words(string text) => new(0, text);

    /// <summary>A row of the language table in the player's language.</summary>
    public static string Of(TextId text) => GameEntry.Config.GetLanguageMsg(text.Value);

    /// <summary>A row of the language table with its placeholders filled.</summary>
    public static string Of(TextId text, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Of(text), arguments);

    /// <summary>A count of something that is paid or won, such as "x3".</summary>
    public static string Times(int count) => "x" + Number(count);

    /// <summary>A level, such as "Lv.3" ("Nv. 3" in Spanish).</summary>
    public static string Level(int level) => Of(TextId.LevelShort, Number(level));

    /// <summary>A number as the game writes it, whatever the device's culture.</summary>
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A number with a fixed count of decimals, with the decimal mark of the player's language, not the device's:
    /// "10.50" in English, "10,50" in Spanish, Vietnamese and Indonesian.
    /// </summary>
    public static string Number(double value, int decimals) =>
        value.ToString("F" + Number(decimals), NumbersOf(GameEntry.Config.SystemLanguage));

    /// <summary>A percentage as the player's language writes it, such as "10.00%" ("10,00 %" in Spanish).</summary>
    public static string Percent(double percent, int decimals) => Of(TextId.Percent, Number(percent, decimals));

    private static NumberFormatInfo NumbersOf(SystemLanguage language) => language
        is SystemLanguage.Spanish or SystemLanguage.Vietnamese or SystemLanguage.Indonesian ? DecimalComma : NumberFormatInfo.InvariantInfo;
}
