using Crumbtown.Game.Config;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Bag;

/// <summary>What may go from the board into the bag, and the move itself.</summary>
public static class BagStorage
{
    /// <summary>The bag item and the order items are collectors too, but only foods are stored.</summary>
    public static bool Accepts(int itemId) =>
        itemId is not (GameDefine.BagPropId or GameDefine.TaskPropId) && PropKind.Of(itemId) == PropKind.Collector;

    /// <summary>Stores a food with its progress. False for any other item, and with a toast when the bag is full.</summary>
    public static bool Store(InventoryItem item)
    {
        if (!Accepts(item.ItemId) || TapBuildGameManager.DataSystem.GetPropData(item.DataId) is not { } record)
            return false;

        var bag = Global.Model<IGameBagModel>();
        if (!bag.IsBagCanAddToBag())
        {
            Outcome.Raise(new Outcome.Notice(TextId.BagFull));
            return false;
        }

        bag.AddBagData(record.PropId, record.CollectProp, record.CollectNum, record.CollectIndex);
        TapBuildGameManager.PropSystem.DeleteProp(item);
        return true;
    }
}
