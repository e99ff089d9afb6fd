namespace Crumbtown.Game.Config;

/// <summary>The slices of the lucky wheel.</summary>
public sealed record TurntableRewardSO(TurntableReward[] TurntableRewards);

/// <summary>One slice: its reward, its weight in the draw and its angles in degrees.</summary>
public sealed record TurntableReward(
    string name,
    TurntableType RewardType,
    int RewardNum,
    [property: Refers(Target.Sprite)] string Icon,
    float weight,
    float startAngle,
    float endAngle);
