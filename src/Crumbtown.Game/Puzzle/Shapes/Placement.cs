namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>A shape laid on the board, and what the search that found it thinks it is worth.</summary>
public sealed record Placement(ShapeType Type, float Angle, Cell Origin, IReadOnlyList<Cell> Cells, int Score = 0)
{
    /// <summary>What a search finds when no placement is worth anything.</summary>
    public static Placement None { get; } = new(ShapeType.ShapeType_None, 0, default, []);

    public static Placement Of(ShapeType type, float angle, Cell origin) =>
        new(type, angle, origin, [.. ShapeTools.GetShapeData(type)!.GridPosList.Select(cell => origin + cell.Turned(angle))]);
}
