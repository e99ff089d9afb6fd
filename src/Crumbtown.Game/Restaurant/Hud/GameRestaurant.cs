/*
 * Runs the heads-up window of the town. OnInit wires the buttons, OnEnable subscribes to events
 * and models for as long as the window is enabled, and OnOpen brings the red dots and the
 * customers up to date. The same Refresh methods run again when their source reports a change, so
 * each dot is worked out in one place. The puzzle and wheel buttons follow the current block, and
 * the test buttons start out by GameDefine.GameTest.
 */
using Crumbtown.Game.Framework.Behaviours;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Guide;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Game.Windows.Wheel;

namespace Crumbtown.Game.Restaurant.Hud;

/// <summary>The heads-up window of the town: the way to every other scene and window, and the customers who are coming.</summary>
public sealed partial class GameRestaurant : UIFixBaseForm, IGlobalController
{
    private const int PuzzleBlockId = 1002;
    private const int WheelBlockId = 1003;

    private UIButtonSuper m_Btn_JumpToSubScene = null!;
    private UIButtonSuper m_Btn_LoginAward = null!;
    private Node m_Trans_LoginRedPoint = null!;
    private UIButtonSuper m_Btn_Shop = null!;
    private UIButtonSuper m_Btn_Setting = null!;
    private UIButtonSuper m_Btn_Achievement = null!;
    private Node m_Trans_Achievement = null!;
    private UIButtonSuper m_Btn_Turntable = null!;
    private Node m_Trans_TurnRedPoint = null!;
    private UIButtonSuper m_Btn_MoreGame = null!;
    private UIButtonSuper m_Btn_JumpToMap = null!;
    private UIButtonSuper m_Btn_Mailbox = null!;
    private UIButtonSuper m_Btn_ResetData = null!;
    private UIButtonSuper m_Btn_Skin = null!;
    private UIButtonSuper m_Btn_PuzzleGame = null!;
    private UIButtonSuper m_Btn_ShowTest = null!;

    /// <summary>
    /// Click handlers are added here and not in OnEnable, because disabling does not remove them;
    /// they would pile up and one click would open a window several times.
    /// </summary>
    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_JumpToSubScene.Clicked += () => RestaurantGameManager.Instance.JumpToCollect();
        m_Btn_JumpToMap.Clicked += () => SceneLoadManager.LoadScene(SceneName.GameBigMap);
        m_Btn_PuzzleGame.Clicked += () => SceneLoadManager.LoadScene(SceneName.PuzzleGame);
        m_Btn_Achievement.Clicked += () => GameEntry.UI.OpenWindow<UIAchievementPanel>(new UIAchievementPanelData(AchievementType.Food));
        Opens(m_Btn_LoginAward, GameWindows.UILoginAwardPanel);
        Opens(m_Btn_Shop, GameWindows.UIGameShop);
        Opens(m_Btn_Setting, GameWindows.UIGameSetting);
        Opens(m_Btn_Turntable, WindowName.Of<UITurntablePanel>());
        Opens(m_Btn_MoreGame, WindowName.Of<UIGameMore>());
        InitCustomers();
        InitTestButtons();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);

        // A window that opened while the scene was loading, such as the offline reward, must stay in front.
        Node.MoveToBack();
        HideMailbox();
        RefreshCustomers();
        // Comes before RefreshLoginPoint, so that the dot is worked out from the daily track as
        // the command leaves it.
        new SevenDayRewardCommand().Execute();
        RefreshLoginPoint();
        RefreshWheelPoint();
        RefreshAlbumPoint();
    }

    protected override void OnEnable()
    {
        Listen(GameEventName.EVENT_GAME_AD_STATE, SDKManager.Instance.HideBannerAd);
        Listen(GameGlobalEventName.EVENT_GAME_DATA_MailboxFinish, HideMailbox);
        Listen(GameGlobalEventName.EVENT_GAME_SEVEN_DAY, RefreshLoginPoint);
        // OnOpen does not set these buttons, so their first state comes from this registration,
        // which passes on the present value as well as later ones.
        this.GetModel<IBlockModel>().CurrentAreaId.RegisterWithValue(ShowButtonsOfBlock).UntilDisabled(this);
        // The guide's last step shows a copy of this button in the same place, so the real one
        // waits until that step is finished. Without guide data nothing is registered and the
        // button stays as it is.
        this.GetModel<IGameGuideModel>().GetGuideData(Enum_GuideStep.RestaurantStep5)?.State
            .RegisterWithValue(state => m_Btn_MoreGame.Node.Active = state == GuideData.Finished).UntilDisabled(this);
        this.GetSystem<IGameTurntableSystem>().OnChangEvent.Register(RefreshWheelPoint).UntilDisabled(this);
        this.GetModel<IDecorationModel>().ChangeEvent.Register(RefreshAlbumPoint).UntilDisabled(this);
        FollowCustomers();
    }

    private static void Opens(Button button, WindowName window) => button.Clicked += () => GameEntry.UI.OpenWindow(window);

    /// <summary>
    /// Ties the listener to the window being enabled, so it has to be called from OnEnable to come
    /// back after a disabling.
    /// </summary>
    private void Listen(uint eventId, Callback handler) => GameEntry.Messenger.AddListener(eventId, handler).UntilDisabled(this);

    private void InitTestButtons()
    {
        // The handlers below are added in either case; outside test mode the buttons are merely
        // hidden.
        m_Btn_ResetData.Node.Active = m_Btn_Skin.Node.Active = m_Btn_ShowTest.Node.Active = GameDefine.GameTest;
        m_Btn_ResetData.Clicked += VibrationEffect.TriggerVibration;
        Opens(m_Btn_ResetData, GameWindows.UIGameTestPanel);
        Opens(m_Btn_Skin, WindowName.Of<UITestDecorationSkinPanel>());
        m_Btn_ShowTest.Clicked += ToggleTestButtons;
    }

    /// <summary>
    /// Leaves Btn_ShowTest itself visible, as it is the way to bring the other two back.
    /// </summary>
    private void ToggleTestButtons()
    {
        m_Btn_ResetData.Node.Active = !m_Btn_ResetData.Node.Active;
        m_Btn_Skin.Node.Active = !m_Btn_Skin.Node.Active;
    }

    private void ShowButtonsOfBlock(int blockId)
    {
        // Compares ids by order, so a button stays once its block is passed: 1002 shows the puzzle
        // without the wheel, 1003 and above show both.
        m_Btn_PuzzleGame.Node.Active = blockId >= PuzzleBlockId;
        m_Btn_Turntable.Node.Active = blockId >= WheelBlockId;
    }

    private void HideMailbox() => m_Btn_Mailbox.Node.Active = false;

    private void RefreshLoginPoint()
    {
        var track = GameGlobalEntry.GameGlobalData.dailySevenDay;
        m_Trans_LoginRedPoint.Active = track.IsCanGetNowAward(track.NowIndex);
    }

    private void RefreshWheelPoint() => m_Trans_TurnRedPoint.Active = this.GetSystem<IGameTurntableSystem>().GetFreeCount() > 0;

    private void RefreshAlbumPoint() => m_Trans_Achievement.Active = this.GetModel<IDecorationModel>().IsExistNewSkin();
}
