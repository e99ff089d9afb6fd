using Crumbtown.Game.Config;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Decides which price bubbles float over the town: only the first two unfinished blocks carry any.</summary>
public interface IUnlockPopSystem : ISystem
{
    /// <summary>The bubbles now shown, in the order in which they were made.</summary>
    IReadOnlyList<BlockBoxPop> PopList { get; }

    /// <summary>Rebuilds the bubbles from the saved town.</summary>
    void InitPop();

    void ClearAllProp();
}

/// <inheritdoc cref="IUnlockPopSystem"/>
public sealed class UnlockPopSystem : AbstractSystem, IUnlockPopSystem
{
    private const int RegionCount = 2;

    /// <summary>How much of the first region must be built before the second is offered.</summary>
    private const int NextBlockPercent = 60;

    private readonly List<BlockBoxPop> _pops = [];

    /// <summary>The ids of the blocks that carry bubbles; empty while no town is shown.</summary>
    private int[] _regions = [];

    public IReadOnlyList<BlockBoxPop> PopList => _pops;

    private IBlockModel Blocks => this.GetModel<IBlockModel>();

    public void InitPop()
    {
        ClearAllProp();
        UpdateUnlockPopBlock();

        // The guide buys the first block.
        if (Blocks.GetBlockIsUnlock(BlockModel.FirstBlockId))
            UpdatePop();
    }

    public void ClearAllProp()
    {
        _pops.Clear();
        _regions = [];
    }

    protected override void OnInit()
    {
        Blocks.BlockUnlockEvent.Register(blockId => OnBought(blockId, BlockBoxPop.WholeBlock));
        Blocks.BlockBoxUnlockEvent.Register(box => OnBought(box.BlockId, box.BoxIndex));
    }

    private void OnBought(int blockId, int boxIndex)
    {
        RemovePop(blockId, boxIndex);
        UpdatePop();
    }

    private void UpdateUnlockPopBlock() =>
        _regions = [.. Blocks.BlockDataList.Select(block => block.BlockId).Where(id => !IsFinished(id)).Take(RegionCount)];

    private void UpdatePop()
    {
        if (_regions is not [var first, ..])
            return;

        if (IsFinished(first))
        {
            FinishNext();
            return;
        }

        SpanPops(first, GameDefine.UnlockPop1Num, offersBlock: true);
        if (_regions is [_, var second])
            SpanPops(second, GameDefine.UnlockPop2Num, offersBlock: PercentBuilt(first) >= NextBlockPercent);
    }

    private void FinishNext()
    {
        UpdateUnlockPopBlock();
        UpdatePop();
    }

    private void SpanPops(int blockId, int boxLimit, bool offersBlock)
    {
        if (Blocks.GetBlockIsUnlock(blockId))
            SpanBoxPop(blockId, boxLimit);
        else if (offersBlock && FindPop(blockId, BlockBoxPop.WholeBlock) is null)
            CreateUnlockPop(blockId, BlockBoxPop.WholeBlock, ConfigKit.UnlockAreaSpendStar(blockId), BuyBlock);
    }

    private void SpanBoxPop(int blockId, int limit)
    {
        var room = limit - _pops.Count(pop => pop.BlockId == blockId);
        var unoffered = (ConfigKit.UnlockAreaAllItems(blockId) ?? [])
            .Where(box => FindPop(blockId, box.Index) is null && !Blocks.GetBlockAreaIsUnlock(blockId, box.Index));
        foreach (var box in unoffered.Take(room))
            CreateUnlockPop(blockId, box.Index, ConfigKit.UnlockDecorationSpendStar(blockId, box.Index), BuyBox);
    }

    private void CreateUnlockPop(int blockId, int boxIndex, int price, Action<int, int> buy) =>
        _pops.Add(new(blockId, boxIndex, price, buy));

    private void RemovePop(int blockId, int boxIndex)
    {
        if (FindPop(blockId, boxIndex) is { } pop)
            _pops.Remove(pop);
    }

    private void BuyBlock(int blockId, int boxIndex) => this.SendCommand(new UnlockBlockCommand(blockId));

    private void BuyBox(int blockId, int boxIndex) => this.SendCommand(new UnlockBlockBoxCommand(blockId, boxIndex));

    private BlockBoxPop? FindPop(int blockId, int boxIndex) => _pops.Find(pop => pop.BlockId == blockId && pop.BoxIndex == boxIndex);

    private bool IsFinished(int blockId) => Blocks.GetBlockIsUnlock(blockId) && PercentBuilt(blockId) == 100;

    private int PercentBuilt(int blockId)
    {
        var (_, unlocked, total) = Blocks.GetBlockPro(blockId);
        return unlocked * 100 / total;
    }
}
