/*
 * Picks a SystemLanguage from the lower-cased parts of the host culture's name, with English for a
 * name that no pattern matches.
 */
using System.Globalization;

namespace Crumbtown.Game.Framework.Configuration;

/// <summary>Maps the host's culture to one of the game's languages.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current => Of(App.Current.Host.Language);

    /// <summary>
    /// The first matching arm wins, so the narrower Chinese one must stay on top: zh-TW splits into
    /// "zh", "tw" and stops there, while zh-CN falls through to the second.
    /// </summary>
    public static SystemLanguage Of(CultureInfo culture) => culture.Name.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["es", ..] => SystemLanguage.Spanish,
        ["th", ..] => SystemLanguage.Thai,
        ["vi", ..] => SystemLanguage.Vietnamese,
        ["id", ..] => SystemLanguage.Indonesian,
        _ => SystemLanguage.English,
    };
}
