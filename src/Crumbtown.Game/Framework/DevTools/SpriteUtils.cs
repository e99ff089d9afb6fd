using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Framework.DevTools;

/// <summary>Finds the colour of a sprite under the pointer.</summary>
public static class SpriteUtils
{
    public static Color GetClickColor(SpriteRenderer renderer, Vector2 pivot)
    {
        Log.Info($"{renderer.Sprite?.Name} is located at position (0, 0) with size ({renderer.Sprite?.Size.X}, {renderer.Sprite?.Size.Y})");
        return ColorAt(renderer, WorldRect(renderer, renderer.Node.WorldPosition, pivot), PointerInWorld());
    }

    /// <summary>The same for a sprite whose parent may be mirrored.</summary>
    public static Color GetClickColor2(SpriteRenderer renderer, Node parent, Vector2 pivot)
    {
        Vector2 Unmirrored(Vector2 point) => parent.Scale.X == -1 ? GetRotateYPos(parent, point) : point;
        return ColorAt(renderer, WorldRect(renderer, Unmirrored(renderer.Node.WorldPosition), pivot), Unmirrored(PointerInWorld()));
    }

    /// <summary>A world point mirrored in the parent's vertical axis.</summary>
    public static Vector2 GetRotateYPos(Node parent, Vector2 point) => parent.LocalToWorld(parent.WorldToLocal(point) * new Vector2(-1, 1));

    /// <summary>What an unscaled sprite covers when that share of it stands on a world point.</summary>
    public static Rect WorldRect(SpriteRenderer renderer, Vector2 position, Vector2 pivot)
    {
        var size = (renderer.Sprite?.Size ?? Vector2.Zero) * renderer.Unit;
        return new Rect(position - pivot * size, position + (Vector2.One - pivot) * size);
    }

    internal static Vector2 PointerInWorld() => PositionConvert.ScreenPointToWorldPoint(Mouse.Position);

    // A point outside the sprite gets the colour of the nearest edge.
    private static Color ColorAt(SpriteRenderer renderer, Rect covered, Vector2 point)
    {
        if (renderer.Sprite is not { } sprite)
            return Color.Clear;

        var texel = Vector2.Clamp((point - covered.Min) / covered.Size * sprite.Size, Vector2.Zero, sprite.Size - Vector2.One);
        return sprite.ReadPixels()[(int)texel.Y * (int)sprite.Size.X + (int)texel.X];
    }
}
