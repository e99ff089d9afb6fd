namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>The layout of a shape: its cells in the order of the view's blocks, and the pivot cell by which it is aimed.</summary>
public sealed record BuilderShapreData(IReadOnlyList<Cell> GridPosList, Cell Priot)
{
    public static BuilderShapreData Empty { get; } = new([], default);

    /// <summary>The rows and columns of the bounding box.</summary>
    public Cell GridSize { get; } = GridPosList.Aggregate(
        default(Cell), (size, cell) => new Cell(Math.Max(size.Row, cell.Row + 1), Math.Max(size.Column, cell.Column + 1)));
}
