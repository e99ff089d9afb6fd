namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The saved levels, run and rest of one worker.</summary>
public sealed class MiniPeopleInfo
{
    public const int Locked = 0;
    public const int Waiting = 1;
    public const int Unlocked = 2;

    /// <summary>Levels come in bands of five.</summary>
    public const int BandCount = 4;

    public int Index;
    public int CollectLevel = 1;
    public int SpeedLevel = 1;
    public int SleepLevel = 1;

    /// <summary>Seconds of rest left.</summary>
    public int CurrentSleepTime;

    /// <summary>Actions left in the run, without those that a buffer grants.</summary>
    public int CurrentCollectTimes;

    public int State;

    /// <summary>1 for each band that the worker has been promoted past.</summary>
    public int[] LevelTypes = new int[BandCount];

    /// <summary>The highest band reached by promotion.</summary>
    public int LevelMaxType;

    internal void Repair()
    {
        CollectLevel = CollectLevel.Within(1, GameDefine.MiniPeoPleCollectMaxLevel);
        SpeedLevel = SpeedLevel.Within(1, GameDefine.MiniPeoPleGasMaxLevel);
        SleepLevel = SleepLevel.Within(1, GameDefine.MiniPeoPleSleepMaxLevel);
        CurrentSleepTime = CurrentSleepTime.Within(0, GameDefine.MiniPeoPleSleepDefineTime.Max());
        CurrentCollectTimes = CurrentCollectTimes.Within(0, GameDefine.MiniPeoPleCollectDefine.Max());
        State = State.Within(Locked, Unlocked);
        LevelTypes = [.. Enumerable.Range(0, BandCount).Select(band => LevelTypes.Present().ElementAtOrDefault(band).Within(0, 1))];
        LevelMaxType = LevelMaxType.Within(0, BandCount - 1);
    }
}

public sealed class MiniPeopleListItemData
{
    public List<MiniPeopleInfo> Datas = [];
}
