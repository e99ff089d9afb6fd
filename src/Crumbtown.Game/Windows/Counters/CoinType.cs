namespace Crumbtown.Game.Windows.Counters;

/// <summary>The currencies of the wallet that a <see cref="UICoin"/> can show.</summary>
public enum CoinType
{
    Star,
    Diamond,
    AdSkip,
    Gold,
}
