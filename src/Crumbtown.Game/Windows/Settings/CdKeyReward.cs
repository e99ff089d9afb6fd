namespace Crumbtown.Game.Windows.Settings;

/// <summary>What a code pays.</summary>
public readonly record struct CdKeyReward(CdKeyRewardType RewardType, int Amount);
