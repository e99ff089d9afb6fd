namespace Crumbtown.Game.Windows.Settings;

/// <summary>What a code pays in.</summary>
public enum CdKeyRewardType
{
    Diamond,
    Energy,
}
