using System.Collections.Immutable;

namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>A place on the board or in a layout: rows count up from the bottom, columns from the left.</summary>
public readonly record struct Cell(int Row, int Column)
{
    /// <summary>The cells of the board, row by row.</summary>
    public static IReadOnlyList<Cell> Board { get; } = ShapeTools.GetPosByGridSize(GameDefine.RowMax, GameDefine.ColumnMax);

    private static readonly ImmutableArray<Cell>[] Rows = [.. Board.GroupBy(cell => cell.Row).Select(row => row.ToImmutableArray())];
    private static readonly ImmutableArray<Cell>[] Columns =
        [.. Board.GroupBy(cell => cell.Column).Select(line => line.ToImmutableArray())];

    public static Cell operator +(Cell a, Cell b) => new(a.Row + b.Row, a.Column + b.Column);

    public static Cell operator -(Cell a, Cell b) => new(a.Row - b.Row, a.Column - b.Column);

    /// <summary>The cells of a row, or of a column, from its first.</summary>
    public static ImmutableArray<Cell> Line(bool horizontal, int index) => (horizontal ? Rows : Columns)[index];

    /// <summary>Where this cell of a layout comes to lie when the shape is turned counter-clockwise about its origin cell.</summary>
    public Cell Turned(float angle)
    {
        var turned = Vector2.Round(ShapeTools.RotateRound(new Vector2(Row, Column), Vector2.Zero, -angle));
        return new Cell((int)turned.X, (int)turned.Y);
    }
}
