namespace Crumbtown.Game.Windows.Lottery;

/// <summary>A prize and its weight.</summary>
public sealed record Lottery(string name, int weight);
