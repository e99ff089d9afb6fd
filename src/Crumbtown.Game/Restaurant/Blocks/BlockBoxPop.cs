namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>A price bubble that offers a block or one of its boxes.</summary>
public sealed class BlockBoxPop(int blockId, int boxIndex, int price, Action<int, int> action)
{
    /// <summary>The <see cref="BoxIndex"/> of a bubble that offers the block itself.</summary>
    public const int WholeBlock = -1;

    public int BlockId => blockId;

    public int BoxIndex => boxIndex;

    public int Price => price;

    public void OnClickBtn() => action(blockId, boxIndex);
}
