using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The wall round the far plots, which gives way as the town grows.</summary>
public sealed class Wall : Component, IGlobalController
{
    /// <summary>For each variant, the last block after whose purchase it still shows.</summary>
    private static readonly int[] LastAreaIds = [1004, 1005, 1007, 1008];

    public required Node[] Variants { get; init; }

    public static Node Layout(TownMap map)
    {
        Node[] variants = [.. map.Walls.Select((wall, i) => new Node($"Wall{i}", [.. wall.Blocks.Select(id => Piece(wall.Sprite, id))]))];
        return new Node(nameof(Wall), variants).With(new Wall { Variants = variants });

        Node Piece(string sprite, int blockId) =>
            SpriteRenderer.Of(sprite, TownOrder.Walls).At(map.ToWorld(map.Blocks.First(block => block.Id == blockId).Origin));
    }

    protected override void OnStart() => this.GetModel<IBlockModel>().CurrentAreaId.RegisterWithValue(Show).UntilDestroyed(Node);

    private void Show(int areaId)
    {
        var shown = Array.FindIndex(LastAreaIds, last => areaId <= last);
        foreach (var (i, variant) in Variants.Index())
            variant.Active = i == shown;
    }
}
