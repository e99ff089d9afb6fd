namespace PuzzleGame;

/// <summary>A filled cell as it is saved: its colour, and its row and column.</summary>
public sealed record ShapeMapData(byte BlockType, int[] Pos);
