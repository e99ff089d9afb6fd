namespace Crumbtown.Game.TapBuild.Items;

/// <summary>The base of every behaviour of a board item.</summary>
public abstract class InventoryEmpty : Component, IGlobalController
{
    protected static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    /// <summary>A node of the item's template, at any depth.</summary>
    protected Node Child(string name) => Node.FindDeep(name) ?? throw new KeyNotFoundException($"{Node} has no \"{name}\".");
}
