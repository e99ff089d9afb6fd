/*
 * Runs the buttons, red marks and hints around the tap board. OnInit wires the clicks once, while
 * OnEnable refreshes the display and then subscribes to stars, orders, guide and star-box changes
 * until the window is disabled. A change leads to one of the small update methods, which read the
 * models afresh and keep no copy of their values. The unlock button's visibility is also polled on
 * each fixed update.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Collection;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.TapBuild.Scene;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Counters;

namespace Crumbtown.Game.TapBuildWindows.Hud;

/// <summary>The counters and buttons around the board. It lives as long as the board's scene.</summary>
public sealed partial class TapBuildUIGamePlay : UIFixBaseForm, IGlobalController
{
    /// <summary>
    /// Counted from the latest ShowMessage call, since a new call cancels the timer still running.
    /// </summary>
    private const float MessageSeconds = 1.5f;

    private Animator m_NewAnim_Star = null!;
    private Node m_Trans_BackRed = null!;
    private UIButtonSuper m_Btn_Back = null!;
    private UIButtonSuper m_Btn_Task = null!;
    private Animator m_NewAnim_tips = null!;
    private Node m_Trans_ok = null!;
    private Label m_TxtM_MiniRecordTime = null!;
    private UIButtonSuper m_Btn_Achievement = null!;
    private UIButtonSuper m_Btn_Shop = null!;
    private UIButtonSuper m_Btn_UnlockAuto = null!;
    private Node m_Trans_MiniRed = null!;
    private Node m_Trans_Message = null!;
    private Label m_TxtM_Message = null!;
    private UIButtonSuper m_Btn_NextLevel = null!;
    private UIButtonSuper m_Btn_ShowTest = null!;
    /// <summary>
    /// Kept so that a repeated hint can cancel the earlier hiding; null until the first hint.
    /// </summary>
    private Tween? _messageTimer;

    private static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    private IGameTaskModel Orders => this.GetModel<IGameTaskModel>();

    /// <summary>
    /// The button sits on the animated star's own node, so it is fetched from there and needs no
    /// field of its own.
    /// </summary>
    private UIButtonSuper StarButton => m_NewAnim_Star.Node.Get<UIButtonSuper>();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // Both test buttons follow GameTest at first; afterwards the ShowTest button can still
        // toggle the NextLevel button.
        m_Btn_NextLevel.Node.Active = m_Btn_ShowTest.Node.Active = GameDefine.GameTest;
        StarButton.Clicked += Btn_StarEvent;
        m_Btn_Back.Clicked += () => SceneLoadManager.LoadScene(SceneName.Restaurant);
        m_Btn_Task.Clicked += () => GameEntry.UI.OpenWindow(GameWindows.UITapBuildUITask);
        m_Btn_Achievement.Clicked += Btn_AchievementEvent;
        m_Btn_Shop.Clicked += UIShop.Open;
        m_Btn_UnlockAuto.Clicked += Btn_UnlockAutoEvent;
        m_Btn_NextLevel.Clicked += Btn_NextLevelEvent;
        m_Btn_ShowTest.Clicked += () => m_Btn_NextLevel.Node.Active = !m_Btn_NextLevel.Node.Active;
    }

    /// <summary>Shows one of two hints for a moment.</summary>
    public void ShowMessage()
    {
        m_TxtM_Message.Text = Words.Of(RandomKit.GetRandomFloat(0, 1) > 0.5f ? TextId.BoardHintNewDishes : TextId.BoardHintSpendStars);
        m_Trans_Message.Active = true;
        // Without this, a hint shown 1 second after another would vanish after 0.5 seconds, when
        // the first timer ran out.
        _messageTimer?.Cancel();
        _messageTimer = Node.Delay(MessageSeconds, () => m_Trans_Message.Active = false);
    }

    /// <summary>
    /// The star button is not refreshed here: its state comes only through the subscriptions made
    /// in AddListener.
    /// </summary>
    protected override void OnEnable()
    {
        // Rewards fly to these buttons, so the effect system needs their places as world points,
        // not screen points.
        TapBuildGameManager.EffectSystem.SetTaskEndPos(WorldPointOf(m_Btn_Task));
        TapBuildGameManager.EffectSystem.SetAchievementEndPos(WorldPointOf(m_Btn_Achievement));
        UpdateGuideState();
        UpdateMiniPoint();
        UpdateTaskState();
        AddListener();
    }

    /// <summary>
    /// Polls because unlocking the second food has no listener of its own here.
    /// </summary>
    protected override void OnFixedUpdate() => UpdateGuideState();

    /// <summary>
    /// Needs a main camera to exist, as the conversion goes through it.
    /// </summary>
    private static Vector2 WorldPointOf(Component widget) => Camera.Main!.ScreenToWorld(widget.Node.ScreenPosition);

    private static void Btn_StarEvent()
    {
        // Asks again at the press instead of relying on the button's state, and takes the target
        // block and box from the same answer.
        if (Manager.CheckCanUnlockNext() is not (true, var blockId, var boxId))
            return;

        // Reached only when something can be unlocked, so a refused press does not use up the
        // first-click guide step.
        if (TapBuildGameManager.DataSystem.IsFirstToClickStar)
        {
            Manager.SaveGuide(GameDefine.GuideClickBackMain);
            TapBuildGameManager.DataSystem.SetFinishFirstToClickStar();
        }

        TownTrip.To(blockId, boxId);
    }

    private static void Btn_AchievementEvent()
    {
        SDKManager.Instance.SendEvent(
            GameDefine.Analytics_EventName_Click, GameDefine.Analytics_ParameterName, GameDefine.Analytics_Parameter_TapBuild_Achievement);
        GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIAchievement);
    }

    private static void Btn_NextLevelEvent()
    {
        Log.Info(nameof(Btn_NextLevelEvent));
        GameEntry.UI.OpenWindow(GameWindows.UIGameTestPanel);
    }

    private void Btn_UnlockAutoEvent()
    {
        // Must come before UpdateMiniPoint, which only copies ShowRedPoint to the mark.
        State.dailyMiniCtr.UpdateRedPoint();
        UpdateMiniPoint();
        GameEntry.UI.OpenWindow(GameWindows.UITapBuildUIMiniUp);
    }

    /// <summary>
    /// Each subscription ends on disabling, so OnEnable can call this again without doubling the
    /// handlers.
    /// </summary>
    private void AddListener()
    {
        var messenger = GameEntry.Messenger;
        messenger.AddListener(GameTapBuildEventName.EVENT_DATA_INIT_FINISH, OnHandleChangeStar).UntilDisabled(this);
        messenger.AddListener(GameTapBuildEventName.EVENT_GAME_GUIDE_CHANGE_CURRING, UpdateGuideState).UntilDisabled(this);
        messenger.AddListener(GameEventName.EVENT_GAME_AD_STATE, SDKManager.Instance.HideBannerAd).UntilDisabled(this);
        this.GetModel<IGlobalModel>().Star.RegisterWithValue(_ => OnHandleChangeStar()).UntilDisabled(this);
        Orders.DataSaveEvent.Register(UpdateTaskState).UntilDisabled(this);
        Orders.TaskState.Register(_ => UpdateTaskState()).UntilDisabled(this);
        this.GetModel<IAdDailyTaskModel>().StarBoxTotal.RegisterWithValue(ShowStarBoxesLeft).UntilDisabled(this);
    }

    /// <summary>
    /// Zero or less clears the label instead of showing a 0.
    /// </summary>
    private void ShowStarBoxesLeft(int left) => m_TxtM_MiniRecordTime.Text = left > 0 ? Words.Number(left) : "";

    private void UpdateGuideState()
    {
        // Only steers the button until this guide step is finished; after that its visibility is
        // left as it stands.
        if (!State.GetNoviceFinish(GameDefine.TapGuideStep10))
            m_Btn_UnlockAuto.Node.Active = this.GetModel<IGameCollectModel>().IsUnlockById(FoodIds.Second);
    }

    private void UpdateMiniPoint() => m_Trans_MiniRed.Active = State.dailyMiniCtr.ShowRedPoint;

    private void UpdateTaskState()
    {
        var system = this.GetSystem<IGameTaskSystem>();
        // One order that can be handed in is enough to light the mark, and the animation follows
        // the mark.
        m_Trans_ok.Active = Orders.DataList.activeTasks.Exists(task => system.IsCanSubmitTask(task.index));
        m_NewAnim_tips.Play(m_Trans_ok.Active ? Calling.Name : Resting.Name);
        m_Btn_Task.Node.Active = Orders.TaskState.Value == TapBuildGameDefine.OrdersOpen;
    }

    private void OnHandleChangeStar()
    {
        // One answer drives the red mark, the button and the animation, so the three agree; the
        // block and box matter only on a press.
        var (affordable, _, _) = Manager.CheckCanUnlockNext();
        m_Trans_BackRed.Active = StarButton.Interactable = affordable;
        m_NewAnim_Star.Play(affordable ? Calling.Name : Resting.Name);
    }
}
