namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Marks the node that holds a block's box views.</summary>
public sealed class DecorationGroup : Component;
