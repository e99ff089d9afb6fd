/*
 * Links a shop's block views with the saved blocks and fills them with customers. OnCreate
 * collects the views and subscribes to events, after which the manager calls Initialized, possibly
 * again after a reset. Blocks call back into GetNpcDataId for a customer to seat, and _showingNpc
 * remembers who was handed out. Purchases leave as UnlockBlockCommand, and later events bring new
 * customers or the ending.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Cameras;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.Restaurant.Shops;

/// <summary>The root of a shop: binds its block views to the save, seats its customers and hands out their daily rewards.</summary>
public abstract class ShopBase : Component, IGlobalController
{
    /// <summary>The child that holds the block views, in id order.</summary>
    protected const string BlocksNode = "Unlock";

    /// <summary>
    /// These two are values of UnlockType in the customer config; GetNpcDataId prefers the first to
    /// the second.
    /// </summary>
    private const int FirstCustomers = 2;
    private const int StarCustomers = 1;

    /// <summary>
    /// The ids handed out since the last Initialized, so that no customer is given two seats.
    /// </summary>
    private readonly HashSet<int> _showingNpc = [];
    private BlockUnlock[] blockUnlocks = [];
    private List<DailyRewardNpc> _list = [];

    public GlobalShopType ShopType { get; init; }

    /// <summary>The price bubbles now shown.</summary>
    public IReadOnlyList<BlockBoxPop> Pops => this.GetSystem<IUnlockPopSystem>().PopList;

    private IBlockModel Blocks => this.GetModel<IBlockModel>();

    public virtual void Initialized()
    {
        // Cleared first, since InitBlock seats customers anew; the daily rewards come last,
        // because they need slots that are already taken.
        _showingNpc.Clear();
        InitBlock();
        this.GetSystem<IUnlockPopSystem>().InitPop(blockUnlocks);
        CheckSceneArg();
        AddDailyRewardNpc();
    }

    public BlockUnlock? GetBlockByAreaId(int areaId) => Array.Find(blockUnlocks, block => block.BlockId == areaId);

    /// <summary>Takes the next customer who has no seat yet, or <see cref="NpcGroup.Nobody"/>.</summary>
    public int GetNpcDataId()
    {
        // Customers without a config row come out as null and are dropped by OfType.
        var unseated = this.GetModel<IGameNpcModel>().GetAllUnlockedNpc()
            .Where(customer => !_showingNpc.Contains(customer.ID))
            .Select(customer => ConfigKit.GetNpcConfig(customer.ID))
            .OfType<Npc_Config>()
            .ToList();
        if (unseated.Count == 0)
            return NpcGroup.Nobody;

        var byStars = unseated.FindAll(row => row.UnlockType == StarCustomers);
        // The first unseated customer of type 2 goes ahead of all others. Failing that, one is
        // drawn from those of type 1, or from whoever is left if there are none.
        var chosen = unseated.Find(row => row.UnlockType == FirstCustomers) ?? RandomKit.Pick(byStars.Count > 0 ? byStars : unseated);
        _showingNpc.Add(chosen.Id);
        return chosen.Id;
    }

    /// <summary>Seats newly unlocked customers in the block that was bought last.</summary>
    public void AddNewNpc() => GetBlockByAreaId(Blocks.CurrentAreaId.Value)?.WithUpdateNpcState(GetNpcDataId);

    public void CheckGameEnding()
    {
        // Checked at each plot purchase, but the window waits until all blocks and plots are
        // bought.
        if (Blocks.UnlockAllBlockAndBoxFinish())
            GameEntry.UI.OpenInTurn(GameWindows.UIGameEnding);
    }

    protected override void OnCreate()
    {
        // Done here and not in Initialized, which can run again and would then subscribe twice.
        blockUnlocks = [.. Node[BlocksNode].AllInChildren<BlockUnlock>()];
        this.RegisterEvent<GameAddNewNpcEvent>(_ => AddNewNpc()).UntilDestroyed(Node);
        Blocks.BlockBoxUnlockEvent.Register(_ => CheckGameEnding()).UntilDestroyed(Node);
    }

    protected override void OnUpdate()
    {
        foreach (var carrier in _list)
            carrier.Update();
    }

    protected override void OnDestroy() => this.GetSystem<IUnlockPopSystem>().ClearAllProp();

    private void InitBlock()
    {
        // Views and data are paired by position, not by id, so both must be in the same order; a
        // surplus on either side is left unbound.
        foreach (var (view, data) in blockUnlocks.Zip(Blocks.BlockDataList))
        {
            view.Initialized(data)
                .WithAreaLockClick(block => this.SendCommand(new UnlockBlockCommand(block.BlockId)))
                .WithUpdateNpcState(GetNpcDataId);
        }
    }

    private void CheckSceneArg()
    {
        // Moves the camera only if the scene was entered with a box and its area is a block of
        // this shop.
        if (RestaurantArgHelp.BoxId != RestaurantArgHelp.None && GetBlockByAreaId(RestaurantArgHelp.AreaId) is { } block)
            CameraControl.Default.MoveToTarget(block.GetCenterPos());
    }

    private void AddDailyRewardNpc()
    {
        var seated = blockUnlocks.Where(block => block.IsUnlockState())
            .SelectMany(block => block.NpcGroup.NpcUnlockables)
            .Where(slot => !slot.IsFree && !slot.IsShowing);
        // One reward to a slot, up to the shorter list: five seated customers and three rewards
        // give three carriers. The new list replaces the old, so a repeated start does not pile
        // them up.
        _list = [.. seated.Zip(GameGlobalEntry.GameGlobalData.dailyRewardCtr.Rewards, (slot, reward) => new DailyRewardNpc(slot, reward))];
    }
}
