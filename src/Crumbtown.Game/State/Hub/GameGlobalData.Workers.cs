/*
 * Sells and grants worker levels, decides from the opened clouds which workers are available, and
 * passes the other worker calls to miniPeopleDataCtr, which holds their state. A purchase runs
 * through BuyLevel, which charges the wallet by command before it raises the level.
 * UpdateMiniUnlock runs at start-up, after each opened cloud and after a reset. The forwarding
 * members need the controllers that Init creates.
 */
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.State.Hub;

// The workers: what their levels cost and which clouds bring them. The rest is the door to their controller.
public sealed partial class GameGlobalData
{
    /// <summary>
    /// Levels 1 to 5 fall in band 0, 6 to 10 in band 1, 11 to 15 in band 2, and 16 upwards in band
    /// 3: (5 - 1) / 5 is 0, (6 - 1) / 5 is 1.
    /// </summary>
    public const int LevelsPerBand = 5;
    public const int LastBand = 3;

    public bool AddSpeedLevel(int index) => BuyLevel(index, Enum_MiniLevelType.Gas, GetSpeedDiamond(index));

    public bool AddCollectLevel(int index) => BuyLevel(index, Enum_MiniLevelType.Collect, GetCollectDiamond(index));

    public bool AddSleepLevel(int index) => BuyLevel(index, Enum_MiniLevelType.Sleep, GetSleepDiamond(index));

    /// <summary>Gives levels for free.</summary>
    public bool AddLevel(int index, int total, Enum_MiniLevelType type)
    {
        // Adds one level at a time, with no charge and no red-dot check; a total of zero or less
        // adds nothing and still returns true.
        for (var i = 0; i < total; i++)
            miniPeopleDataCtr.AddLevel(index, 1, type);
        return true;
    }

    /// <summary>The band, 0 to 3, that holds a level.</summary>
    public int GetLevelType(int level) => Math.Clamp((level - 1) / LevelsPerBand, 0, LastBand);

    /// <summary>Whether the worker was promoted out of the band that holds the level.</summary>
    public bool GetLeveTypeState(int index, int level) => miniPeopleDataCtr.GetLeveTypeState(index, GetLevelType(level));

    /// <summary>The first worker comes with its cloud; the others then wait to be hired.</summary>
    public void UpdateMiniUnlock()
    {
        miniPeopleDataCtr.SettleUnsure(index => CloudIndex >= GameDefine.UnlockMiniCloud[index]);
        // Stops at the first worker whose cloud is not reached, so the thresholds must not fall as
        // the index rises. Each call starts again at worker 0, so workers handled earlier reach
        // the controller again.
        for (var index = 0; index < GameDefine.MiniPeopleMax && CloudIndex >= GameDefine.UnlockMiniCloud[index]; index++)
        {
            if (index == 0)
                UnlockMini(index);
            else
                miniPeopleDataCtr.WaitUnlockMiniPeople(index);
        }
    }

    /// <summary>A test operation: every worker starts over, and the second one is given for free from its cloud on.</summary>
    public void ResetMiniUpData()
    {
        // The reset must come first and the unlock pass second, because that pass is what sets
        // worker 1 waiting, and only a waiting worker is unlocked below.
        miniPeopleDataCtr.ResetData();
        UpdateMiniUnlock();
        if (IsMiniWaitState(1))
            UnlockMini(1);
    }

    /// <summary>Counts a new run towards the day's sack and towards opening the boosts.</summary>
    public void CountWorkerRun()
    {
        dailyMiniCtr.AddTotal();
        miniPeopleDataCtr.AddUseTotal();
    }

    public void UpdateMiniBuffer() => miniPeopleDataCtr.UpdateBuffer(dailyMiniCtr);

    public MiniPeopleInfo? GetMiniPeopleData(int index) => miniPeopleDataCtr.GetMiniPeopleData(index);
    public void UnlockMini(int index) => miniPeopleDataCtr.UnlockMiniPeople(index);
    public bool IsUnlockState(int index) => miniPeopleDataCtr.IsUnlockState(index);
    public bool IsMiniWaitState(int index) => miniPeopleDataCtr.IsMiniWaitState(index);

    public bool StartPeopleCollect(int index) => miniPeopleDataCtr.StartCollect(index);
    public int ConsumeMiniPeopleTimes(int index) => miniPeopleDataCtr.Consume(index).OwnActionsLeft;
    public int GetCurrentCollect(int index) => miniPeopleDataCtr.GetCurrentCollect(index);
    public bool IsAutoing(int index) => miniPeopleDataCtr.IsAutoing(index);
    public bool IsCooling(int index) => miniPeopleDataCtr.IsCooling(index);
    public float GetMiniPeoplePro(int index) => miniPeopleDataCtr.GetMiniPeoplePro(index);
    public float GetMiniPeopleCoolPro(int index) => miniPeopleDataCtr.GetMiniPeopleCoolPro(index);

    public int GetSpeedDiamond(int index) => miniPeopleDataCtr.GetGasDiamondByLevel(index);
    public int GetCollectDiamond(int index) => miniPeopleDataCtr.GetCollectDiamondByLevel(index);
    public int GetSleepDiamond(int index) => miniPeopleDataCtr.GetSleepDiamondByLevel(index);
    public float GetGasByLevel(int level) => miniPeopleDataCtr.GetGasByLevel(level);
    public int GetCollectTimeByLevel(int level) => miniPeopleDataCtr.GetCollectTimeByLevel(level);
    public int GetSleepTimeByLevel(int level) => miniPeopleDataCtr.GetSleepTimeByLevel(level);
    /// <summary>
    /// Takes a band directly, whereas GetLeveTypeState takes a level and converts it.
    /// </summary>
    public bool SetLeveTypeState(int index, int band) => miniPeopleDataCtr.SetLeveTypeState(index, band);
    public bool SetLevelMaxType(int index, int band) => miniPeopleDataCtr.SetLevelMaxType(index, band);
    public int GetMaxLeveTypeState(int index) => miniPeopleDataCtr.GetMaxLeveTypeState(index);

    public MiniPeopleGas? GetMiniPeopleGasData(int index) => miniPeopleDataCtr.GetMiniPeopleGasData(index);
    public bool GetIsGas(int index) => miniPeopleDataCtr.GetMiniPeopleIsGas(index);
    public void AddGasStep(MiniPeopleGas burst) => miniPeopleDataCtr.AddGasStep(burst, 1);
    public void CheckGasState(MiniPeopleGas burst) => miniPeopleDataCtr.CheckGasState(burst);
    public bool SetGasFinish(MiniPeopleGas? burst) => miniPeopleDataCtr.SetGasFinish(burst);

    private bool BuyLevel(int index, Enum_MiniLevelType type, int price)
    {
        // The charge stands last because || stops at the first true condition, so a maxed worker
        // costs nothing. A negative price must be refused before it, since negating it would
        // credit diamonds: -(-1) adds 1.
        if (miniPeopleDataCtr.IsMaxLevel(index, type) || price < 0 || !this.SendCommand(new AddDiamondCommand(-price)))
            return false;
        miniPeopleDataCtr.AddLevel(index, 1, type);
        this.GetSystem<IGameCollectSystem>().CheckCollectRedDotState();
        return true;
    }
}
