namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Which blocks and decoration boxes of the town have been bought.</summary>
public interface IBlockModel : IModel
{
    /// <summary>The nine blocks in id order.</summary>
    List<BlockData> BlockDataList { get; }

    /// <summary>The block bought last; 0 before the first.</summary>
    SavedIntProperty CurrentAreaId { get; }

    Signal<int> BlockUnlockEvent { get; }

    Signal<(int BlockId, int BoxIndex)> BlockBoxUnlockEvent { get; }

    void UnlockBlock(int blockId);

    int GetBlockAreaCountByBlockId(int blockId);

    /// <summary>The whole town is built.</summary>
    bool UnlockAllBlockAndBoxFinish();

    void UnlockBox(int blockId, int boxIndex);

    bool GetBlockIsUnlock(int blockId);

    bool GetBlockAreaIsUnlock(int blockId, int boxIndex);

    (float Ratio, int Unlocked, int Total) GetCurrentPro();

    /// <summary>How many of the block's boxes are bought; all zero for an id that names no block.</summary>
    (float Ratio, int Unlocked, int Total) GetBlockPro(int blockId);
}
