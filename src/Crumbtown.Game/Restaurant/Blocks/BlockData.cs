namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A block of the town, whether it is bought, and its decoration boxes.</summary>
public sealed record BlockData(int BlockId, SavedBoolProperty Status, List<BlockAreaData> BlockAreaDataList);

/// <summary>A decoration box, by its index within its block, and whether it is bought.</summary>
public sealed record BlockAreaData(int BlockId, int AreaId, SavedBoolProperty Status);
