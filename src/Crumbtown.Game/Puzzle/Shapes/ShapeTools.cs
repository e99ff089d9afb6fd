/*
 * Maps each shape to its block count, its key type, its angles and its layout, which is a list of
 * cells counted from (0, 0) and a pivot cell. The layouts are built once, with the static fields:
 * for each shape in All, GetShapeNum gives the count and GetBuilderShapreData hands it to the
 * builder for that form. Later lookups go through GetShapeData and share those instances. Several
 * switches match ranges of ShapeType, so the order of its values decides which arm a shape takes.
 */
using System.Collections.Frozen;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>The catalogue of shapes, their geometry, where they fit and how three of them are drawn for an offer.</summary>
public static partial class ShapeTools
{
    /// <summary>The sixteen real shapes, in the order of their templates.</summary>
    public static IReadOnlyList<ShapeType> All { get; } = Enum.GetValues<ShapeType>()[1..^1];

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below All, which it reads.
    /// </summary>
    private static readonly FrozenDictionary<ShapeType, BuilderShapreData?> _dictionary =
        All.ToFrozenDictionary(type => type, type => GetBuilderShapreData(type, GetShapeNum(type)));

    /// <summary>
    /// The range covers the L, Z and T shapes only while their values stand side by side in the
    /// enum. A value that is no shape counts 0.
    /// </summary>
    public static int GetShapeNum(ShapeType type) => type switch
    {
        ShapeType_SINGLE_1 => 1,
        ShapeType_SINGLE_ROW_2 => 2,
        ShapeType_G_3 or ShapeType_SINGLE_ROW_3 => 3,
        (>= ShapeType_L_ROW_4 and <= ShapeType_T_COLUMN_4) or ShapeType_SINGLE_ROW_4 or ShapeType_GRID_4 => 4,
        ShapeType_G_5 or ShapeType_SINGLE_ROW_5 => 5,
        ShapeType_MULTIPLE_ROW_6 => 6,
        ShapeType_GRID_9 => 9,
        _ => 0,
    };

    /// <summary>
    /// Shapes of different sizes can share a key, as ShapeType_GRID_4 and ShapeType_GRID_9 do, so a
    /// key does not tell the number of blocks.
    /// </summary>
    public static ShapeKeyType ShapeTypeToShapeKeyType(ShapeType type) => type switch
    {
        ShapeType_G_3 or ShapeType_G_5 => ShapeKeyType.ShapeType_G,
        ShapeType_L_ROW_4 => ShapeKeyType.ShapeType_L_ROW,
        ShapeType_L_COLUMN_4 => ShapeKeyType.ShapeType_L_COLUMN,
        ShapeType_Z_ROW_4 => ShapeKeyType.ShapeType_Z_ROW,
        ShapeType_Z_COLUMN_4 => ShapeKeyType.ShapeType_Z_COLUMN,
        ShapeType_T_ROW_4 => ShapeKeyType.ShapeType_T_ROW,
        ShapeType_T_COLUMN_4 => ShapeKeyType.ShapeType_T_COLUMN,
        ShapeType_SINGLE_1 => ShapeKeyType.ShapeType_SINGLE,
        >= ShapeType_SINGLE_ROW_2 and <= ShapeType_SINGLE_ROW_5 => ShapeKeyType.ShapeType_SINGLE_ROW,
        ShapeType_MULTIPLE_ROW_6 => ShapeKeyType.ShapeType_MULTIPLE_ROW,
        ShapeType_GRID_4 or ShapeType_GRID_9 => ShapeKeyType.ShapeType_GRID,
        _ => ShapeKeyType.ShapeType_None,
    };

    /// <summary>The angles at which a shape is offered, in degrees.</summary>
    public static float[] GetShapeRotateAngle(ShapeType type) => type switch
    {
        >= ShapeType_G_3 and <= ShapeType_L_COLUMN_4 => [0, 90, 180, 270],
        ShapeType_Z_ROW_4 or ShapeType_Z_COLUMN_4 or (>= ShapeType_SINGLE_ROW_2 and <= ShapeType_MULTIPLE_ROW_6) => [0, 90],
        ShapeType_T_ROW_4 or ShapeType_T_COLUMN_4 => [0, 180, 270],
        _ => [0],
    };

    /// <summary>The layout of a shape, built once; none for a value that is no shape.</summary>
    public static BuilderShapreData? GetShapeData(ShapeType type) => _dictionary.GetValueOrDefault(type);

