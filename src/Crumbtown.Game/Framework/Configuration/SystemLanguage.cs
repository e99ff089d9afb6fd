namespace Crumbtown.Game.Framework.Configuration;

/// <summary>The languages that the game tells apart. Any other number reads as English.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    Indonesian = 20,
    Japanese = 22,
    Korean = 23,
    Spanish = 34,
    Thai = 36,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
