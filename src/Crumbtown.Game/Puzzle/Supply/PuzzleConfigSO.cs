namespace Crumbtown.Game.Puzzle.Supply;

/// <summary>The puzzle's designer-made asset: the supply of shapes and the five food targets.</summary>
public sealed record PuzzleConfigSO(ConfigData ConfigData, PuzzleFoodConfig[] PuzzleFoodConfigs);

/// <summary>A score to reach in one game, and its reward.</summary>
public sealed record PuzzleFoodConfig(int Id, int ScoreTarget, int RewardDiamond, int RewardStar);
