/*
 * Holds the town's blocks and their decoration boxes, with what is bought in saved properties.
 * Block ids are consecutive, so lookups turn an id into a position and give null outside the list;
 * queries then answer false or zero, and the unlock methods log an error and stop. A successful
 * unlock stores the status and then raises an event.
 */
namespace Crumbtown.Game.Restaurant.Blocks;

/// <inheritdoc cref="IBlockModel"/>
public sealed class BlockModel : AbstractModel, IBlockModel
{
    /// <summary>
    /// Position 0 in the lists; the nine blocks run from 1001 to 1009.
    /// </summary>
    public const int FirstBlockId = 1001;

    private const string Prefix = "Restaurant_shop_";

    /// <summary>The number of boxes in each block, in id order.</summary>
    public static IReadOnlyList<int> BoxCounts { get; } = [12, 13, 13, 7, 15, 11, 12, 14, 13];

    public List<BlockData> BlockDataList { get; } = [.. BoxCounts.Select(CreateBlock)];

    /// <summary>
    /// The doubled underscore in the resulting key, Restaurant_shop__CurrentAreaId, is part of the
    /// save format; changing it would lose the stored value.
    /// </summary>
    public SavedIntProperty CurrentAreaId { get; } = new(Prefix + "_CurrentAreaId", 0);

    public Signal<int> BlockUnlockEvent { get; } = new();

    public Signal<(int BlockId, int BoxIndex)> BlockBoxUnlockEvent { get; } = new();

    public void UnlockBlock(int blockId)
    {
        if (FindBlock(blockId) is not { } block)
        {
            Log.Error($"{nameof(UnlockBlock)} {blockId} is  null");
            return;
        }

        // The views rely on this order: the current block, then its status, then the event.
        CurrentAreaId.Value = blockId;
        block.Status.Value = true;
        BlockUnlockEvent.Trigger(blockId);
    }

    public void UnlockBox(int blockId, int boxIndex)
    {
        if (FindBox(blockId, boxIndex) is not { } box)
        {
            var missing = FindBlock(blockId) is null ? $"{blockId}" : $"{blockId} {boxIndex}";
            Log.Error($"{nameof(UnlockBox)} {missing} is  null");
            return;
        }

        // Stored before the event, so a listener that asks the model finds the box bought.
        box.Status.Value = true;
        BlockBoxUnlockEvent.Trigger((blockId, boxIndex));
    }

    public int GetBlockAreaCountByBlockId(int blockId) => FindBlock(blockId)?.BlockAreaDataList.Count ?? 0;

    public bool UnlockAllBlockAndBoxFinish() =>
        BlockDataList.TrueForAll(block => block.Status.Value && block.BlockAreaDataList.TrueForAll(box => box.Status.Value));

    public bool GetBlockIsUnlock(int blockId) => FindBlock(blockId) is { Status.Value: true };

    public bool GetBlockAreaIsUnlock(int blockId, int boxIndex) => FindBox(blockId, boxIndex) is { Status.Value: true };

    public (float Ratio, int Unlocked, int Total) GetCurrentPro() => GetBlockPro(CurrentAreaId.Value);

    /// <summary>
    /// Counts only boxes, not whether the block itself is bought. With 3 of 12 boxes bought the
    /// result is (0.25, 3, 12); an unknown id gives zeros.
    /// </summary>
    public (float Ratio, int Unlocked, int Total) GetBlockPro(int blockId)
    {
        if (FindBlock(blockId)?.BlockAreaDataList is not { } boxes)
            return default;

        var unlocked = boxes.Count(box => box.Status.Value);
        // The cast comes before the division, which would otherwise be a whole-number one and give
        // 0 until the last box.
        return ((float)unlocked / boxes.Count, unlocked, boxes.Count);
    }

    protected override void OnInit()
    {
        var lastBought = BlockDataList.FindLast(block => block.Status.Value)?.BlockId ?? 0;
        // Zero is valid only while no block is bought, so a new game keeps it. Otherwise the value
        // is bounded to the existing ids, with the last bought block handed over as the third
        // argument.
        if (CurrentAreaId.Value != 0 || lastBought != 0)
            CurrentAreaId.Within(FirstBlockId, BlockDataList[^1].BlockId, lastBought);
    }

    /// <summary>
    /// Save keys use the position, not the id: box 3 of block 1001 is stored under
    /// Restaurant_shop_BlockAreaData_0_3. Reordering BoxCounts would attach old saves to other
    /// blocks.
    /// </summary>
    private static BlockData CreateBlock(int boxCount, int position)
    {
        var blockId = FirstBlockId + position;
        var boxes = Enumerable.Range(0, boxCount)
            .Select(box => new BlockAreaData(blockId, box, new($"{Prefix}BlockAreaData_{position}_{box}", false)));
        return new(blockId, new($"{Prefix}BlockData_{position}", false), [.. boxes]);
    }

    /// <summary>
    /// Id 1003 gives position 2. An id of 0 gives a negative position, for which ElementAtOrDefault
    /// returns null instead of throwing.
    /// </summary>
    private BlockData? FindBlock(int blockId) => BlockDataList.ElementAtOrDefault(blockId - FirstBlockId);

    private BlockAreaData? FindBox(int blockId, int boxIndex) => FindBlock(blockId)?.BlockAreaDataList.ElementAtOrDefault(boxIndex);
}
