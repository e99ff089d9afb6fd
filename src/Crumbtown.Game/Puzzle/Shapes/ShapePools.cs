using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.Puzzle.Shapes;

/// <summary>Lends out shape views and board blocks, each looking as its template does whatever it was used for before.</summary>
public static class ShapePools
{
    public const int Colours = 7;

    /// <summary>Each colour's share of a full board.</summary>
    private const int ReservedBlocks = GameDefine.RowMax * GameDefine.ColumnMax / Colours;

    /// <summary>A shape in its slot, its copy under the pointer and its ghost on the board.</summary>
    private const int ReservedShapes = 3;

    private static readonly PerRun<Pools> Current = new(() => new Pools([], [], []));

    /// <summary>The picture of each colour.</summary>
    public static IReadOnlyList<Sprite> BlockSprites => Current.Value.Sprites;

    /// <param name="shapeRoot">Holds the sixteen shape templates, in the order of their types.</param>
    /// <param name="blockRoot">Holds a board block's template for each colour.</param>
    public static void Init(Node shapeRoot, Node blockRoot) => Current.Value = new Pools(
        ShapeTools.All.GroupBy(ShapeTools.ShapeTypeToShapeKeyType)
            .ToDictionary(family => family.Key,
                family => family.ToDictionary(type => type, type => PoolOf(shapeRoot.Children[(int)type - 1], ReservedShapes))),
        [.. blockRoot.Children.Select(block => PoolOf(block, ReservedBlocks))],
        [.. blockRoot.Children.Select(block => block.Get<Image>().Sprite!)]);

    public static Shape Borrow(ShapeType type, byte colour) => new(PoolOf(type).Spawn(null), type, colour);

    public static void GiveBack(Shape shape) => PoolOf(shape.ShapeType).Recycle(shape.Node);

    /// <summary>Borrows a board block of a colour.</summary>
    public static Node BrrowBlock(byte colour) => Current.Value.Blocks[colour].Spawn(null).Get<UIBlock>().WithType(colour).Node;

    public static void GiveBackBlock(Node block)
    {
        block.Get<ImageGray>().SetGrayState(false);
        Current.Value.Blocks[block.Get<UIBlock>().BlockType].Recycle(block);
    }

    /// <summary>Destroys the views that are not lent out.</summary>
    public static void Trim()
    {
        foreach (var pool in ShapeTools.All.Select(PoolOf).Concat(Current.Value.Blocks))
            pool.Clear();
    }

    private static NodePool PoolOf(Node template, int reserved)
    {
        var pool = new NodePool(() => template.Copy());
        pool.Reserve(reserved);
        return pool;
    }

    private static NodePool PoolOf(ShapeType type) => Current.Value.ShapeMap[ShapeTools.ShapeTypeToShapeKeyType(type)][type];

    private sealed record Pools(Dictionary<ShapeKeyType, Dictionary<ShapeType, NodePool>> ShapeMap, NodePool[] Blocks, Sprite[] Sprites);
}
