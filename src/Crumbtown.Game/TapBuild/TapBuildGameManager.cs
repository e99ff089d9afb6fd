/*
 * Starts, drives and shuts down the modules of the board's scene, and gives other code one place
 * to reach them. Most modules come from GameSystemEntry, while the cells, levels, sounds and roll
 * button are handed to the constructor. OnCreate wakes the modules, OnStart starts them and builds
 * the level before the window and tutorial open, OnUpdate passes on the frame time, and OnDestroy
 * takes it all down. The class also decides when an unasked advertisement or an advertisement box
 * may appear.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Clouds;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Dragging;
using Crumbtown.Game.TapBuild.Effects;
using Crumbtown.Game.TapBuild.Foods;
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Modules;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Records;
using Crumbtown.Game.TapBuild.Rolling;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuild;

/// <summary>Runs the board's scene, and is the door through which items, commands and windows reach its parts.</summary>
public sealed partial class TapBuildGameManager(
    TapBuildGridSystem cells, TapBuildLevelSystem levelSystem, TapBuildAudioSystem audio, RedBtnAimation rollButton)
    : SingleonMono<TapBuildGameManager>, IGlobalController
{
    private const float AdBoxInterval = 60;
    private const float HintSeconds = 1.5f;

    /// <summary>
    /// Null until the first box of this visit.
    /// </summary>
    private float? _lastAdBoxTimestamp;

    public static TapBuildConfigSystem ConfigSystem => GameSystemEntry.GetComponent<TapBuildConfigSystem>();

    public static TapBuildDataSystem DataSystem => GameSystemEntry.GetComponent<TapBuildDataSystem>();

    public static TapBuildPropSystem PropSystem => GameSystemEntry.GetComponent<TapBuildPropSystem>();

    public static TapBuildEffectSystem EffectSystem => GameSystemEntry.GetComponent<TapBuildEffectSystem>();

    public static TapBuildProgressSystem ProgressSystem => GameSystemEntry.GetComponent<TapBuildProgressSystem>();

    public static CommandQueue CommandQueue => GameSystemEntry.GetComponent<CommandQueue>();

    public static TapBuildAltasSystem AltasSystem => TapBuildAltasSystem.Instance;

    /// <summary>
    /// Goes through Instance, unlike the modules above, so it needs a living manager.
    /// </summary>
    public static TapBuildGridSystem GridSystem => Instance.Cells;

    public static TapBuildAudioSystem AudioSystem => Instance.Audio;

    public TapBuildLevelSystem LevelSystem => levelSystem;

    public RedBtnAimation RedBtnAnimation => rollButton;

    public SceneObjectFactory SceneObjectFactory { get; } = new();

    public int CurrentCityShopIndex { get; private set; }

    public int CurrentCityLevel { get; private set; }

    internal TapBuildGridSystem Cells => cells;

    internal TapBuildAudioSystem Audio => audio;

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    /// <summary>
    /// Read from the task model, which UnlockCloud sets when the first order arrives.
    /// </summary>
    private bool AreOrdersOpen => this.GetModel<IGameTaskModel>().TaskState.Value == TapBuildGameDefine.OrdersOpen;

    private static bool AdsAreOff => State.RandomAdState == GameGlobalData.AdsOff;

    public Vector2 GetRedBtnPos() => rollButton.Node.WorldPosition;

    /// <summary>Rolls on behalf of a worker.</summary>
    public void AutoHandle() => rollButton.OnHandle(isAuto: true);

    /// <summary>Tells a player who keeps tapping that holding does the same.</summary>
    public void ShowMessageInfo(Vector2 position) => HintBubble.Show(Node["MessageInfo"], position, TextId.HoldToCombine, HintSeconds);

    /// <summary>Shows an interstitial if one is due, but never to a beginner.</summary>
    public void RandomAd()
    {
        var timer = this.GetSystem<IAdTriggerTimerSystem>();
        if (!timer.IsCanTriggerAd() || AdsAreOff || IsNovceIng() || IsAtFirstClouds())
            return;

        // Reached only when the advertisement will be asked for, so a refusal above leaves the
        // timer as it was.
        timer.NextTimeDis();
        SDKManager.Instance.ShowInterstitialAd(GameDefine.Analytics_EventName_ReAd, GameDefine.Analytics_Parameter_TapBuild_RandomAd);
    }

    /// <summary>Whether an advertisement box may come out now. A yes starts the wait for the next.</summary>
    public bool IsCanSpanBox()
    {
        // With no earlier box the difference is null and the comparison false, so the first ask
        // passes. After a yes at 100 s, an ask at 159 s is refused and one at 160 s passes.
        if (Clock.Time - _lastAdBoxTimestamp < AdBoxInterval)
            return false;

        _lastAdBoxTimestamp = Clock.Time;
        return true;
    }

    /// <summary>The first of the restaurant's waiting boxes that the player's stars cover.</summary>
    public (bool CanUnlock, int AreaId, int BoxId) CheckCanUnlockNext()
    {
        // Pairs the two lists by position and takes the first affordable box in list order, which
        // need not be the cheapest.
        foreach (var (areaId, boxId) in TapbuildArgHelp.AreaIds.Zip(TapbuildArgHelp.BoxIds))
        {
            if (ConfigSystem.UnlockDecorationSpendStar(areaId, boxId) <= this.GetModel<IGlobalModel>().Star.Value)
                return (true, areaId, boxId);
        }

        // Callers must check CanUnlock first, as -1 is no usable id.
        return (false, -1, -1);
    }

    /// <summary>
    /// Copies both values, so a later change in the global state does not show here until this runs
    /// again.
    /// </summary>
    internal void ReadShopAndLevel() => (CurrentCityShopIndex, CurrentCityLevel) = (State.CurrentShopType, State.CurrentLevel);

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadShopAndLevel();

        // A window that outlived the last visit may have asked for a module since.
        GameSystemEntry.Shutdown();
        // Must follow the Shutdown above, or the modules woken here would be shut down again.
        DataSystem.OnAwake();
        ProgressSystem.OnAwake();
        EffectSystem.OnAwake();
        PropSystem.OnAwake();
        AltasSystem.LoadSpriteAltas(GameDefine.TapBuildProp);

        UISceneLoading.Instance.OnHide();
        // UnlockCloud shows the banner when orders first open; this brings it back on later
        // visits.
        if (AreOrdersOpen && !AdsAreOff)
            SDKManager.Instance.ShowBanner();
        Log.Info(FormattableString.Invariant(
            $"当前的ShopId:{CurrentCityShopIndex} level:{CurrentCityLevel} 屏占比：{Screen.Width / Screen.Height}"));
    }

    protected override void OnEnable() =>
        GameEntry.Messenger.AddListener<int>(GameGlobalEventName.EVENT_GAME_SHOP_DATA_DELETA, OnFoodExchanged).UntilDisabled(this);

    protected override void OnStart()
    {
        // The order matters: the level is set up before listeners hear that the data is ready, and
        // the tutorial comes after both because its steps may count foods on the cells.
        GameSystemEntry.Start();
        levelSystem.Init(CurrentCityShopIndex, CurrentCityLevel);
        GameEntry.Messenger.Broadcast(GameTapBuildEventName.EVENT_DATA_INIT_FINISH);
        GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIGamePlay);
        CheckGuide();
        audio.PlayGameBg();
    }

    protected override void OnUpdate() => GameSystemEntry.Update(Clock.DeltaTime, Clock.DeltaTime);

    protected override void OnDestroy()
    {
        // Drops any drag and closes the window while the modules still exist, since a window that
        // outlives them may ask for one again.
        DragDropHelper.ClearDrag();
        GameEntry.UI.DestroyWindow(GameWindows.UITapBuildUIGamePlay);
        GameSystemEntry.Shutdown();
    }

    /// <summary>
    /// The message carries a record index. A food that is not found on the board is passed over.
    /// </summary>
    private static void OnFoodExchanged(int dataIndex)
    {
        if (PropSystem.GetInventoryItem(dataIndex, PropKind.Collector) is { } food)
            PropSystem.DeleteProp(food);
    }
}
