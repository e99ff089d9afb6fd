/*
 * Finds the cell under a position by measuring, in edge lengths, how far it lies from each of the
 * grid's two slanted axes, and turns cells back into positions. The slopes of one half assume
 * cells twice as wide as high. The range checks include both ends.
 */
namespace Crumbtown.Game.Framework.Behaviours;

/// <summary>Converts between world positions and the cells of a diamond grid.</summary>
public static class TiledGridUtil
{
    // Measured at the first conversion and kept: a run has one grid.
    private static readonly PerRun<float?> LineLen = new();

    public static (Vector2 Position, (int X, int Y) Cell) Conversion(Vector2 position, Vector2 cellSize)
    {
        var edge = LineLen.Value ??= (cellSize / 2).Length();
        var (c, e) = (position.Y - position.X / 2, position.Y + position.X / 2);
        // With cells of 2 by 1, the position (1, 1.7) gives c = 1.2 and e = 2.2, hence cell (2, 1)
        // and the snapped position (1, 1.5).
        var cell = (Steps(new Vector2(-c, c / 2), e), Steps(new Vector2(e, e / 2), c));
        return (GridToPosition(cell, cellSize), cell);

        int Steps(Vector2 onAxis, float side)
        {
            var distance = Vector2.Distance(position, onAxis) / edge;
            // Rounds down on both sides of the axis: 0.3 gives 0 and -0.3 gives -1.
            return side >= 0 ? (int)distance : -(int)MathF.Ceiling(distance);
        }
    }

    public static Vector2 GridToPosition((int X, int Y) cell, Vector2 cellSize) =>
        cellSize / 2 * new Vector2(cell.X - cell.Y, cell.X + cell.Y);

    public static bool IsInMap((int X, int Y) cell, (int Min, int Max) xRange, (int Min, int Max) yRange) =>
        cell.X >= xRange.Min && cell.X <= xRange.Max && cell.Y >= yRange.Min && cell.Y <= yRange.Max;

    public static bool IsBoundary((int X, int Y) cell, (int Min, int Max) xRange, (int Min, int Max) yRange) =>
        cell.X == xRange.Min || cell.X == xRange.Max || cell.Y == yRange.Min || cell.Y == yRange.Max;

    /// <summary>
    /// With both ranges 0 to 4, (7, -2) becomes (4, 0).
    /// </summary>
    public static (int X, int Y) MapBoundaryRound((int X, int Y) cell, (int Min, int Max) xRange, (int Min, int Max) yRange) =>
        (Math.Clamp(cell.X, xRange.Min, xRange.Max), Math.Clamp(cell.Y, yRange.Min, yRange.Max));
}
