using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Theme;

/// <summary>
/// What a label says at first: a <c>TextId</c>, which follows the language, or a ready text. Left out, the window writes it.
/// </summary>
public readonly record struct Words(int Id, string? Fixed)
{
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
}
