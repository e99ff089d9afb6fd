using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Workers.Figures;

namespace Crumbtown.Game.TapBuild;

// The commands, and the steps by which a pull changes the board.
public sealed partial class TapBuildGameManager
{
    /// <summary>Releases a box's next item at once.</summary>
    public void AddSpanCommand(InventoryItem item, Container? container, bool isLongPress) =>
        new SpanItemCommand(item, container, isLongPress).Execute();

    public void AddCollectCommand(InventoryItem item, bool isLongPress, int peopleIndex)
    {
        if (!ConfigSystem.IsMaxLevel(item.ItemId))
            CommandQueue.AddCommand(new CollectItemCommand(item, isLongPress, peopleIndex));
    }

    public void AddTaskCommand(TaskComponent task, bool isLongPress) => CommandQueue.AddCommand(new TaskCommand(task, isLongPress));

    public void AddAutoCommand(SmallManSpecialProp figure) => CommandQueue.AddCommand(new AutoCommand(figure));

    /// <summary>Queues the rebuilding of the board.</summary>
    public void AddResetCommonad() => CommandQueue.AddCommand(new ResetCommand());

    /// <summary>Adds units to a food. The target is consumed, or with a <paramref name="leftover"/> only loses that many.</summary>
    public (bool StageMet, bool AllMet) PropCollect(InventoryItem item, InventoryItem target, int count, int leftover)
    {
        TakeFrom(target, leftover, item);
        var result = DataSystem.PropAddCollect(item.ItemId, item.DataId, count);
        if (!result.AllMet)
            return result;

        PropUpgrade(item);
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_DATA_UPGRADEPROP_COLLECT, item.DataId);
        ItemMotion.Pop(item);
        Celebrate(item);
        return result;
    }

    /// <summary>Delivers units to an order, taking them from the target as <see cref="PropCollect"/> does.</summary>
    public (bool StageMet, bool AllMet) TaskPropCollect(
        TaskComponent task, InventoryItem item, InventoryItem target, int count, int leftover)
    {
        TakeFrom(target, leftover, item);
        this.GetSystem<IGameTaskSystem>().TaskCollectItem(task.TaskIndex, count);
        if (task.Finish())
            Celebrate(item);
        return DataSystem.TaskPropAddCollect(item.DataId, count, [task.GetMaxCollect()]);
    }

    /// <summary>Turns a food's record into the next food's, and presents a free one that is new to the player.</summary>
    public void PropUpgrade(InventoryItem item)
    {
        if (item.attachedTargets is not { Length: > 0 } targets || ConfigSystem.GetPropConfig(item.ItemId) is not { } row)
            return;

        Log.Debug($"{row.Id} PropUpgrade {row.NextId}");
        DataSystem.CollectUpgradeProp(item.DataId, TapBuildPropHelp.GetGridsIds(targets), row.NextId, row.LevelMax);

        var book = this.GetModel<IGameCollectModel>();
        var isFree = ConfigKit.IsFreeCollect(row.NextId);
        var (state, mark) = isFree ? (Enum_CollectState.Unlock, Enum_RedState.Finish) : (Enum_CollectState.Wait, Enum_RedState.WaitClick);
        book.AddNewCollectPropState(row.NextId, state, mark);
        if (!isFree || !book.GetCollectPropShowOnceState(row.NextId))
            return;

        if (row.NextId == FoodIds.Second)
            NextGuide(GameDefine.TapGuideStep8);
        FoundDishes.Find(row.NextId);
    }

    private void TakeFrom(InventoryItem target, int leftover, InventoryItem puller)
    {
        if (leftover == 0)
            PropSystem.DeleteProp(target);
        else
            DataSystem.PropRemoveCollect(target.DataId, leftover);

        audio.PlayCollect(ConfigSystem.GetPropConfig(puller.ItemId)?.PropLevel ?? 1);
        EffectSystem.ShowCrumbs(puller.Node.WorldPosition);
    }

    private void Celebrate(InventoryItem item)
    {
        audio.PlayMerge();
        EffectSystem.ShowBurst(item.Node.WorldPosition);
    }
}
