/*
 * Snapshots a node's placement and active switch, so that NodeCopier can give them to a twin and
 * NodePool can put them back on reuse.
 */
namespace Crumbtown.Engine.Scenes;

/// <summary>A node's place, size and switch at one moment.</summary>
internal readonly record struct NodePose(
    Vector2 Position, Vector2 Scale, float Rotation, Vector2 Pivot, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 SizeDelta, bool Active)
{
    public static NodePose Of(Node node) =>
        new(node.Position, node.Scale, node.Rotation, node.Pivot, node.AnchorMin, node.AnchorMax, node.SizeDelta, node.Active);

    /// <summary>
    /// Assigns from left to right, so Active changes last, once the placement is set.
    /// </summary>
    public void ApplyTo(Node node) =>
        (node.Position, node.Scale, node.Rotation, node.Pivot, node.AnchorMin, node.AnchorMax, node.SizeDelta, node.Active) = this;
}
