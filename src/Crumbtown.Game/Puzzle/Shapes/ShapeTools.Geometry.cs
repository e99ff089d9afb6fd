using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

// A view turns about the outer lower left corner of its layout's cell (0, 0).
public static partial class ShapeTools
{
    /// <summary>From one cell to the next.</summary>
    public static Vector2 Pitch => GameDefine.GridSize + GameDefine.Spancing;

    /// <summary>The width and height of so many rows and columns, with the gaps between them.</summary>
    public static Vector2 SizeOf(Cell extent) => new Vector2(extent.Column, extent.Row) * Pitch - GameDefine.Spancing;

    /// <summary>Turns a point counter-clockwise about another.</summary>
    public static Vector2 RotateRound(Vector2 position, Vector2 center, float angle) =>
        Vector2.Transform(position, Matrix3x2.CreateRotation(float.DegreesToRadians(angle), center));

    public static bool IsInsideMap(Cell cell) => cell is { Row: >= 0 and < GameDefine.RowMax, Column: >= 0 and < GameDefine.ColumnMax };

    /// <summary>The blocks of a view's "Shape" node.</summary>
    public static IEnumerable<Node> BlocksOf(Node shapeNode) => shapeNode.Children.Where(child => child.Tag == GameDefine.BlockTag);

    public static int GetShapeNum(Node shapeTransform) => BlocksOf(shapeTransform).Count();

    /// <summary>The cell under a view's pivot marker.</summary>
    public static Cell GetPivotGridPosGridPosByShape(Shape shape) =>
        shape.Pivot.WorldPosition.PositionToGridPos(Controller.Instance.Model.StartPos);

    /// <summary>Where a view's root goes on the board panel to put its pivot block on a cell.</summary>
    public static Vector2 GetUguiPosByGridPos(ShapeType type, Cell pivotCell, float rotate)
    {
        var origin = pivotCell - GetShapeData(type)!.Priot.Turned(rotate);

        // The corner that the view turns about goes round the origin cell's square.
        var corner = rotate switch
        {
            90 => Anchor.BottomRight,
            180 => Anchor.TopRight,
            270 => Anchor.TopLeft,
            _ => Anchor.BottomLeft,
        };
        return Vector3Extension.GridPosToUGUIPos(origin.Row, origin.Column, Controller.Instance.Model.StartPos)
            + corner * GameDefine.GridSize;
    }

    /// <summary>The offset that centres a turned view on the point where its root stands.</summary>
    public static Vector2 GetShapeOffset(Shape shape)
    {
        var type = shape.ShapeType;
        if (GetShapeData(type) is not { } layout)
            LauncherLog.Error($"没有找到指定类型数据 type:{type} shapeNum:{GetShapeNum(type)}");
        else if (layout.GridPosList.Count == 0)
            LauncherLog.Error($"数量不符合改类型 type:{type} shapeNum:{GetShapeNum(type)}");
        else
            return RotateRound(-SizeOf(layout.GridSize) / 2, Vector2.Zero, shape.Rotate);
        return Vector2.Zero;
    }
}
