using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;

namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The three workers: their saved records, levels and unlock states.</summary>
public sealed partial class MiniPeopleDataCtr
{
    internal const string LastTimeKey = "MiniPeopleTimesLastTime";

    /// <summary>The workers whose saved state was lost, until <see cref="SettleUnsure"/> decides them.</summary>
    private readonly HashSet<int> _unsure = [];

    public MiniPeopleDataCtr()
    {
        LoadPeople();
        LoadBursts();
    }

    public MiniPeopleListItemData MiniPeopleList { get; private set; } = new();

    public MiniPeopleGasData GasDatas { get; private set; } = new();

    public MiniPeopleBufferData BufferData { get; } = new() { BufferDatas = [.. Indices.Select(i => new MiniPeopleBuffer { Index = i })] };

    /// <summary>The runs ever started by any worker.</summary>
    public int UseTotal { get; private set; }

    /// <summary>The moment at which the saved rest times were right.</summary>
    public DateTime LastTime { get; private set; }

    private static IEnumerable<int> Indices => Enumerable.Range(0, GameDefine.MiniPeopleMax);

    private IEnumerable<MiniPeopleInfo> UnlockedPeople => MiniPeopleList.Datas.Where(person => person.State == MiniPeopleInfo.Unlocked);

    // Loading leaves the records in index order.
    public MiniPeopleInfo? GetMiniPeopleData(int index) => MiniPeopleList.Datas.ElementAtOrDefault(index);

    public MiniPeopleGas? GetMiniPeopleGasData(int index) => GasDatas.GasDatas.Find(burst => burst.Index == index);

    public MiniPeopleBuffer? GetMiniPeopleBufferData(int index) => BufferData.BufferDatas.Find(buffer => buffer.Index == index);

    public int GetCollectTimeByLevel(int level) => AtLevel(GameDefine.MiniPeoPleCollectDefine, level);

    /// <summary>The chance of a burst at a speed level.</summary>
    public float GetGasByLevel(int level) => AtLevel(GameDefine.MiniPeoPleGasDefine, level);

    public int GetSleepTimeByLevel(int level) => AtLevel(GameDefine.MiniPeoPleSleepDefineTime, level);

    public float GetGasByIndex(int index) => GetMiniPeopleData(index) is { } person ? GetGasByLevel(person.SpeedLevel) : -1;

    public int GetGasDiamondByLevel(int index) => NextPrice(GameDefine.SpeedConsumeDiamond, GetMiniPeopleData(index)?.SpeedLevel);

    public int GetCollectDiamondByLevel(int index) => NextPrice(GameDefine.CollectConsumeDiamond, GetMiniPeopleData(index)?.CollectLevel);

    public int GetSleepDiamondByLevel(int index) => NextPrice(GameDefine.SleepConsumeDiamond, GetMiniPeopleData(index)?.SleepLevel);

    public bool IsMaxLevel(int index, Enum_MiniLevelType type) => GetMiniPeopleData(index) is { } person && type switch
    {
        Enum_MiniLevelType.Gas => person.SpeedLevel >= GameDefine.MiniPeoPleGasMaxLevel,
        Enum_MiniLevelType.Collect => person.CollectLevel >= GameDefine.MiniPeoPleCollectMaxLevel,
        Enum_MiniLevelType.Sleep => person.SleepLevel >= GameDefine.MiniPeoPleSleepMaxLevel,
        _ => true,
    };

    public bool AddLevel(int index, int num, Enum_MiniLevelType type) => Change(index, person =>
    {
        if (type == Enum_MiniLevelType.Gas)
            person.SpeedLevel = Math.Min(person.SpeedLevel + num, GameDefine.MiniPeoPleGasMaxLevel);
        else if (type == Enum_MiniLevelType.Collect)
            person.CollectLevel = Math.Min(person.CollectLevel + num, GameDefine.MiniPeoPleCollectMaxLevel);
        else if (type == Enum_MiniLevelType.Sleep)
            person.SleepLevel = Math.Min(person.SleepLevel + num, GameDefine.MiniPeoPleSleepMaxLevel);
    });

    /// <summary>The highest level of any kind among the unlocked workers; 0 without one.</summary>
    public int GetMaxLevel() =>
        UnlockedPeople.SelectMany(person => new[] { person.CollectLevel, person.SleepLevel, person.SpeedLevel }).DefaultIfEmpty().Max();

    /// <summary>Offers a locked worker for sale. Answers whether the worker exists.</summary>
    public bool WaitUnlockMiniPeople(int index) => GetMiniPeopleData(index) is { } person
        && (person.State != MiniPeopleInfo.Locked || Change(index, locked => locked.State = MiniPeopleInfo.Waiting));

    public bool IsMiniWaitState(int index) => GetMiniPeopleData(index)?.State == MiniPeopleInfo.Waiting;

    public bool UnlockMiniPeople(int index) => Change(index, person => person.State = MiniPeopleInfo.Unlocked);

    public bool IsUnlockState(int index) => GetMiniPeopleData(index)?.State == MiniPeopleInfo.Unlocked;

    /// <summary>Whether the worker has been promoted past a band.</summary>
    public bool GetLeveTypeState(int index, int levelType) => GetMiniPeopleData(index)?.LevelTypes[levelType] == 1;

    public bool SetLeveTypeState(int index, int levelType) => Change(index, person => person.LevelTypes[levelType] = 1);

    /// <summary>The highest band reached; -1 for an unknown worker.</summary>
    public int GetMaxLeveTypeState(int index) => GetMiniPeopleData(index)?.LevelMaxType ?? -1;

