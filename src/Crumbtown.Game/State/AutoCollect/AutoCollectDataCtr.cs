/*
 * Keeps a saved list of ids with their remaining counts, and a flag that says whether collecting
 * is on. Construction loads the list first and then derives the flag from it, because the flag is
 * not saved. Afterwards AddCollect fills an entry and Consume drains it, and both end in SaveData,
 * which stores the list and broadcasts the change.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.State.AutoCollect;

/// <summary>Counts of automatic collections left, by id, for a feature that wants them.</summary>
public sealed class AutoCollectDataCtr
{
    public AutoCollectDataCtr()
    {
        LoadData();
        CheckTimes();
    }

    public AutoListItemData AutoListItem { get; private set; } = new();
    public bool IsAuting { get; private set; }

    /// <summary>Starts a full count, unless one is still running for the id.</summary>
    public void AddCollect(int id)
    {
        var entry = Find(id);
        // A missing entry and one at 0 both go on; a count still running is not topped up.
        if (entry is { Times: not 0 })
            return;
        if (entry is null)
            AutoListItem.CollectDatas.Add(entry = new() { ID = id });
        entry.Times = GameDefine.AutoCollectTimes;
        IsAuting = true;
        SaveData();
    }

    public void Consume(int id, int times)
    {
        if (Find(id) is not { } entry)
        {
            Log.Debug($"没有找到小人：{id}");
            return;
        }

        // Stops at 0: with 3 left, consuming 5 stores 0, not -2, which would fall outside the
        // range that LoadData checks.
        entry.Times = Math.Max(0, entry.Times - times);
        if (entry.Times == 0)
            Finish();
        SaveData();
    }

    /// <summary>The share of the count that is left; 1 without an entry.</summary>
    public float GetPro(int id) => Find(id) is { } entry ? (float)entry.Times / GameDefine.AutoCollectTimes : 1;

    /// <summary>
    /// Also true for a used-up entry, since entries stay in the list at 0.
    /// </summary>
    public bool IsExist(int id) => Find(id) is not null;

    public void Finish() => IsAuting = false;

    public bool CheckTimes()
    {
        var running = AutoListItem.CollectDatas.Exists(entry => entry.Times > 0);
        // This can only turn the flag on; when nothing is running, the flag keeps its value.
        IsAuting |= running;
        return running;
    }

    public void LoadData()
    {
        AutoListItem = SavedRecord.Load<AutoListItemData>(GameDefine.GameAutoCollect) ?? new();
        AutoListItem.CollectDatas = SavedRecord.KeepSound(
            GameDefine.GameAutoCollect, AutoListItem.CollectDatas, entry => entry.Times is >= 0 and <= GameDefine.AutoCollectTimes);
    }

    public void SaveData()
    {
        var json = Json.Write(AutoListItem);
        Log.Debug("GameCollect:" + json);
        GameEntry.Setting.SetString(GameDefine.GameAutoCollect, json);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT);
    }

    private AutoCollectItemData? Find(int id) => AutoListItem.CollectDatas.Find(entry => entry.ID == id);
}
