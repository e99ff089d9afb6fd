using Crumbtown.Game.Puzzle.Shapes;

// The save file names its records by their full type names, so they stay in this namespace whatever their folder.
namespace PuzzleGame;

/// <summary>The board and the offer as they are saved.</summary>
public sealed class MapData
{
    public const int SlotCount = 3;

    public ShapeMapData?[,] ShapeDatas { get; } = new ShapeMapData?[GameDefine.RowMax, GameDefine.ColumnMax];

    public PropShapeMapData[] PropShapeTypes { get; } = [new(), new(), new()];

    /// <summary>The filled cells, row by row.</summary>
    public IEnumerable<ShapeMapData> Blocks => ShapeDatas.OfType<ShapeMapData>();

    public void InitData(ShapeMapData?[,]? data, PropShapeMapData[]? propData)
    {
        if (data == null)
            return;
        foreach (var (row, column) in Cell.Board)
            ShapeDatas[row, column] = data[row, column] ?? ShapeDatas[row, column];
        RefreshPropType(propData);
    }

    public void RefreshPropType(PropShapeMapData[]? records) => records?.CopyTo(PropShapeTypes, 0);

    public void RefreshPropType(ShapeType[]? types, byte[] colours, float[] angles)
    {
        for (var i = 0; i < types?.Length; i++)
            PropShapeTypes[i] = new PropShapeMapData { ShapeType = (byte)types[i], BlockType = colours[i], Angle = angles[i] };
    }

    /// <summary>Whether a slot still holds a shape.</summary>
    public bool IsExitNoUsedProp() => PropShapeTypes.Any(slot => slot.ShapeType != 0);

    public void AddMapData(int row, int column, byte colour) => ShapeDatas[row, column] = new ShapeMapData(colour, [row, column]);

    public void RemoveMapData(int row, int column) => ShapeDatas[row, column] = null;

    public void ClearMapData()
    {
        foreach (var slot in PropShapeTypes)
            slot.ShapeType = 0;
        Array.Clear(ShapeDatas);
    }

    public string ToMapString() =>
        string.Concat(Blocks.Select(block => $"grid:{block.Pos[0]} {block.Pos[1]}  type:{block.BlockType}"))
        + string.Concat<PropShapeMapData>(PropShapeTypes);
}
