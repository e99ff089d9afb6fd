namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The workers' runs, rests, buffer bonuses and bursts.</summary>
public sealed partial class MiniPeopleDataCtr
{
    /// <summary>The steps that a burst lasts.</summary>
    public const int BurstLength = 30;

    private const int BurstRollPeriod = 30;
    private const int BurstGap = 60;
    private const float BufferFactor = 0.5f;

    private float _tempTime;
    private bool _isAway;

    /// <summary>Starts a run. An interrupted one keeps its actions and is not refilled.</summary>
    public bool StartCollect(int index) => GetMiniPeopleData(index) is { CurrentCollectTimes: 0 }
        && Change(index, person => person.CurrentCollectTimes = GetCollectTimeByLevel(person.CollectLevel));

    /// <summary>The actions left, a buffer's included; -1 for an unknown worker.</summary>
    public int GetCurrentCollect(int index) =>
        GetMiniPeopleData(index)?.CurrentCollectTimes + GetMiniPeopleBufferData(index)?.ExtraCollectTimes ?? -1;

    public bool IsAutoing(int index) => GetCurrentCollect(index) > 0;

    public bool IsCooling(int index) => FindOrLog(index) is { CurrentSleepTime: > 0, CurrentCollectTimes: 0 };

    /// <summary>Spends one action, a buffer's first. The rest begins once the run's own actions are gone.</summary>
    public (bool Found, int OwnActionsLeft) Consume(int index)
    {
        if (FindOrLog(index) is not { } person || GetMiniPeopleBufferData(index) is not { } buffer)
            return (false, 0);

        if (buffer.ExtraCollectTimes > 0)
            buffer.ExtraCollectTimes--;
        else
            person.CurrentCollectTimes = Math.Max(0, person.CurrentCollectTimes - 1);
        if (person.CurrentCollectTimes == 0)
            person.CurrentSleepTime = Math.Max(1, GetSleepTimeByLevel(person.SleepLevel) - buffer.ExtraSleep);
        SaveData();
        return (true, person.CurrentCollectTimes);
    }

    public void ResetSleepTime(int index)
    {
        if (FindOrLog(index) is not null)
            Change(index, person => person.CurrentSleepTime = 0);
    }

    /// <summary>The share of the run that is left.</summary>
    public float GetMiniPeoplePro(int index) =>
        GetMiniPeopleData(index) is { } person ? (float)person.CurrentCollectTimes / GetCollectTimeByLevel(person.CollectLevel) : 1;

    /// <summary>The share of the rest that is left. A sleep level bought during the rest cuts it to the new length.</summary>
    public float GetMiniPeopleCoolPro(int index)
    {
        if (GetMiniPeopleData(index) is not { } person)
            return 1;

        var full = GetSleepTimeByLevel(person.SleepLevel);
        person.CurrentSleepTime = Math.Min(person.CurrentSleepTime, full);
        return (float)person.CurrentSleepTime / full;
    }

    public void Tick(float seconds)
    {
        _tempTime += seconds;
        if (_tempTime <= 1)
            return;

        _tempTime = 0;
        Rest(1);
    }

    public void HandlePause(bool paused, DateTime now)
    {
        if (paused == _isAway)
            return;

        _isAway = paused;
        if (paused)
            SavaLastTime(now);
        else
            SetOfflineDuration(GameTools.Since(GetLastTimeData()));
    }

    /// <summary>Takes the time away off every rest.</summary>
    public void SetOfflineDuration(TimeSpan away)
    {
        Rest(Math.Max(0, (int)away.TotalSeconds));
        SavaLastTime(Clock.Now);
    }

    /// <summary>Grants each active buffer's bonus once, and takes an ended buffer's away.</summary>
    public void UpdateBuffer(DailyMiniCtr? daily)
    {
        if (daily is null)
            return;

        ApplyBuffer(daily, Enum_MiniBufferType.Collect,
            (bonus, person, factor) => bonus.ExtraCollectTimes = (int)(GetCollectTimeByLevel(person.CollectLevel) * factor));
        ApplyBuffer(daily, Enum_MiniBufferType.Gas,
            (bonus, person, factor) => bonus.ExtraGas = GetGasByLevel(person.SpeedLevel) * factor);
        ApplyBuffer(daily, Enum_MiniBufferType.Sleep,
            (bonus, person, factor) => bonus.ExtraSleep = (int)(GetSleepTimeByLevel(person.SleepLevel) * factor));
    }

    /// <summary>Whether the worker is in a burst.</summary>
    public bool GetMiniPeopleIsGas(int index) => GetMiniPeopleGasData(index) is { IsGas: true };

    public void AddGasStep(MiniPeopleGas burst, int total)
    {
        burst.TotalStep += total;
        SaveGasData(burst.Index, isBroadcast: true);
    }

    /// <summary>Rolls for a burst on every thirtieth step, unless the last one began too recently.</summary>
    public void CheckGasState(MiniPeopleGas burst)
    {
        if (GetMiniPeopleData(burst.Index) is null)
            return;

        var isRested = burst.GasStep == MiniPeopleGas.Never || burst.TotalStep - burst.GasStep >= BurstGap;
        if (isRested && burst.TotalStep % BurstRollPeriod == 0)
            RollBurst(burst);
        SaveGasData(burst.Index, isBroadcast: true);
    }

    public bool SetGasFinish(MiniPeopleGas? burst)
    {
        if (burst is null)
            return false;

        burst.IsGas = false;
        SaveGasData(burst.Index, isBroadcast: true);
        return true;
    }

    private void RollBurst(MiniPeopleGas burst)
    {
        var roll = RandomKit.GetRandomDouble();
        var levelChance = GetGasByIndex(burst.Index);
        var bufferChance = GetMiniPeopleBufferData(burst.Index)?.ExtraGas ?? 0;
        if (roll < levelChance + bufferChance)
            burst.SetGasState(burst.TotalStep, isFailBottom: false);
        else if (++burst.ConsecutiveFailures >= GameDefine.GameMiniPeopleBottomTimes)
            burst.SetGasState(burst.TotalStep, isFailBottom: true);
        LogDebug($"Worker {burst.Index} rolled {roll:F4} against {levelChance} + {bufferChance}: burst {burst.IsGas}");
    }

    private void ApplyBuffer(DailyMiniCtr daily, Enum_MiniBufferType kind, Action<MiniPeopleBuffer, MiniPeopleInfo, float> apply)
    {
        var isActive = daily.IsBufferUsing(kind);
        if (!BufferData.IsCanInit(isActive, kind))
            return;

        foreach (var (bonus, person) in BufferData.BufferDatas.Zip(MiniPeopleList.Datas))
            apply(bonus, person, isActive ? BufferFactor : 0);
    }

    private void Rest(int seconds)
    {
        // A plain loop, as this runs every second.
        foreach (var person in MiniPeopleList.Datas)
        {
            if (person.State == MiniPeopleInfo.Unlocked)
                person.CurrentSleepTime = Math.Max(0, person.CurrentSleepTime - seconds);
        }
    }

    private MiniPeopleInfo? FindOrLog(int index)
    {
        var person = GetMiniPeopleData(index);
        if (person is null)
            Log.Warning($"没有找到小人：{index}");
        return person;
    }
}
