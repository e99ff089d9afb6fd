using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Energy;
using Crumbtown.Game.State.Outcomes;
using Crumbtown.Game.State.Shop;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.TapBuild.Workers;

namespace Crumbtown.Game.State.Hub;

/// <summary>
/// The runtime state outside the container. It owns the data controllers for the whole run, ticks them and the timed systems,
/// and tells them of pause and resume. The controllers exist from <see cref="Init"/> on.
/// </summary>
public sealed partial class GameGlobalData : FrameworkComponent, IGlobalController
{
    private readonly HashSet<string> _stepsFinishedThisRun = [];
    private ReturnAds _returnAds = null!;

    public bool IsInit { get; private set; }
    public MiniPeopleDataCtr miniPeopleDataCtr { get; private set; } = null!;
    public DailyRewardCtr dailyRewardCtr { get; private set; } = null!;
    public AdNpcTimer adNpcTimer { get; private set; } = null!;
    public SalesPropCtr salesPropCtr { get; private set; } = null!;
    public ConfigCtr configCtr { get; private set; } = null!;

    /// <summary>The collectors of the current board area.</summary>
    public CollectPropDataCtr tapBuildCollectPropDataCtr { get; private set; } = null!;
    public ShopDataCtr shopDataCtr { get; private set; } = null!;
    public DailyMiniCtr dailyMiniCtr { get; private set; } = null!;
    public TaskSack taskSackCtr { get; private set; } = null!;
    public DailyOffline dailyOffline { get; private set; } = null!;
    public DailySevenDay dailySevenDay { get; private set; } = null!;

    /// <summary>Builds the whole state from the save. The tables must be loaded.</summary>
    public void Init()
    {
        Log.Info("GameGlobalData is Init");
        ReadSettings();
        CreateControllers();
        UpdateMiniBuffer();

        // The first use of the container, whose systems rely on the controllers above.
        UpdateMiniUnlock();
        IndexPropTypes();
        UpdateAdStrategy();
        OwedRewards.PayAll();
        IsInit = true;
    }

    /// <summary>Opens the offline reward if the last start or resume found it due.</summary>
    public void OfferOfflineReward()
    {
        if (dailyOffline.IsShowOffLine)
            Outcome.Raise(new Outcome.OfflineRewardDue());
    }

    protected override void OnUpdate()
    {
        if (!IsInit)
            return;
        var deltaTime = Clock.DeltaTime;
        this.GetSystem<IGameNpcSystem>().Update(deltaTime);
        this.GetSystem<IAdTriggerTimerSystem>().Update(deltaTime);
        this.GetSystem<IGameEnergySystem>().Update(deltaTime);
        this.GetSystem<IGameTaskSystem>().Update(deltaTime);
        this.GetSystem<IAdDailyTaskSystem>().Update(deltaTime);
        adNpcTimer.Update(deltaTime);
        salesPropCtr.Update();
        miniPeopleDataCtr.Tick(deltaTime);
        dailyMiniCtr.Tick(deltaTime);
    }

    // The systems hear of a resume before any component does, so they still find the moment of the pause in LastOfflineTime.
    protected override void OnPause(bool paused)
    {
        if (!IsInit)
            return;
        var now = Clock.Now;
        this.GetModel<IGlobalModel>().LastOfflineTime.Value = now;
        miniPeopleDataCtr.HandlePause(paused, now);
        dailyRewardCtr.HandlePause(paused);
        dailyMiniCtr.HandlePause(paused, now);
        dailyOffline.HandlePause(paused, now);
        CheckPauseTime(paused, now);
    }

    protected override void OnQuit()
    {
        if (!IsInit)
            return;
        IsInit = false;
        this.GetModel<IGlobalModel>().LastOfflineTime.Value = Clock.Now;
        Global.Instance.Deinit();
    }

    private void CreateControllers()
    {
        miniPeopleDataCtr = new MiniPeopleDataCtr();
        miniPeopleDataCtr.SetOfflineDuration(GameTools.Since(miniPeopleDataCtr.GetLastTimeData()));
        dailyRewardCtr = new DailyRewardCtr();
        dailyRewardCtr.Init();
        adNpcTimer = new AdNpcTimer();
        salesPropCtr = new SalesPropCtr();
        CreateAllowances();
        configCtr = new ConfigCtr();
        tapBuildCollectPropDataCtr = new CollectPropDataCtr(TapBuildArea.Prefix(CurrentShopType, CurrentLevel));
        shopDataCtr = new ShopDataCtr();
        dailyMiniCtr = new DailyMiniCtr();
        taskSackCtr = new TaskSack();
        dailyOffline = new DailyOffline();
        dailySevenDay = new DailySevenDay();
        _returnAds = new ReturnAds();
    }

    private void CheckPauseTime(bool paused, DateTime now)
    {
        if (paused)
        {
            _returnAds.Leave(now);
            return;
        }

        OfferOfflineReward();
        if (RandomAdState != AdsOff)
            _returnAds.Return(now);
    }
}
