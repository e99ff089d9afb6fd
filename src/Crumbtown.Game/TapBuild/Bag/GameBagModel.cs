/*
 * Keeps the bag's entries and capacity in memory and writes them to storage on each change.
 * Loading repairs the saved list first and then works out the next entry number from it. Adding,
 * deleting and enlarging all end in SaveData, which also broadcasts the update to listeners.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Bag;

/// <inheritdoc cref="IGameBagModel"/>
public sealed class GameBagModel : AbstractModel, IGameBagModel
{
    private const string DataKey = "shop1_Common_BagData";
    private const string IndexKey = DataKey + "_index";
    private const int FirstIndex = 1;

    /// <summary>
    /// Number for the next entry. It is saved beside the list, so deleting the newest entry does
    /// not free its number for reuse after a restart.
    /// </summary>
    private int _nextIndex;

    public GameBagDataList List { get; private set; } = new();

    public GameBagData AddBagData(int propId, int[] collectProp, int[] collectNum, int collectIndex)
    {
        // The entry holds the caller's arrays themselves, not copies, so a later write to them by
        // the caller would change the bag too.
        GameBagData entry = new()
        {
            DataIndex = _nextIndex++,
            PropId = propId,
            CollectProp = collectProp,
            CollectNum = collectNum,
            CollectIndex = collectIndex,
        };
        List.BagDataList.Add(entry);
        SaveData();
        return entry;
    }

    public void AddBagData(int propId)
    {
    }

    public void DeleteBagData(int dataId)
    {
        // An unknown number removes nothing, and then neither saves nor broadcasts.
        if (List.BagDataList.RemoveAll(entry => entry.DataIndex == dataId) > 0)
            SaveData();
    }

    public GameBagData? GetBagData(int dataId) => List.BagDataList.Find(entry => entry.DataIndex == dataId);

    public bool IsBagCanAddToBag() => GetNowBagPropNum() < GetBagCurrentCap();

    public int GetBagCurrentCap() => List.CurrentUnlockCapacity;

    public int GetNowBagPropNum() => List.BagDataList.Count;

    public void AddBagCap(int count)
    {
        List.CurrentUnlockCapacity = Math.Min(List.CurrentUnlockCapacity + count, GameDefine.BagCapMax);
        SaveData();
    }

    public bool IsBagMaxCap() => GetBagCurrentCap() == GameDefine.BagCapMax;

    protected override void OnInit()
    {
        List = SavedRepair.Load<GameBagDataList>(DataKey, Repair, "箱子数据反序列失败") ?? new();
        var savedIndex = SavedRepair.ReadWithin(IndexKey, FirstIndex, FirstIndex);
        // Takes the larger of the saved counter and one past the highest entry: with entries 4 and
        // 7 and a saved 6, the next is 8. An empty bag uses the saved counter alone.
        _nextIndex = List.BagDataList.Select(entry => entry.DataIndex + 1).Append(savedIndex).Max();
    }

    private static void Repair(GameBagDataList bag)
    {
        bag.BagDataList = [.. bag.BagDataList.Present().Where(RepairEntry).DistinctBy(entry => entry.DataIndex).Take(GameDefine.BagCapMax)];
        // Runs after the list is cut to BagCapMax, because the count can raise the capacity: 10
        // surviving entries lift a capacity of 8 to 10, so no stored item is left without a place.
        bag.CurrentUnlockCapacity =
            Math.Max(bag.CurrentUnlockCapacity.Within(GameDefine.BagDefineCap, GameDefine.BagCapMax), bag.BagDataList.Count);
    }

    private static bool RepairEntry(GameBagData entry) => entry.DataIndex.IsCount()
        && BagStorage.Accepts(entry.PropId)
        && CollectProgress.Repair(entry.CollectProp, ref entry.CollectNum, ref entry.CollectIndex);

    private void SaveData()
    {
        SavedRecord.Save(DataKey, List);
        KeyValueStore.SetInt(IndexKey, _nextIndex);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_BAG_UPDATE);
    }
}
