namespace Crumbtown.Game.State.Defines;

/// <summary>A cell of a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A cell of a layered grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);

/// <summary>Converts between flat and layered cells.</summary>
public static class VectorExtension
{
    public static Vector2Int ToVector2Int(this Vector3Int cell) => new(cell.X, cell.Y);

    public static Vector3Int ToVector3Int(this Vector2Int cell) => new(cell.X, cell.Y, 0);
}
