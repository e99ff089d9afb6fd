namespace Crumbtown.Engine.Scenes;

/// <summary>The screen in design units, from its lower left corner. It never depends on the size of the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>How many design units of a sprite make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);
}
