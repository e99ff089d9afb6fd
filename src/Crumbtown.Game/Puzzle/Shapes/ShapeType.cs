namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>The shapes on offer; a name ends in its number of blocks. The values are saved.</summary>
public enum ShapeType
{
    ShapeType_None,
    ShapeType_G_3,
    ShapeType_G_5,
    ShapeType_L_ROW_4,
    ShapeType_L_COLUMN_4,
    ShapeType_Z_ROW_4,
    ShapeType_Z_COLUMN_4,
    ShapeType_T_ROW_4,
    ShapeType_T_COLUMN_4,
    ShapeType_SINGLE_1,
    ShapeType_SINGLE_ROW_2,
    ShapeType_SINGLE_ROW_3,
    ShapeType_SINGLE_ROW_4,
    ShapeType_SINGLE_ROW_5,
    ShapeType_MULTIPLE_ROW_6,
    ShapeType_GRID_4,
    ShapeType_GRID_9,
    Max,
}
