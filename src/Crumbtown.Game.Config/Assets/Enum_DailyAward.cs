namespace Crumbtown.Game.Config;

/// <summary>What a daily reward pays.</summary>
public enum Enum_DailyAward : byte
{
    Energy,
    Diamond,
    AdSkip,
    None,
}
