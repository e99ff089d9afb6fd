using System.Collections.Concurrent;
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

// A board holds a block view in each filled cell. "Placed" cells count as filled although the board does not hold them yet.
// The search for an offer weighs thousands of placements in one frame, so it works on sets of cells with one bit for each.
public static partial class ShapeTools
{
    private static readonly ConcurrentDictionary<ShapeType, (Placement Placement, ulong Cells)[]> PlacementsInside = new();

    /// <summary>Lays every shape on the empty board ahead of the first search, which would otherwise do it in a frame of play.</summary>
    public static void PrepareSearch()
    {
        foreach (var type in All)
            PlacementsInside.GetOrAdd(type, PlacementsOnEmptyBoard);
    }

    public static bool IsEmptyMap(Node?[,] board) => Cell.Board.All(cell => board[cell.Row, cell.Column] == null);

    public static bool IsValidMapBlock(Node?[,] board, IEnumerable<Cell> placed) => placed.All(cell => IsFree(board, cell));

    public static bool IsValidMapBlock(Node?[,] board, IReadOnlyList<Cell> placed, IReadOnlyList<Cell> reserved) =>
        IsValidMapBlock(board, placed) && !placed.Any(reserved.Contains);

    public static bool FitsAnywhere(Node?[,] board, ShapeType type, float angle)
    {
        var offsets = Placement.Of(type, angle, default).Cells;
        return Cell.Board.Any(FitsAt);

        bool FitsAt(Cell origin)
        {
            for (var i = 0; i < offsets.Count; i++)
            {
                if (!IsFree(board, origin + offsets[i]))
                    return false;
            }

            return true;
        }
    }

    /// <summary>Every way to lay a shape on free cells, row by row and then angle by angle.</summary>
    public static IEnumerable<Placement> Placements(Node?[,] board, ShapeType type, IReadOnlyList<Cell> reserved)
    {
        var (taken, kept) = (Filled(board, []), SetOf(reserved));
        return PlacementsInside.GetOrAdd(type, PlacementsOnEmptyBoard)
            .Where(inside => Fits(inside, taken, kept)).Select(inside => inside.Placement);
    }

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
    public static Placement IsValidShapeMap(Node?[,] board, ShapeType type) => Best(Filled(board, []), type, 0, ClearSum);

    /// <summary>The placement of a shape with the highest run score.</summary>
    public static Placement IsValidFullShapeMap(Node?[,] board, ShapeType type, IReadOnlyList<Cell> reserved) =>
        Best(Filled(board, []), type, SetOf(reserved), RunScore);

    public static int GetClearSum(Node?[,] board, Placement placement) => ClearSum(Filled(board, placement.Cells));

    public static int GetClearRowCount(Node?[,] board, IReadOnlyList<Cell> placed) => FullLines(Filled(board, placed), byRows: true);

    public static int GetClearColumnCount(Node?[,] board, IReadOnlyList<Cell> placed) => FullLines(Filled(board, placed), byRows: false);

    public static bool CheckIsRowFull(Node?[,] board, int row, IReadOnlyList<Cell> placed) => IsFull(Filled(board, placed), true, row);

    public static bool CheckIsColumnFull(Node?[,] board, int column, IReadOnlyList<Cell> placed) =>
        IsFull(Filled(board, placed), false, column);

    public static int GetFullBlockSum(Node?[,] board, Placement placement) => GetRowColumnMax(board, placement.Cells);

    /// <summary>The run score: the cells in runs along the rows, and those in runs along the columns besides.</summary>
    public static int GetRowColumnMax(Node?[,] board, IReadOnlyList<Cell> placed) => RunScore(Filled(board, placed));

    /// <summary>The first run of the first line that has one, and of each later line only the run that begins at the edge.</summary>
    public static List<Cell> GetContinuousBlockMax(Node?[,] board, IReadOnlyList<Cell> placed, IReadOnlyList<Cell> exclude, bool byRows)
    {
        var runs = Runs(Filled(board, placed), byRows) & ~SetOf(exclude);
        return [.. Enumerable.Range(0, LineCount(byRows)).SelectMany(line => Cell.Line(byRows, line)).Where(cell => Holds(runs, cell))];
    }

    private static bool Fits((Placement Placement, ulong Cells) inside, ulong taken, ulong reserved) =>
        !Holds(taken, inside.Placement.Origin) && (inside.Cells & (taken | reserved)) == 0;

