/*
 * Converts points through the main camera or through a node's own transform. The world conversions
 * look the camera up at each call and throw when there is none; the interface ones work without a
 * camera.
 */
namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Converts points between the world, the screen and the interface, whose space is the screen's.</summary>
public static class PositionConvert
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    public static Vector2 WorldPointToScreenPoint(Vector2 worldPoint) => MainCamera.WorldToScreen(worldPoint);

    public static Vector2 ScreenPointToWorldPoint(Vector2 screenPoint) => MainCamera.ScreenToWorld(screenPoint);

    public static Vector2 UIPointToScreenPoint(Vector2 uiPoint) => uiPoint;

    /// <summary>
    /// Goes into the node's local space and back out, so the result is not relative to the node.
    /// </summary>
    public static Vector2 ScreenPointToUIPoint(Node node, Vector2 screenPoint) => node.LocalToWorld(node.ScreenToLocal(screenPoint));

    public static Vector2 ScreenPointToUILocalPoint(Node parent, Vector2 screenPoint) => parent.ScreenToLocal(screenPoint);
}
