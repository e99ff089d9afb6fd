namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>A place on the board or in a layout: rows count up from the bottom, columns from the left.</summary>
public readonly record struct Cell(int Row, int Column)
{
    /// <summary>The cells of the board, row by row.</summary>
    public static IReadOnlyList<Cell> Board { get; } = ShapeTools.GetPosByGridSize(GameDefine.RowMax, GameDefine.ColumnMax);

    public static Cell operator +(Cell a, Cell b) => new(a.Row + b.Row, a.Column + b.Column);

    public static Cell operator -(Cell a, Cell b) => new(a.Row - b.Row, a.Column - b.Column);

    /// <summary>The cells of a row, or of a column, from its first.</summary>
    public static IEnumerable<Cell> Line(bool horizontal, int index) => horizontal
        ? ShapeTools.GetRowPosByGridSize(index, GameDefine.ColumnMax)
        : Enumerable.Range(0, GameDefine.RowMax).Select(row => new Cell(row, index));

    /// <summary>Where this cell of a layout comes to lie when the shape is turned counter-clockwise about its origin cell.</summary>
    public Cell Turned(float angle)
    {
        var turned = Vector2.Round(ShapeTools.RotateRound(new Vector2(Row, Column), Vector2.Zero, -angle));
        return new Cell((int)turned.X, (int)turned.Y);
    }
}