    /// <summary>
    /// The placement with the highest score above 0; among equals the fewest blocks, and then the first. The board is read once, and
    /// each placement scored on the cells that the board and it hold together.
    /// </summary>
    private static Placement Best(ulong taken, ShapeType type, ulong reserved, Func<ulong, int> score)
    {
        var (best, highest) = (Placement.None, 0);
        foreach (var inside in PlacementsInside.GetOrAdd(type, PlacementsOnEmptyBoard))
        {
            if (!Fits(inside, taken, reserved))
                continue;
            var worth = score(taken | inside.Cells);
            if (worth > highest || (worth == highest && worth > 0 && inside.Placement.Cells.Count < best.Cells.Count))
                (best, highest) = (inside.Placement, worth);
        }

        return highest > 0 ? best with { Score = highest } : Placement.None;
    }

    private static int ClearSum(ulong filled) => FullLines(filled, byRows: false) + FullLines(filled, byRows: true);

    private static int RunScore(ulong filled) => BitOperations.PopCount(Runs(filled, byRows: true) | Runs(filled, byRows: false));

    // The lines of a set, each in a byte from its first cell: the rows as they are, the columns turned into rows.
    private static ulong Lines(ulong set, bool byRows) => byRows ? set : Transposed(set);

    private static ulong Transposed(ulong set)
    {
        var swapped = (set ^ (set >> 7)) & 0x00AA00AA00AA00AAul;
        set ^= swapped ^ (swapped << 7);
        swapped = (set ^ (set >> 14)) & 0x0000CCCC0000CCCCul;
        set ^= swapped ^ (swapped << 14);
        swapped = (set ^ (set >> 28)) & 0x00000000F0F0F0F0ul;
        return set ^ swapped ^ (swapped << 28);
    }

    private static uint Line(ulong lines, int line) => (uint)(lines >> (line * GameDefine.ColumnMax)) & 0xFF;

    private static ulong Runs(ulong filled, bool byRows)
    {
        var (lines, found) = (Lines(filled, byRows), 0ul);
        for (var line = 0; line < LineCount(byRows); line++)
        {
            var cells = Line(lines, line);
            if (found == 0 && cells == 0)
                continue;
            var start = found == 0 ? BitOperations.TrailingZeroCount(cells) : 0;
            var length = BitOperations.TrailingZeroCount(~cells >> start);
            found |= (ulong)(((1u << length) - 1) << start) << (line * GameDefine.ColumnMax);
        }

        return Lines(found, byRows);
    }

    private static int FullLines(ulong filled, bool byRows)
    {
        var (lines, full) = (Lines(filled, byRows), 0);
        for (var line = 0; line < LineCount(byRows); line++)
            full += Line(lines, line) == 0xFF ? 1 : 0;
        return full;
    }

    private static bool IsFull(ulong filled, bool byRows, int line) => Line(Lines(filled, byRows), line) == 0xFF;

    private static int LineCount(bool byRows) => byRows ? GameDefine.RowMax : GameDefine.ColumnMax;

    private static ulong Filled(Node?[,] board, IReadOnlyList<Cell> placed)
    {
        var filled = SetOf(placed);
        for (var row = 0; row < GameDefine.RowMax; row++)
        {
            for (var column = 0; column < GameDefine.ColumnMax; column++)
                filled |= board[row, column] == null ? 0 : BitOf(new Cell(row, column));
        }

        return filled;
    }

    private static ulong SetOf(IReadOnlyList<Cell> cells)
    {
        var set = 0ul;
        for (var i = 0; i < cells.Count; i++)
            set |= IsInsideMap(cells[i]) ? BitOf(cells[i]) : 0;
        return set;
    }

    private static ulong BitOf(Cell cell) => 1ul << (cell.Row * GameDefine.ColumnMax + cell.Column);

    private static bool Holds(ulong set, Cell cell) => (set & BitOf(cell)) != 0;

    private static (Placement, ulong)[] PlacementsOnEmptyBoard(ShapeType type) =>
    [
        .. from origin in Cell.Board
           from angle in GetShapeRotateAngle(type)
           let placement = Placement.Of(type, angle, origin)
           where placement.Cells.All(IsInsideMap)
           select (placement, SetOf(placement.Cells)),
    ];

    private static bool IsFree(Node?[,] board, Cell cell) => IsInsideMap(cell) && board[cell.Row, cell.Column] == null;

    private static Placement Best(IEnumerable<Placement> placements) => Best(placements, placement => placement.Score);

    /// <summary>The highest score above 0; among equals the fewest blocks, and then the first.</summary>
    private static Placement Best(IEnumerable<Placement> placements, Func<Placement, int> score) =>
        placements.MaxBy(placement => (score(placement), -placement.Cells.Count)) is { } best && score(best) is > 0 and var highest
            ? best with { Score = highest }
            : Placement.None;
}
