using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

// A board holds a block view in each filled cell. "Placed" cells count as filled although the board does not hold them yet.
public static partial class ShapeTools
{
    public static bool IsEmptyMap(Node?[,] board) => Cell.Board.All(cell => board[cell.Row, cell.Column] == null);

    public static bool IsValidMapBlock(Node?[,] board, IEnumerable<Cell> placed) =>
        placed.All(cell => IsInsideMap(cell) && board[cell.Row, cell.Column] == null);

    public static bool IsValidMapBlock(Node?[,] board, IReadOnlyList<Cell> placed, IReadOnlyList<Cell> reserved) =>
        IsValidMapBlock(board, placed) && !placed.Any(reserved.Contains);

    /// <summary>Every way to lay a shape on free cells, row by row and then angle by angle.</summary>
    public static IEnumerable<Placement> Placements(Node?[,] board, ShapeType type, IReadOnlyList<Cell> reserved) =>
        from origin in Cell.Board
        where board[origin.Row, origin.Column] == null
        from angle in GetShapeRotateAngle(type)
        let placement = Placement.Of(type, angle, origin)
        where IsValidMapBlock(board, placement.Cells, reserved)
        select placement;

    /// <summary>The candidate that clears the most lines at once, if any clears one.</summary>
    public static (ShapeType Type, float Angle) GetCurrentBestShapeType(Node?[,] board, IEnumerable<ShapeType> candidates)
    {
        if (IsEmptyMap(board))
        {
            LauncherLog.ConfigInfo($"空棋牌  最佳图形：{ShapeType.ShapeType_GRID_9}");
            return (ShapeType.ShapeType_GRID_9, 0);
        }

        var best = Best(candidates.Distinct().Select(type => IsValidShapeMap(board, type)));
        LauncherLog.ConfigInfo($"最大消除行列数{best.Score}  最佳图形：{best.Type} 角度：{best.Angle}");
        return (best.Type, best.Angle);
    }

    /// <summary>The candidate that builds the longest runs without touching a reserved cell.</summary>
    public static Placement GetPropShapeType(Node?[,] board, IEnumerable<ShapeType> candidates, IReadOnlyList<Cell> reserved)
    {
        var best = Best(candidates.Distinct().Select(type => IsValidFullShapeMap(board, type, reserved)));
        LauncherLog.ConfigInfo(
            $"最大连续网格数=（行+列）：{best.Score}  最佳图形：{best.Type} 角度：{best.Angle} 位置：{best.Origin.Row} {best.Origin.Column}");
        return best;
    }

    /// <summary>The placement of a shape that clears the most lines.</summary>
    public static Placement IsValidShapeMap(Node?[,] board, ShapeType type) =>
        Best(Placements(board, type, []).Select(placement => placement with { Score = GetClearSum(board, placement) }));

    /// <summary>The placement of a shape with the highest run score.</summary>
    public static Placement IsValidFullShapeMap(Node?[,] board, ShapeType type, IReadOnlyList<Cell> reserved) =>
        Best(Placements(board, type, reserved).Select(placement => placement with { Score = GetFullBlockSum(board, placement) }));

    public static int GetClearSum(Node?[,] board, Placement placement) =>
        GetClearColumnCount(board, placement.Cells) + GetClearRowCount(board, placement.Cells);

    public static int GetClearRowCount(Node?[,] board, IReadOnlyList<Cell> placed) =>
        Enumerable.Range(0, GameDefine.RowMax).Count(row => CheckIsRowFull(board, row, placed));

    public static int GetClearColumnCount(Node?[,] board, IReadOnlyList<Cell> placed) =>
        Enumerable.Range(0, GameDefine.ColumnMax).Count(column => CheckIsColumnFull(board, column, placed));

    public static bool CheckIsRowFull(Node?[,] board, int row, IReadOnlyList<Cell> placed) =>
        Cell.Line(horizontal: true, row).All(cell => IsFilled(board, cell, placed));

    public static bool CheckIsColumnFull(Node?[,] board, int column, IReadOnlyList<Cell> placed) =>
        Cell.Line(horizontal: false, column).All(cell => IsFilled(board, cell, placed));

    public static int GetFullBlockSum(Node?[,] board, Placement placement) => GetRowColumnMax(board, placement.Cells);

    /// <summary>The run score: the cells in runs along the rows, and those in runs along the columns besides.</summary>
    public static int GetRowColumnMax(Node?[,] board, IReadOnlyList<Cell> placed)
    {
        var inRows = GetContinuousBlockMax(board, placed, [], byRows: true);
        return inRows.Count + GetContinuousBlockMax(board, placed, inRows, byRows: false).Count;
    }

    /// <summary>The first run of the first line that has one, and of each later line only the run that begins at the edge.</summary>
    public static List<Cell> GetContinuousBlockMax(Node?[,] board, IReadOnlyList<Cell> placed, IReadOnlyList<Cell> exclude, bool byRows)
    {
        List<Cell> found = [];
        var run = false;
        for (var line = 0; line < board.GetLength(byRows ? 0 : 1); line++)
        {
            foreach (var cell in Cell.Line(byRows, line))
            {
                var filled = IsFilled(board, cell, placed);
                if (run && !filled)
                    break;
                run |= filled;
                if (filled && !exclude.Contains(cell))
                    found.Add(cell);
            }
        }

        return found;
    }

    private static bool IsFilled(Node?[,] board, Cell cell, IReadOnlyList<Cell> placed) =>
        board[cell.Row, cell.Column] != null || placed.Contains(cell);

    /// <summary>The highest score above 0; among equals the fewest blocks, and then the first.</summary>
    private static Placement Best(IEnumerable<Placement> placements) =>
        placements.Where(placement => placement.Score > 0).MaxBy(placement => (placement.Score, -placement.Cells.Count)) ?? Placement.None;
}
