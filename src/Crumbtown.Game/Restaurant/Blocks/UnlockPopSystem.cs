using Crumbtown.Game.Config;
using Crumbtown.Game.Restaurant.Cameras;
using Crumbtown.Game.Restaurant.City;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Decides which price bubbles float over the town: only the first two unfinished blocks carry any.</summary>
public interface IUnlockPopSystem : ISystem
{
    /// <summary>The bubbles now shown, in the order in which they were made.</summary>
    IReadOnlyList<BlockBoxPop> PopList { get; }

    /// <summary>Rebuilds the bubbles over the block views of a shop.</summary>
    void InitPop(BlockUnlock[] blockUnlocks);

    void ClearAllProp();
}

/// <inheritdoc cref="IUnlockPopSystem"/>
public sealed class UnlockPopSystem : AbstractSystem, IUnlockPopSystem
{
    private const int RegionCount = 2;

    /// <summary>How much of the first region must be built before the second is offered.</summary>
    private const int NextBlockPercent = 60;

    /// <summary>How far a bubble may move off its anchor, in quarters of its size.</summary>
    private const int MostSteps = 8;

    private static readonly Vector2[] Aside = [new(0, 1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)];

    private readonly List<BlockBoxPop> _pops = [];

    /// <summary>Empty while no town is shown.</summary>
    private BlockUnlock[] mBlockUnlocks = [];

    /// <summary>The blocks that carry bubbles.</summary>
    private BlockUnlock[] mUnlockPopBlock = [];

    public IReadOnlyList<BlockBoxPop> PopList => _pops;

    private IBlockModel Blocks => this.GetModel<IBlockModel>();

    public void InitPop(BlockUnlock[] blockUnlocks)
    {
        ClearAllProp();
        mBlockUnlocks = blockUnlocks;
        UpdateUnlockPopBlock();

        // The guide buys the first block.
        if (Blocks.GetBlockIsUnlock(BlockModel.FirstBlockId))
            UpdatePop();
    }

    public void ClearAllProp()
    {
        _pops.ForEach(pop => pop.Recycle());
        _pops.Clear();
        mBlockUnlocks = mUnlockPopBlock = [];
    }

    protected override void OnInit()
    {
        Blocks.BlockUnlockEvent.Register(blockId => OnBought(blockId, BlockBoxPop.WholeBlock));
        Blocks.BlockBoxUnlockEvent.Register(box => OnBought(box.BlockId, box.BoxIndex));
    }

    private static bool IsFinished(BlockUnlock block) => block.IsUnlockState() && block.GetUnlockProgress() == 100;

    private void OnBought(int blockId, int boxIndex)
    {
        if (mBlockUnlocks.Length == 0)
            return;

        RemovePop(blockId, boxIndex);
        UpdatePop();
        RestaurantGameManager.Instance.Audio.PlayUnlock();
    }

    private void UpdateUnlockPopBlock() => mUnlockPopBlock = [.. mBlockUnlocks.Where(block => !IsFinished(block)).Take(RegionCount)];

    private void UpdatePop()
    {
        if (mUnlockPopBlock is not [var first, ..])
            return;

        if (IsFinished(first))
        {
            FinishNext();
            return;
        }

        HandleFirstRegion(first);
        if (mUnlockPopBlock is [_, var second])
            HandleSecondRegion(first, second);
        LayOut();
    }

    private void FinishNext()
    {
        UpdateUnlockPopBlock();
        UpdatePop();
        if (mUnlockPopBlock is [var next, ..])
            CameraControl.Default.MoveToTarget(next.GetCenterPos());
    }

    private void HandleFirstRegion(BlockUnlock first)
    {
        if (first.IsUnlockState())
            SpanBoxPop(first, GameDefine.UnlockPop1Num);
        else
            SpanBlockPop(first);
    }

    private void HandleSecondRegion(BlockUnlock first, BlockUnlock second)
    {
        if (second.IsUnlockState())
            SpanBoxPop(second, GameDefine.UnlockPop2Num);
        else if (first.GetUnlockProgress() >= NextBlockPercent)
            SpanBlockPop(second);
    }

    private void SpanBlockPop(BlockUnlock block)
    {
        var blockId = block.BlockId;
        if (FindPop(blockId, BlockBoxPop.WholeBlock) is null)
            CreateUnlockPop(blockId, BlockBoxPop.WholeBlock, ConfigKit.UnlockAreaSpendStar(blockId), block.GetCenterPos(), BuyBlock);
    }

    private void SpanBoxPop(BlockUnlock block, int limit)
    {
        var blockId = block.BlockId;
        var room = limit - _pops.Count(pop => pop.BlockId == blockId);
        var unoffered = (ConfigKit.UnlockAreaAllItems(blockId) ?? [])
            .Where(box => FindPop(blockId, box.Index) is null && !Blocks.GetBlockAreaIsUnlock(blockId, box.Index));
        foreach (var box in unoffered.Take(room))
            CreateUnlockPop(blockId, box.Index, box.ExpendStar, block.GetBoxPosition(box.Index), BuyBox);
    }

    // Bubbles never cover one another's price: the oldest keeps its place over what it offers, and each newer one takes the nearest
    // free place beside or above its own, clear of the shop's coin bubble too.
    private void LayOut()
    {
        List<Rect> taken = [.. CoinBubble()];
        foreach (var (index, pop) in _pops.Index())
        {
            var tip = PlacesAround(pop).FirstOrDefault(place => !taken.Any(pop.AreaAt(place).Overlaps), pop.Anchor);
            pop.PlaceAt(tip);
            pop.UnlockPop.Elders = [.. _pops.Take(index).Select(elder => elder.UnlockPop)];
            taken.Add(pop.AreaAt(tip));
        }
    }

    private static IEnumerable<Vector2> PlacesAround(BlockBoxPop pop)
    {
        var step = pop.AreaAt(pop.Anchor).Size / 4;
        yield return pop.Anchor;
        for (var steps = 1; steps <= MostSteps; steps++)
        {
            foreach (var direction in Aside)
                yield return pop.Anchor + (direction * step * steps);
        }
    }

    private static IEnumerable<Rect> CoinBubble() => Stage.Scene.AllInChildren<ShowGoldInfo>()
        .Select(coin => new Rect(coin.Node.Rect.Min + coin.Node.WorldPosition, coin.Node.Rect.Max + coin.Node.WorldPosition));

    private void CreateUnlockPop(int blockId, int boxIndex, int price, Vector2 position, Action<int, int> buy)
    {
        var pop = new BlockBoxPop(blockId, boxIndex, buy);
        pop.ShowInfo(position, price);
        _pops.Add(pop);
    }

    private void RemovePop(int blockId, int boxIndex)
    {
        if (FindPop(blockId, boxIndex) is not { } pop)
            return;
        pop.Recycle();
        _pops.Remove(pop);
    }

    private void BuyBlock(int blockId, int boxIndex) => this.SendCommand(new UnlockBlockCommand(blockId));

    private void BuyBox(int blockId, int boxIndex) => this.SendCommand(new UnlockBlockBoxCommand(blockId, boxIndex));

    private BlockBoxPop? FindPop(int blockId, int boxIndex) => _pops.Find(pop => pop.BlockId == blockId && pop.BoxIndex == boxIndex);
}
