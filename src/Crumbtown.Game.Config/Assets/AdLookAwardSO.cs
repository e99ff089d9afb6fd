namespace Crumbtown.Game.Config;

/// <summary>The milestones of a day's advertisements; a milestone's index is its id.</summary>
public sealed record AdLookAwardSO(AdLookAwardConfig[] AdLookAwardConfigs);

/// <summary>The reward for having watched <paramref name="AdTimes"/> advertisements today.</summary>
public sealed record AdLookAwardConfig(
    Enum_DailyAward DailyAward,
    [property: Refers(Target.Sprite)] string Icon,
    int AwardTotal,
    int AdTimes);
