/*
 * Turns the grid layouts that ShapeTools supplies into nodes: a root named after the shape, a
 * "Shape" rectangle inside it, and in that the blocks and a pivot marker. CreatAllShape replaces
 * the node's children, setting ShapeType and ShapeNum before each build, while CreatOne adds one
 * shape from the values already set. Both call Init first, since CreatGridMap takes its blocks
 * from the list stored there.
 */
using Crumbtown.Game.Framework.Utilities;
using Crumbtown.Game.Puzzle.Shapes;

namespace Crumbtown.Game.Puzzle.Builders;

/// <summary>Builds shape templates as its node's children.</summary>
public sealed class ShapeBuilder : Component
{
    private IReadOnlyList<Node> _blockTemplates = [];

    /// <summary>The template of an empty rectangle.</summary>
    public required Node ShapeParent { get; init; }

    /// <summary>The template of the pivot marker.</summary>
    public required Node Pivot { get; init; }

    /// <summary>Holds a block template for each shape.</summary>
    public required Node BlockBuilder { get; init; }

    public ShapeType ShapeType { get; set; }

    public int ShapeNum { get; set; }

    public void Init() => _blockTemplates = [.. BlockBuilder.Children];

    public void CreatAllShape()
    {
        Init();
        Node.DestroyChildren();
        foreach (var type in ShapeTools.All)
        {
            (ShapeType, ShapeNum) = (type, ShapeTools.GetShapeNum(type));
            CreatGridMap();
        }

        LauncherLog.Info("生成完毕");
    }

    public void CreatOne()
    {
        Init();
        CreatGridMap();
    }

    public void CreatGridMap()
    {
        // A missing layout, or one without cells, is logged and adds no node.
        if (ShapeTools.GetBuilderShapreData(ShapeType, ShapeNum) is not { GridPosList.Count: > 0 } layout)
        {
            LauncherLog.Error($"数量不符合改类型{ShapeType} ShapeNum:{ShapeNum}");
            return;
        }

        var size = ShapeTools.SizeOf(layout.GridSize);
        var root = ShapeParent.Copy(Node).Named(ShapeType.ToString());
        var shape = ShapeParent.Copy(root).Named("Shape").Sized(size.X, size.Y).At(size / 2);
        // ShapeType values count from 1 and the templates from 0, so value 3 takes template 2; the
        // templates must stand in the order of those values.
        foreach (var (i, cell) in layout.GridPosList.Index())
            _blockTemplates[(int)ShapeType - 1].Copy(shape).Named($"Block{i}").At(CentreOf(cell));
        Pivot.Copy(shape).Named("Pivot").At(CentreOf(layout.Priot));

        Vector2 CentreOf(Cell cell) => Vector3Extension.GridPosToUGUIPos(cell.Row, cell.Column, (GameDefine.GridSize - size) / 2);
    }
}
