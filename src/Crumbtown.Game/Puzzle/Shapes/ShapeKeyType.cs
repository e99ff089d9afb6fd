namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>The families of shapes, under which their view pools are filed.</summary>
public enum ShapeKeyType
{
    ShapeType_None,
    ShapeType_G,
    ShapeType_L_ROW,
    ShapeType_L_COLUMN,
    ShapeType_Z_ROW,
    ShapeType_Z_COLUMN,
    ShapeType_T_ROW,
    ShapeType_T_COLUMN,
    ShapeType_SINGLE,
    ShapeType_SINGLE_ROW,
    ShapeType_MULTIPLE_ROW,
    ShapeType_MULTIPLE_COLUMN,
    ShapeType_GRID,
    Max,
}
