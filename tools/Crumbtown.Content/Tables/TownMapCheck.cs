/*
 * Reads the town map and compares it with the prices, backgrounds, decorations and prop boxes. Run
 * checks the map as a whole first, then its sprites, and then CheckBlocks goes through the blocks
 * one by one. Demand throws at the first rule that fails, so later checks can rely on earlier
 * ones.
 */
using Crumbtown.Game.Config;

namespace Crumbtown.Content.Tables;

/// <summary>Checks that the map has a place for everything that the tables and the other assets sell or unlock.</summary>
internal static class TownMapCheck
{
    private const int LeastSlots = 4;
    private const int LeastWaypoints = 2;
    private const int WallVariants = 4;

    public static void Run(string contentFolder, Func<string, bool> hasSprite, TbBakery_Config prices)
    {
        var map = Read<TownMap>();
        var backgrounds = Read<GameBgSO>().GameBgConfigs;
        var ids = prices.DataList.Select(row => row.Id).Order().ToList();
        // Both the set of ids and their order must match: for prices 1, 2, 3, blocks in the order
        // 1, 3, 2 are refused.
        Demand(map.Blocks.Select(block => block.Id).SequenceEqual(ids), "blocks", "there must be one for each priced block, in id order");
        Demand(map.Backgrounds.Length == backgrounds.Length, "backgrounds", $"there must be one for each row of {nameof(GameBgSO)}");
        Demand(map.Walls.Length == WallVariants, "walls", $"there must be {WallVariants}");
        Demand(map.Walls.SelectMany(wall => wall.Blocks).All(ids.Contains), "walls", "they can only stand round blocks of the map");
        foreach (var sprite in SpritesOf(map))
            Demand(hasSprite(sprite), "sprites", $"there is no sprite \"{sprite}\"");
        CheckBlocks(map, prices, Read<DecorationConfig>(), Read<GameBoxSO>());

        // Going through AssetCompiler turns a JSON error into a content fault with file and line.
        T Read<T>() => AssetCompiler.Parse<T>(contentFolder, DesignerAsset.PathOf<T>());
    }

    private static IEnumerable<string> SpritesOf(TownMap map) =>
    [
        map.ClosedBox, map.Waiting, .. map.Backgrounds,
        .. map.Blocks.SelectMany(block => new[] { block.Room, block.Locked }),
        .. map.Walls.Select(wall => wall.Sprite),
        .. map.Ground.Concat(map.Scenery).Select(thing => thing.Sprite),
    ];

    /// <summary>
    /// Needs the id check in Run to have passed: it takes for granted that each block has a row of
    /// prices.
    /// </summary>
    private static void CheckBlocks(TownMap map, TbBakery_Config prices, DecorationConfig decorations, GameBoxSO propBoxes)
    {
        // One set serves all blocks. Each box takes its decoration out, so Remove gives false both
        // for an unknown name and for one that an earlier box took, even in another block.
        var unplaced = decorations.allDecorations.Select(decoration => decoration.decorationName).ToHashSet();
        foreach (var block in map.Blocks)
        {
            var place = $"block {block.Id}";
            var (boxCount, propBoxCount) =
                (prices.GetById(block.Id)!.Items.Count, propBoxes.GameCollectConfigs.Count(box => box.UnlockBlockId == block.Id));
            Demand(block.Boxes.Length == boxCount, place, $"it needs its {boxCount} priced boxes");
            // Spare places for prop boxes are allowed, whereas the priced boxes above must match
            // exactly.
            Demand(block.PropBoxes.Length >= propBoxCount, place, $"it needs places for {propBoxCount} prop boxes");
            Demand(block.Slots.Length >= LeastSlots, place, $"it needs {LeastSlots} slots or more");
            // A block may have no path at all, but a single waypoint is refused.
            Demand(block.Path.Length is 0 or >= LeastWaypoints, place, $"a path needs {LeastWaypoints} waypoints or more");
            foreach (var box in block.Boxes)
                Demand(unplaced.Remove(box.Decoration), place, $"\"{box.Decoration}\" is no decoration, or is placed twice");
        }
    }

    private static void Demand(bool holds, string place, string rule)
    {
        if (!holds)
            throw new ContentException($"{DesignerAsset.PathOf<TownMap>()}, {place}: {rule}.");
    }
}
