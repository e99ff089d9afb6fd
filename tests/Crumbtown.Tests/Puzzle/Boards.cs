using Crumbtown.Game.Puzzle.Shapes;
using PuzzleGame;

namespace Crumbtown.Tests.Puzzle;

/// <summary>Boards drawn as text: the last line is row 0, a digit is a block of that colour.</summary>
internal static class Boards
{
    /// <summary>No line is full, and nothing larger than one block fits.</summary>
    public const string Crowded = """
        .123.560
        0.234.60
        01.345.0
        012.456.
        .123.560
        0.234.60
        01.345.0
        012.456.
        """;

    public static MapData Of(string picture, params ShapeType[] offer)
    {
        var data = new MapData();
        foreach (var (row, line) in picture.Split('\n').Reverse().Index())
        {
            foreach (var (column, mark) in line.Index().Where(entry => entry.Item != '.'))
                data.AddMapData(row, column, (byte)(mark - '0'));
        }

        data.RefreshPropType(offer, [0, 1, 2], [0, 0, 0]);
        return data;
    }

    public static Node?[,] Filled(string picture)
    {
        var board = new Node?[GameDefine.RowMax, GameDefine.ColumnMax];
        foreach (var block in Of(picture).Blocks)
            board[block.Pos[0], block.Pos[1]] = new Node();
        return board;
    }

    public static string Describe(MapData data) =>
        data.ToMapString() + string.Concat(data.PropShapeTypes.Select(slot => (slot.ShapeType, slot.BlockType, slot.Angle)));
}
