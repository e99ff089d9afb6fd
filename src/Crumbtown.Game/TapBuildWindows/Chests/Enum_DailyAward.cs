namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>What a card of a daily chest holds.</summary>
public enum Enum_DailyAward
{
    Energy,
    Diamond,
    AdSkip,
    None,
}