    /// <summary>
    /// The count matters only to the L, row and grid builders, where one form comes in several
    /// sizes; the other layouts are fixed and ignore it.
    /// </summary>
    public static BuilderShapreData? GetBuilderShapreData(ShapeType type, int shapeNum) => type switch
    {
        ShapeType_G_3 or ShapeType_G_5 => GetShapeL(shapeNum),
        ShapeType_L_ROW_4 => GetShapeLRow(),
        ShapeType_L_COLUMN_4 => GetShapeLColumn(),
        ShapeType_Z_ROW_4 => GetShapeZRow(),
        ShapeType_Z_COLUMN_4 => GetShapeZColumn(),
        ShapeType_T_ROW_4 => GetShapeTRow(),
        ShapeType_T_COLUMN_4 => GetShapeTColumn(),
        >= ShapeType_SINGLE_1 and <= ShapeType_SINGLE_ROW_5 => GetShapeRow(shapeNum),
        ShapeType_MULTIPLE_ROW_6 => GetShapeGrid(shapeNum, isRow: true),
        ShapeType_GRID_4 or ShapeType_GRID_9 => GetShapeGrid(shapeNum, isRow: false),
        _ => null,
    };

    /// <summary>
    /// Both arms meet in the pivot block at (0, 0). A count other than 3 or 5 gives the empty
    /// layout, not null.
    /// </summary>
    public static BuilderShapreData GetShapeL(int shapeNum) => shapeNum switch
    {
        3 => new([new(0, 0), new(0, 1), new(1, 0)], new(0, 0)),
        5 => new([new(0, 0), new(0, 1), new(0, 2), new(1, 0), new(2, 0)], new(0, 0)),
        _ => BuilderShapreData.Empty,
    };

    /// <summary>
    /// The pivot is the middle of the three blocks in row 0, not the corner.
    /// </summary>
    public static BuilderShapreData GetShapeLRow() => new([new(0, 0), new(0, 1), new(0, 2), new(1, 0)], new(0, 1));

    /// <summary>
    /// Here the pivot is the corner block, at the foot of the column.
    /// </summary>
    public static BuilderShapreData GetShapeLColumn() => new([new(0, 0), new(1, 0), new(2, 0), new(0, 1)], new(0, 0));

    public static BuilderShapreData GetShapeZRow() => new([new(0, 0), new(0, 1), new(1, 1), new(1, 2)], new(1, 1));

    public static BuilderShapreData GetShapeZColumn() => new([new(0, 0), new(1, 0), new(1, 1), new(2, 1)], new(1, 1));

    /// <summary>
    /// The pivot is the single block above the bar, whereas GetShapeTColumn has it in the middle of
    /// the bar.
    /// </summary>
    public static BuilderShapreData GetShapeTRow() => new([new(0, 0), new(0, 1), new(0, 2), new(1, 1)], new(1, 1));

    public static BuilderShapreData GetShapeTColumn() => new([new(0, 0), new(1, 0), new(2, 0), new(1, 1)], new(1, 0));

    /// <summary>
    /// Integer division puts the pivot right of the middle when the count is even: 5 blocks give
    /// column 2, and 2 blocks give column 1.
    /// </summary>
    public static BuilderShapreData GetShapeRow(int shapeNum) => new(GetPosByGridSize(1, shapeNum), new(0, shapeNum / 2));

    public static BuilderShapreData GetShapeColumn(int shapeNum) => new(GetPosByGridSize(shapeNum, 1), new(shapeNum / 2, 0));

    /// <summary>
    /// Only a count of 6 heeds isRow: two rows of three if true, three rows of two if not. Cell (1,
    /// 1) is filled in each of these rectangles, so it can serve them all as pivot.
    /// </summary>
    public static BuilderShapreData GetShapeGrid(int shapeNum, bool isRow) => shapeNum switch
    {
        9 => new(GetPosByGridSize(3, 3), new(1, 1)),
        6 => new(isRow ? GetPosByGridSize(2, 3) : GetPosByGridSize(3, 2), new(1, 1)),
        4 => new(GetPosByGridSize(2, 2), new(1, 1)),
        _ => BuilderShapreData.Empty,
    };

    /// <summary>The cells of a rectangle, row by row.</summary>
    public static Cell[] GetPosByGridSize(int rows, int columns) =>
        [.. Enumerable.Range(0, rows).SelectMany(row => GetRowPosByGridSize(row, columns))];

    public static IEnumerable<Cell> GetRowPosByGridSize(int row, int columns) =>
        Enumerable.Range(0, columns).Select(column => new Cell(row, column));
}