    public bool SetLevelMaxType(int index, int levelType) =>
        Change(index, person => person.LevelMaxType = Math.Max(person.LevelMaxType, levelType));

    public void AddUseTotal()
    {
        UseTotal++;
        SaveData();
    }

    public void Reset()
    {
        UseTotal = 0;
        SaveData();
    }

    public void ResetData()
    {
        KeyValueStore.SetString(GameDefine.GameMiniPeopleAutoCollect, "");
        LoadPeople();
    }

    public void SaveData()
    {
        KeyValueStore.SetInt(GameDefine.MiniPeopleDataTotal, UseTotal);

        // No rest runs down during a pause, so a save made before the catch-up must not move the stamp.
        SavaLastTime(_isAway ? LastTime : Clock.Now);
        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT);
    }

    /// <summary>Writes the workers together with the moment at which their rest times hold: neither means anything alone.</summary>
    public void SavaLastTime(DateTime now)
    {
        LastTime = now;
        SavedRecord.Save(GameDefine.GameMiniPeopleAutoCollect, MiniPeopleList);
        KeyValueStore.SetString(LastTimeKey, DateText.Device(now));
    }

    public DateTime GetLastTimeData() => GameTools.GetLastTimeData(KeyValueStore.GetString(LastTimeKey, ""));

    public void SaveGasData(int index, bool isBroadcast)
    {
        SavedRecord.Save(GameDefine.GameMiniPeopleGas, GasDatas);
        if (isBroadcast)
            GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_MINI_GAS, index);
    }

    public void LogDebug(string text) => Log.Debug(text);

    private static T AtLevel<T>(IReadOnlyList<T> table, int level) => table[Math.Clamp(level - 1, 0, table.Count - 1)];

    private static int NextPrice(IReadOnlyList<int> prices, int? level) => level is { } current ? AtLevel(prices, current + 1) : -1;

    /// <summary>Leaves exactly one record for each worker, in index order; those whose state is missing or unsound are unsure.</summary>
    private void RepairPeople(MiniPeopleListItemData list)
    {
        var found = Indices.Select(i => list.Datas.Present().FirstOrDefault(person => person.Index == i)).ToArray();
        _unsure.UnionWith(Indices.Where(i => found[i] is not { State: >= MiniPeopleInfo.Locked and <= MiniPeopleInfo.Unlocked }));
        list.Datas = [.. Indices.Select(i => found[i] ?? new() { Index = i })];
        list.Datas.ForEach(person => person.Repair());
    }

    private static void RepairBursts(MiniPeopleGasData list)
    {
        list.GasDatas = [.. Indices.Select(i => list.GasDatas.Present().FirstOrDefault(burst => burst.Index == i) ?? new() { Index = i })];
        list.GasDatas.ForEach(burst => burst.Repair());
    }

    private void LoadPeople()
    {
        LastTime = GetLastTimeData();
        UseTotal = SavedRepair.ReadWithin(GameDefine.MiniPeopleDataTotal, 0, 0);
        _unsure.Clear();
        var text = KeyValueStore.GetString(GameDefine.GameMiniPeopleAutoCollect, "");
        var saved = SavedRepair.Load<MiniPeopleListItemData>(GameDefine.GameMiniPeopleAutoCollect, RepairPeople);
        if (!string.IsNullOrWhiteSpace(text))
        {
            // A record that no longer reads as a whole still tells, entry by entry and number by number, what it can; and a state
            // that is missing reads as locked, though the game always writes it.
            var salvaged = WorkerSalvage.Read(text);
            _unsure.UnionWith(salvaged.Datas.Where(person => person.State == WorkerSalvage.Unknown).Select(person => person.Index));
            if (saved is null)
            {
                saved = salvaged;
                RepairPeople(saved);
            }
        }

        MiniPeopleList = saved ?? new() { Datas = [.. Indices.Select(i => new MiniPeopleInfo { Index = i })] };
        if (saved is null || _unsure.Count > 0)
            SaveData();
    }

    /// <summary>
    /// Decides the workers whose saved state was lost. One that has been promoted, run or burst was hired; so is one that could have
    /// been, as its cloud is open: a hire is paid for, and a worker kept for nothing costs less than one lost.
    /// </summary>
    public void SettleUnsure(Func<int, bool> isOffered)
    {
        foreach (var index in _unsure.Order())
        {
            if (GetMiniPeopleData(index) is not { } person)
                continue;
            var hasWorked = person.CollectLevel > 1 || person.SpeedLevel > 1 || person.SleepLevel > 1 || person.LevelMaxType > 0
                || person.LevelTypes.Contains(1) || person.CurrentCollectTimes > 0 || GetMiniPeopleGasData(index) is { TotalStep: > 0 };
            if (hasWorked || isOffered(index))
                person.State = MiniPeopleInfo.Unlocked;
            Log.Warning($"The saved state of worker {index} was lost; it is {(person.State == MiniPeopleInfo.Unlocked ? "hired" : "locked")}.");
        }

        if (_unsure.Count > 0)
            SaveData();
        _unsure.Clear();
    }

    private void LoadBursts()
    {
        var saved = SavedRepair.Load<MiniPeopleGasData>(GameDefine.GameMiniPeopleGas, RepairBursts);
        GasDatas = saved ?? new() { GasDatas = [.. Indices.Select(i => new MiniPeopleGas { Index = i })] };
        if (saved is null)
            SaveGasData(-1, isBroadcast: false);
    }

    private bool Change(int index, Action<MiniPeopleInfo> change)
    {
        if (GetMiniPeopleData(index) is not { } person)
            return false;

        change(person);
        SaveData();
        return true;
    }
}
