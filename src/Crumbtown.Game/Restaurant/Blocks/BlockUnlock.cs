using Crumbtown.Game.Restaurant.Customers;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>The view of one block: a building plot until it is bought, then a room with its boxes and customers.</summary>
public sealed partial class BlockUnlock : Component, IGlobalController
{
    private readonly List<IDisposable> mUnRegisterList = [];

    public required int BlockId { get; init; }

    public required ClickSurface areaUnlockable { get; init; }

    public required Node Lock { get; init; }

    public required Node WaitUnLock { get; init; }

    public required Node UnLock { get; init; }

    public required Node Center { get; init; }

    public required DecorationGroup DecorationGroup { get; init; }

    public required NpcGroup NpcGroup { get; init; }

    public UnlockState state { get; set; }

    public DecorationUnlock[] DecorationUnlocks { get; private set; } = [];

    public BlockData Data { get; private set; } = null!;

    private IBlockModel Blocks => this.GetModel<IBlockModel>();

    /// <summary>Binds the view to a block's record, in place of any earlier one.</summary>
    public BlockUnlock Initialized(BlockData data)
    {
        Unbind();
        Data = data;
        NpcGroup.FreeAll();
        mUnRegisterList.Add(data.Status.RegisterWithValue(UpdateUnlockState));
        mUnRegisterList.Add(data.Status.Register(_ => Celebration.OfBlock(Node, GetCenterPos())));
        foreach (var (box, boxData) in DecorationUnlocks.Zip(data.BlockAreaDataList))
            box.Initialized(boxData);
        mUnRegisterList.Add(Blocks.CurrentAreaId.RegisterWithValue(areaId => WaitUnLock.Active = areaId + 1 == BlockId));
        return this;
    }

    /// <summary>A click on the plot runs the action, but only while the view is in <see cref="UnlockState.Wait"/>.</summary>
    public BlockUnlock WithAreaLockClick(Action<BlockUnlock> action)
    {
        mUnRegisterList.Add(areaUnlockable.Clicked.Register(() =>
        {
            if (state == UnlockState.Wait)
                action(this);
        }));
        return this;
    }

    /// <summary>Seats some of the customers that <paramref name="getNpcDataId"/> offers, if the block is bought.</summary>
    public BlockUnlock WithUpdateNpcState(Func<int> getNpcDataId)
    {
        if (!Data.Status.Value)
            return this;

        // Nobody is taken from the queue without a seat, or they would be missing from the town for this visit.
        var wanted = RandomKit.GetRandomInt(1, Math.Max(1, NpcGroup.NpcUnlockables.Length));
        for (; wanted > 0 && NpcGroup.HasFreeSlot; wanted--)
        {
            if (getNpcDataId() is var npcId and not NpcGroup.Nobody)
                NpcGroup.UpdateNpcState(npcId);
        }

        return this;
    }

    /// <summary>The whole percent of the boxes that are bought.</summary>
    public int GetUnlockProgress() => DecorationUnlocks.Length == 0
        ? 100
        : 100 * DecorationUnlocks.Count(box => Blocks.GetBlockAreaIsUnlock(BlockId, box.index)) / DecorationUnlocks.Length;

    public bool IsUnlockState() => state == UnlockState.Unlocked;

    public Vector2 GetCenterPos() => Center.WorldPosition;

    public DecorationUnlock? GetBoxItem(int index) => Array.Find(DecorationUnlocks, box => box.index == index);

    /// <summary>Where a box's price bubble points.</summary>
    public Vector2 GetBoxPosition(int boxIndex)
    {
        var box = GetBoxItem(boxIndex);
        if (box is null)
            Log.Error($"获取{BlockId} {boxIndex}箱子为空");
        return (box ?? DecorationUnlocks[0]).Pos.WorldPosition;
    }

    public void UpdateUnlockState(bool unlocked)
    {
        state = unlocked ? UnlockState.Unlocked : UnlockState.Locked;
        SetLockState(!unlocked);
    }

    public void UnlockArea() => UpdateUnlockState(true);

    public void LockArea() => UpdateUnlockState(false);

    public void SetLockState(bool locked) => (Lock.Active, UnLock.Active) = (locked, !locked);

    protected override void OnCreate() => DecorationUnlocks = [.. DecorationGroup.Node.AllInChildren<DecorationUnlock>()];

    protected override void OnDestroy() => Unbind();

    private void Unbind()
    {
        mUnRegisterList.ForEach(subscription => subscription.Dispose());
        mUnRegisterList.Clear();
    }
}
