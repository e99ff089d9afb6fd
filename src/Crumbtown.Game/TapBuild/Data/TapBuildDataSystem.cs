using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild.Modules;
using Crumbtown.Game.TapBuild.Records;

namespace Crumbtown.Game.TapBuild.Data;

/// <summary>The board's one door to its saved records.</summary>
public sealed partial class TapBuildDataSystem : GameSystemComponent, IGlobalController
{
    /// <summary>The index of a record that could not be created.</summary>
    public const int NoRecord = -1;

    private readonly SavedBoolProperty _firstAuto = new("TapBuild_FirstAutoData", true);
    private readonly SavedBoolProperty _firstOpenTask = new(GameDefine.TapBuild_IsFirstOpenTask, true);
    private readonly SavedBoolProperty _firstAutoFinish = new("TapBuild_FirstAutoFinishData");
    private readonly SavedBoolProperty _firstClickStar = new("TapBuild_FirstToClickStar", true);
    private BoxDataCtr _boxes = null!;
    private CollectPropDataCtr _collectors = null!;
    private SpecialDataCtr _specials = null!;
    private LevelDataCtr _level = null!;
    private PropTimerDataCtr? _timers;

    public string CurrentCityArea { get; private set; } = "";

    /// <summary>No worker has been sent to work yet.</summary>
    public bool IsFirstUesAuto => _firstAuto.Value;

    /// <summary>The order board has not been explained yet.</summary>
    public bool IsFirstOpenTask => _firstOpenTask.Value;

    /// <summary>A worker has finished a run.</summary>
    public bool IsFirstUesAutoFinish => _firstAutoFinish.Value;

    /// <summary>The star button has not been pressed yet.</summary>
    public bool IsFirstToClickStar => _firstClickStar.Value;

    private static TapBuildConfigSystem Config => TapBuildGameManager.ConfigSystem;

    private PropTimerDataCtr Timers => _timers ??= new PropTimerDataCtr();

    public override void OnAwake()
    {
        var area = CurrentCityArea = TapBuildArea.Current;
        (_boxes, _collectors, _specials, _level) = (new(area), new(area), new(area), new(area));
    }

    public override void OnStart()
    {
        _boxes.InitData(Timers);
        _collectors.InitData();
        _specials.InitData();
        _level.InitData();
    }

    public override void Shutdown() => _timers?.SaveData();

    /// <summary>Loads the records of the present shop and level in place of the old ones.</summary>
    public void GameReset()
    {
        OnAwake();
        OnStart();
    }

    /// <summary>Wipes the area from the save.</summary>
    public void ResetData()
    {
        _boxes.ClearData();
        _collectors.ClearData();
        _level.ClearData();
        _specials.ClearData();
    }

    public void SetFinishFirstAuto() => _firstAuto.Value = false;

    public void SetFinishFirstOpenTask() => _firstOpenTask.Value = false;

    public void SetFirstUesAutoFinish() => _firstAutoFinish.Value = true;

    public void SetFinishFirstToClickStar() => _firstClickStar.Value = false;

    public LevelData GetLevelData() => _level.GetLevelData();

    public bool GridIsUnlock(int[] ids) => _level.GridIsUnlock(ids);

    public bool IsCloudUnlock(int index) => GetLevelData().cloudIndexList.Contains(index);

    public void UnlockCloud(int index, IEnumerable<int> grids, bool isBroadCast) => _level.UnlockCloud(index, grids, isBroadCast);

    /// <inheritdoc cref="LevelDataCtr.Reopen"/>
    public void ReopenClouds(IEnumerable<(int Index, int[] Grids, int Level)> clouds, IReadOnlySet<int> occupied, int reached) =>
        _level.Reopen(clouds, occupied, reached);

    /// <summary>The records of every item of the area, of all kinds.</summary>
    public IEnumerable<TapBuildBaseData> AllRecords() =>
        [.. _boxes.GetBoxDataList().PropDataList, .. _collectors.GetPropList().PropDataList, .. _specials.GetSpecialList().PropDataList];

    public int GetUnlockCloudIndex() => _level.GetUnlockCloudIndex();

    /// <summary>The area stops gaining levels at the one that opens its last cloud.</summary>
    public void AddLevelExperience(int increase) =>
        _level.AddExperience(increase, Config.GetSumExperience(GetLevelData().Level), GetFinallyLeveConfig()?.CloudUnlock ?? 0);

    /// <summary>The level's last cloud.</summary>
    public CloudItem? GetFinallyLeveConfig() => Config.Clouds is [.., var last] ? last : null;
}
