namespace Crumbtown.Game.TapBuild.Clouds;

/// <summary>The designer's areas of the board.</summary>
public sealed record BoardAreaSO(BoardArea[] Areas);

/// <summary>The clouds, each as the ids of its cells, and the placed items of the shops and levels that an area serves.</summary>
public sealed record BoardArea(int[] Shops, int[] Levels, int[][] Clouds, PlacedItem[] Items);

/// <summary>An item that comes with an area. Its <paramref name="DataId"/> lies below 100; a worker names which one it is.</summary>
public sealed record PlacedItem(int ItemId, int DataId, int[] Cells, int Worker = 0);
