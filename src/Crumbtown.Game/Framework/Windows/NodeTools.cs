namespace Crumbtown.Game.Framework.Windows;

/// <summary>Places nodes under parents.</summary>
public static class NodeTools
{
    /// <summary>Attaches a node at its parent's origin, unturned and unscaled.</summary>
    public static Node SetParentNode(Node node, Node parent, bool active = true)
    {
        node.Active &= active;
        parent.AddChild(node.At(Vector2.Zero).Turned(0).Scaled(1));
        node.Active = active;
        return node;
    }

    /// <summary>An active copy of a node, at its parent's origin.</summary>
    public static Node CreateChild(Node template, Node parent) => SetParentNode(template.Copy(), parent);

    public static void ClearAllChildren(Node node) => node.DestroyChildren();

    public static void HideAllChildren(Node node)
    {
        foreach (var child in node.Children.ToList())
            child.Active = false;
    }

    /// <summary>The path of a node below its ancestor of that name, or from the top when it has none.</summary>
    public static string GetPath(Node node, string rootName) =>
        node.Parent is { } parent && parent.Name != rootName && parent != Stage.Scene && parent != Stage.Persistent
            ? $"{GetPath(parent, rootName)}/{node.Name}"
            : node.Name;

    /// <summary>Always false: a template is a method, so every node is an instance.</summary>
    public static bool IsTemplateAsset(Node node) => false;

    /// <summary>Makes a component's node fill its anchors exactly.</summary>
    public static T LocalRectTransformIdentity<T>(this T component) where T : Component
    {
        component.Node.Sized(0).At(Vector2.Zero);
        return component;
    }
}
