using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using Crumbtown.Game.Puzzle.Shapes;
using PuzzleGame;

namespace Crumbtown.Game.Puzzle.Saving;

/// <summary>Reads a saved board. It never creates a type that the file names, and believes nothing unchecked.</summary>
public static class MapDataReader
{
    /// <summary>The board in a file's bytes, or null if they are not a board that the game could have saved.</summary>
    public static MapData? Read(byte[] file, int colours)
    {
        try
        {
            var data = Decode(NrbfDecoder.DecodeClassRecord(new MemoryStream(file)));
            return IsSound(data, colours) ? data : null;
        }
        catch (Exception)
        {
            // The decoder answers damage with many kinds of exception, and promises no list of them.
            return null;
        }
    }

    private static MapData Decode(ClassRecord root)
    {
        Require(root.TypeNameMatches(typeof(MapData)));
        var cells = ArrayOf<ShapeMapData[,]>(root, nameof(MapData.ShapeDatas), GameDefine.RowMax, GameDefine.ColumnMax);
        var slots = ArrayOf<PropShapeMapData[]>(root, nameof(MapData.PropShapeTypes), MapData.SlotCount);

        var data = new MapData();
        data.RefreshPropType([.. slots.Cast<ClassRecord>().Select(DecodeSlot)]);
        foreach (var (row, column) in Cell.Board)
        {
            if ((ClassRecord?)cells.GetValue(row, column) is not { } cell)
                continue;
            Require(ArrayOf<int[]>(cell, nameof(ShapeMapData.Pos), 2) is int[] position && position.SequenceEqual([row, column]));
            data.AddMapData(row, column, cell.GetByte(nameof(ShapeMapData.BlockType)));
        }

        return data;
    }

    private static PropShapeMapData DecodeSlot(ClassRecord slot) => new()
    {
        ShapeType = slot.GetByte(nameof(PropShapeMapData.ShapeType)),
        BlockType = slot.GetByte(nameof(PropShapeMapData.BlockType)),
        Angle = slot.GetSingle(nameof(PropShapeMapData.Angle)),
    };

    /// <summary>The lengths are checked first, since a few bytes can claim an array of any size.</summary>
    private static Array ArrayOf<TArray>(ClassRecord owner, string member, params ReadOnlySpan<int> lengths)
    {
        var array = owner.GetArrayRecord(member);
        Require(array != null && array.Lengths.SequenceEqual(lengths));
        return array.GetArray(typeof(TArray));
    }

    // A slot may hold any right angle, not only its shape's own: a stand-in for the best shape takes over that shape's angle.
    private static bool IsSound(MapData data, int colours) =>
        data.Blocks.All(block => block.BlockType < colours)
        && data.PropShapeTypes.All(slot => slot is { ShapeType: < (byte)ShapeType.Max, Angle: 0 or 90 or 180 or 270 })
        && data.PropShapeTypes.All(slot => slot.BlockType < colours)
        && data.Blocks.CountBy(block => block.Pos[0]).All(row => row.Value < GameDefine.ColumnMax)
        && data.Blocks.CountBy(block => block.Pos[1]).All(column => column.Value < GameDefine.RowMax);

    private static void Require([DoesNotReturnIf(false)] bool condition)
    {
        if (!condition)
            throw new InvalidDataException("The file holds no board.");
    }
}
