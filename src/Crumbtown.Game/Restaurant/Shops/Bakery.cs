/*
 * Builds the bakery's node with its blocks, wall and prop boxes. The blocks go under the name that
 * ShopBase looks up, and the boxes under a node whose manager collects them.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.PropBoxes;

namespace Crumbtown.Game.Restaurant.Shops;

/// <summary>The town's only shop: its nine blocks, the wall round the far plots and the prop boxes.</summary>
public sealed class Bakery : ShopBase
{
    public static Node Layout(TownMap map) => new Node(nameof(Bakery)).With(new Bakery { ShopType = GlobalShopType.Bakery }).Holding(
        new Node(BlocksNode, [.. map.Blocks.Select(block => BlockUnlock.Layout(map, block))]),
        Wall.Layout(map),
        new Node("PropBoxes", [.. map.Blocks.SelectMany(block => PropBoxesOf(map, block))]).With(new PropBoxManager()));

    /// <summary>
    /// Boxes and places are paired in order and the shorter list decides: three boxes and two
    /// places give two nodes.
    /// </summary>
    private static IEnumerable<Node> PropBoxesOf(TownMap map, TownBlock block) => ConfigKit.GameBoxConfig.GameCollectConfigs
        .Where(box => box.UnlockBlockId == block.Id)
        .Zip(block.PropBoxes, (box, place) => PropBox.Layout(box, map.ToWorld(block.Origin + place), BlockUnlock.Outline(map, block)));
}
