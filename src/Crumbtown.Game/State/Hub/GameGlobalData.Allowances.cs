using Crumbtown.Game.Config;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Outcomes;

namespace Crumbtown.Game.State.Hub;

// Daily allowances, tickets and the count of advertisements.
public sealed partial class GameGlobalData
{
    /// <summary>Rewarded advertisements are kept loaded ahead at least until the player has watched this many.</summary>
    private const int PreloadedAds = 6;

    /// <summary>Energy refills by advertisement; its total counts today's refills bought with diamonds.</summary>
    public CommonRefresh energyRefresh { get; private set; } = null!;

    /// <summary>Advertisement boxes emptied by advertisement.</summary>
    public CommonRefresh adBoxRefresh { get; private set; } = null!;

    /// <summary>Customers' waits skipped by advertisement.</summary>
    public CommonRefresh adNpcJumpRefresh { get; private set; } = null!;
    public CommonRefresh adMiniJumpRefresh { get; private set; } = null!;

    /// <summary>The box-refresh tickets that the player holds.</summary>
    public SavedIntProperty BoxRefreshTimes { get; private set; } = null!;

    public bool IsCanRefreshEnergy() => energyRefresh.NowValue.Value > 0;

    public void ConsumeRefreshEnergy() => energyRefresh.Consume();

    public void AddTotalRefreshEnergy() => energyRefresh.AddTotal();

    public bool IsCanRefreshAdBox() => adBoxRefresh.NowValue.Value > 0;

    public void ConsumeRefreshAdBox() => Use(adBoxRefresh);

    public bool IsCanRefreshAdNpc() => adNpcJumpRefresh.NowValue.Value > 0;

    public void ConsumeRefreshAdNpc() => Use(adNpcJumpRefresh);

    /// <summary>Spends a box-refresh ticket, or says in a toast that there is none.</summary>
    public bool ConsumeBoxRefreshTimes()
    {
        if (BoxRefreshTimes.Value < 1)
        {
            Outcome.Raise(new Outcome.Notice(TextId.NoResetTicket));
            return false;
        }

        BoxRefreshTimes.Value--;
        return true;
    }

    /// <summary>Adds bought tickets, which uses up one of today's purchases.</summary>
    public void SetBoxRefreshTimes(int count)
    {
        BoxRefreshTimes.Value += count;
        shopDataCtr.ConsumeBoxRefreshTimes();
    }

    public void AddTriggerAdTotal(bool watched)
    {
        this.GetSystem<IAdTriggerTimerSystem>().UpdateAdState(watched);
        UpdateAdStrategy();
    }

    public void UpdateAdStrategy() => SDKManager.Instance.UpdateAdStrategy(
        this.GetSystem<IAdTriggerTimerSystem>().AdTotalTimes.Value < PreloadedAds || shopDataCtr.GetConsumptionRecord() == 0);

    private static void Use(CommonRefresh allowance)
    {
        allowance.Consume();
        allowance.AddTotal();
    }

    private void CreateAllowances()
    {
        energyRefresh = new CommonRefresh("energyRefresh", GameDefine.EnergyRecoverMaxTimes);
        adBoxRefresh = new CommonRefresh("adBoxRefresh", GameDefine.AdBoxMaxTimes);
        adNpcJumpRefresh = new CommonRefresh("adNpcRefresh", GameDefine.AdNpcMaxTimes);
        adMiniJumpRefresh = new CommonRefresh("adMiniJumpRefresh", GameDefine.adMiniJumpRefresh);
    }
}
