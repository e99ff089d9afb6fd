/*
 * Holds the home scene together: it picks the current shop, starts it, routes touches and keeps
 * the camera's place. OnCreate reads the shop type from the global data, and OnStart then opens
 * that shop's data, initializes it and checks the guide before music and banner. Touch-down
 * decides whether the camera may move, and touch-up sends a tap to one target. Camera changes
 * arrive as messages and go to the settings. ResetData runs the OnStart sequence again on an
 * emptied save, so that sequence must bear repeating.
 */
using System.Globalization;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Touch;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Bubbles;
using Crumbtown.Game.Restaurant.Shops;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Orders;

namespace Crumbtown.Game.Restaurant;

/// <summary>Starts the home scene, hands taps to what lies under them, and leaves for the board.</summary>
public sealed class RestaurantGameManager : SingleonMono<RestaurantGameManager>, IGlobalController
{
    /// <summary>Window pixels that a press may travel and still be a tap. World points would not do: the map follows the pointer.</summary>
    private const float TapTravel = 6;

    private const string CameraPosKey = "CameraDataPos";
    private const string CameraSizeKey = "CameraDataSize";

    /// <summary>
    /// The window groups that keep the camera still when a press begins over one of them.
    /// </summary>
    private static readonly UIGroup[] WindowGroups = [UIGroup.Define, UIGroup.AnimationOn, UIGroup.Pop, UIGroup.Guide];

    private static readonly string[] FirstTutorialKeys =
        [GameDefine.GuideClickToClickGuide1, GameDefine.GuideClickUnlockBox, GameDefine.GuideClickGetStar];

    /// <summary>
    /// Set in OnCreate and again in ResetData, each time before OnStart uses it for the data key
    /// and the choice of shop.
    /// </summary>
    private GlobalShopType _currentCityShopIndex;

    public DataSystem Data { get; } = new();

    public required ScreenTouch Touch { get; init; }

    public required ShopBase[] ShopBases { get; init; }

    /// <summary>The factory of the town's bubbles.</summary>
    public required PopFactory Resouse { get; init; }

    public required RestaurantAudio Audio { get; init; }

    private static GameGlobalData Hub => GameGlobalEntry.GameGlobalData;

    /// <summary>The restaurant's road to an advertisement: no ticket stands in for it, and a failure says nothing.</summary>
    public void ClickRewardedAd(string eventName, string parameterName, Action? callback, Action? failAction) =>
        AdReward.Take(null, parameterName, callback ?? (() => { }), failed: failAction, eventName: eventName, ticket: false);

    /// <summary>Leaves for the board and tells it which boxes are on offer here.</summary>
    public void JumpToCollect()
    {
        Dictionary<string, object> args = [];
        // The index counts all bubbles, also the whole-block ones skipped below, so keys can have
        // gaps: box, whole block, box yields indexes 0 and 2. With no current shop the board gets
        // no arguments.
        foreach (var (i, pop) in (GetCurrentShop()?.Pops ?? []).Index())
        {
            if (pop.BoxIndex != BlockBoxPop.WholeBlock)
                (args[TapBuildState.AreaKey(i)], args[TapBuildState.BoxKey(i)]) = (pop.BlockId, pop.BoxIndex);
        }

        SceneLoadManager.LoadScene(SceneName.TapBuild, args);
    }

    public ShopBase? GetCurrentShop() => Array.Find(ShopBases, shop => shop.ShopType == _currentCityShopIndex);

    public void AddNewNpc() => GetCurrentShop()?.AddNewNpc();

    /// <summary>Deletes the whole save and starts the scene's sequence again.</summary>
    public void ResetData()
    {
        // The order matters: the save is emptied before the global data is initialized, the shop
        // type is read from the result, and listeners hear of the reset only after the scene's
        // sequence has run.
        KeyValueStore.DeleteAll();
        Hub.Init();
        _currentCityShopIndex = (GlobalShopType)Hub.CurrentShopType;
        OnStart();
        GameEntry.Messenger.Broadcast(GameRestaurantEventName.EVENT_DATA_INIT_RESET);
    }

    /// <summary>Does nothing: <see cref="IGameGuideSystem"/> resumes the guide.</summary>
    public void CheckGuide()
    {
    }

    /// <summary>Whether one of the tutorial's first steps is unfinished.</summary>
    public bool IsNovceIng() => !Array.TrueForAll(FirstTutorialKeys, Hub.GetNoviceFinish);

