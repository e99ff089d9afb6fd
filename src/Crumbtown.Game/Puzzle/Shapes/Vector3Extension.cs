namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>Conversions between points of the canvas, points of the board panel and cells.</summary>
public static class Vector3Extension
{
    /// <summary>The cell under a point; a gap belongs to the cell below and left of it.</summary>
    public static Cell PositionToGridPos(this Vector2 worldPoint, Vector2 startPos)
    {
        var cells = (worldPoint.PositionToUguiPos() - startPos) / ShapeTools.Pitch;
        return new Cell((int)MathF.Floor(cells.Y), (int)MathF.Floor(cells.X));
    }

    public static Vector2 PositionToUguiPos(this Vector2 worldPoint) => GameManager.Instance.GridMapRectTransform.WorldToLocal(worldPoint);

    /// <summary>The lower left corner of a cell on the board panel.</summary>
    public static Vector2 GridPosToUGUIPos(int row, int column, Vector2 startPos) => startPos + ShapeTools.Pitch * new Vector2(column, row);
}
