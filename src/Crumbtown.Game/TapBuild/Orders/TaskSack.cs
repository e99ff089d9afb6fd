using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.TapBuild.Orders;

/// <summary>Counts handed-in orders towards the next task sack, and remembers the kind of each sack.</summary>
public sealed class TaskSack
{
    private const string ListKey = GameDefine.DailySackBox + "_TaskSackDataList";

    private readonly TaskSackDataList _sacks = SavedRepair.Load<TaskSackDataList>(ListKey, Repair) ?? new();
    private int _total = SavedRepair.ReadWithin(GameDefine.DailySackBox, 0, 0);
    private Enum_SackType _latestType;

    public void AddTotal()
    {
        _total++;
        SaveData();
    }

    public void SaveData()
    {
        KeyValueStore.SetInt(GameDefine.DailySackBox, _total);
        SavedRecord.Save(ListKey, _sacks);
    }

    /// <summary>Hands out a sack when one has been earned. The count is saved once the sack is placed.</summary>
    public (bool Earned, Enum_SackType Type) ConsumeSack()
    {
        if (_total < GameDefine.TaskNumSpanStackBox)
            return (false, Enum_SackType.None);

        _total = 0;
        _latestType = RandomKit.GetRandomDouble() <= GameDefine.SackTypeChance[0] ? Enum_SackType.Sack2Ad : Enum_SackType.Sack3Ad;
        return (true, _latestType);
    }

    /// <summary>Records the sack handed out last under the index of its board record.</summary>
    public void AddSackData(int dataId)
    {
        if (Find(dataId) is not null)
            return;

        _sacks.TaskSackDatas.Add(new() { PropDataId = dataId, SackType = (int)_latestType });
        SaveData();
    }

    public bool IsAdSack(int dataId) => TypeOf(dataId) is Enum_SackType.Sack2Ad or Enum_SackType.Sack3Ad;

    public int GetSackLevel(int dataId) => LevelOf(TypeOf(dataId));

    /// <summary>The level of the sack handed out last.</summary>
    public int GetSackLevel() => LevelOf(_latestType);

    /// <summary>The sack's advertisement has been watched.</summary>
    public void UpdateConsumeSack(int dataId)
    {
        if (Find(dataId) is not { } sack)
            return;

        sack.SackType = (int)Enum_SackType.None;
        SaveData();
    }

    private static int LevelOf(Enum_SackType type) =>
        type is Enum_SackType.Sack3Ad or Enum_SackType.Sack3NoAd ? DailyMiniCtr.UpgradedStackLevel : DailyMiniCtr.BasicStackLevel;

    private static void Repair(TaskSackDataList list) => list.TaskSackDatas =
        [.. list.TaskSackDatas.Present().Where(sack => sack.SackType is >= 0 and <= (int)Enum_SackType.Sack3NoAd)];

    private Enum_SackType TypeOf(int dataId) => (Enum_SackType)(Find(dataId)?.SackType ?? 0);

    private TaskSackData? Find(int dataId) => _sacks.TaskSackDatas.Find(sack => sack.PropDataId == dataId);
}