    /// <summary>
    /// The invariant culture writes a point for decimals, so the commas separate just the three
    /// parts that GetCameraPos expects, such as "1.5,-2,0".
    /// </summary>
    public void OnHandleCameraPosData(Vector2 position) =>
        GameEntry.Setting.SetString(CameraPosKey, string.Create(CultureInfo.InvariantCulture, $"{position.X},{position.Y},0"));

    public void UpdateCameraSize(float size) => GameEntry.Setting.SetFloat(CameraSizeKey, size);

    public (float Size, bool Found) GetCameraSize()
    {
        var size = GameEntry.Setting.GetFloat(CameraSizeKey);
        // Zero means that no size is saved, so a stored size of 0 also counts as not found.
        return (size, size != 0);
    }

    /// <summary>
    /// Exactly three parts must parse as numbers: "1.5,-2,0" gives (1.5, -2) and true, while
    /// "1.5,-2" or a part that is no number gives the default and false. The third part is checked
    /// but not used.
    /// </summary>
    public (Vector2 Position, bool Found) GetCameraPos() =>
        GameEntry.Setting.GetString(CameraPosKey).Split(',').Select(NumberIn).ToArray() is [{ } x, { } y, not null]
            ? (new Vector2(x, y), true)
            : default;

    protected override void OnCreate()
    {
        base.OnCreate();
        _currentCityShopIndex = (GlobalShopType)Hub.CurrentShopType;
        UISceneLoading.Instance.OnHide();
    }

    protected override void OnEnable()
    {
        // Each listener is tied to the enabled state, so a disabled manager neither handles taps
        // nor saves the camera.
        var messenger = GameEntry.Messenger;
        messenger.AddListener(EventName.EVENT_GAME_TOUCH_DOWN, OnHandleTouchDownEvent).UntilDisabled(this);
        messenger.AddListener(EventName.EVENT_GAME_TOUCH_UP, OnHandleTouchUpEvent).UntilDisabled(this);
        messenger.AddListener<Vector2>(GameEventName.EVENT_GAME_CAMERA_DATA_POSITION, OnHandleCameraPosData).UntilDisabled(this);
        messenger.AddListener<float>(GameEventName.EVENT_GAME_CAMERA_DATA_SIZE, UpdateCameraSize).UntilDisabled(this);
    }

    protected override void OnStart()
    {
        // The enum's name goes into the prefix, so the bakery's is "Restaurant_shopBakery_".
        // Renaming the enum member would change it.
        Data.Init($"Restaurant_shop{_currentCityShopIndex}_");
        InitShop();
        this.GetSystem<IGameGuideSystem>().CheckRestaurantGameGuide();
        Audio.PlayGameBg();
        // The banner needs both conditions: the orders are open and advertisements are not turned
        // off.
        if (this.GetModel<IGameTaskModel>().TaskState.Value == TapBuildGameDefine.OrdersOpen && Hub.RandomAdState != GameGlobalData.AdsOff)
            SDKManager.Instance.ShowBanner();
    }

    protected override void OnDestroy() => GameEntry.UI.CloseAllWindow();

    private static float? NumberIn(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void InitShop()
    {
        foreach (var shop in ShopBases)
        {
            // Shops of another type are switched off and left uninitialized.
            shop.Node.Active = shop.ShopType == _currentCityShopIndex;
            if (shop.Node.Active)
                shop.Initialized();
        }
    }

    private bool IsOver(UIGroup group) => Touch.IsUI(UIRoot.Instance.GetPanel(group));

    /// <summary>
    /// Sent at each press, with false as well as true, so the camera learns anew whether it may
    /// move. It may not during the first tutorial steps or when the press is over a window group.
    /// </summary>
    private void OnHandleTouchDownEvent() =>
        GameEntry.Messenger.Broadcast(GameEventName.EVENT_GAME_CAMERA_CANOPTION, !IsNovceIng() && !Array.Exists(WindowGroups, IsOver));

    private void OnHandleTouchUpEvent()
    {
        // A press that closed a window must not also buy what lay behind it.
        if (Mouse.Travel > TapTravel || Touch.WasCancelled || Mouse.PressTakenByUi || IsOver(UIGroup.Define))
            return;

        // Of the targets under the pointer, the one with the highest ResponseIndex alone gets the
        // tap; a negative index opts out. Indexes -1, 0 and 2 give the tap to 2, and with no
        // target left MaxBy returns null and nothing happens.
        Touch.GetHitInfo(Layers.Default)
            .Select(hit => hit.Node.TryGet<EmptyClickEvent>())
            .Where(target => target is { ResponseIndex: >= 0 })
            .MaxBy(target => target!.ResponseIndex)?.OnBtnClickCallBack();
    }
}
