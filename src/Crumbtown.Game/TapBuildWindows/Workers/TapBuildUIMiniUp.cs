/*
 * Drives the workers' window: OnInit wraps the laid-out nodes in one UIMiniContent for each card
 * and a UIMiniDaily for the strip, and wires the boost and test buttons. Nothing here keeps game
 * state; each refresh reads it again from GameGlobalData. OnOpen refreshes everything once, and
 * after that messages do: one for cards and boosts, one for the strip, one for the boosts alone.
 * OnInit has to come before OnEnable and OnOpen, which use the objects it makes.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Game.Windows.Parts;

namespace Crumbtown.Game.TapBuildWindows.Workers;

/// <summary>The workers' window: a card for each worker, the three daily boosts and the daily sack.</summary>
public sealed partial class TapBuildUIMiniUp : DialogWindow
{
    /// <summary>
    /// The order must match the boost buttons of the layout, where the place in this list becomes
    /// the number in the node name.
    /// </summary>
    private static readonly Enum_MiniBufferType[] Buffers =
        [Enum_MiniBufferType.Collect, Enum_MiniBufferType.Gas, Enum_MiniBufferType.Sleep];

    private Node m_Trans_Content = null!;
    private UIButtonSuper m_Btn_ResetData = null!;
    private Node m_Trans_Message = null!;
    private UIButtonSuper m_Btn_TestAddMini = null!;
    private UIButtonSuper m_Btn_TestReset = null!;
    private UIButtonSuper m_Btn_Buffer0 = null!;
    private Image m_Img_Buffer0 = null!;
    private UIButtonSuper m_Btn_Buffer1 = null!;
    private Image m_Img_Buffer1 = null!;
    private UIButtonSuper m_Btn_Buffer2 = null!;
    private Image m_Img_Buffer2 = null!;
    private UIMiniContent[] items = [];
    private UIMiniDaily miniDaily = null!;
    private MessageInfoAutoHide messageInfo = null!;

    private static GameGlobalData State => GameGlobalEntry.GameGlobalData;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        miniDaily = new UIMiniDaily(Node["Panel/MiniDaily"]);
        // Cards are taken in child order, so the index equals the worker's number in
        // GameGlobalData.
        items = [.. m_Trans_Content.Children.Select((card, index) => new UIMiniContent(card, this, index))];
        messageInfo = m_Trans_Message.Get<MessageInfoAutoHide>();
        // Each pass has its own type variable, so each handler keeps its own boost.
        foreach (var type in Buffers)
            GetBtnByBufferType(type).Button.Clicked += () => UseBuffer(type);
        WireTestButtons();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Puts away a hint that may be left from an earlier opening.
        messageInfo.SetActive(false);
        // The strip needs its own call, because OnHandleUpdateInfo covers just the cards and the
        // boosts.
        miniDaily.UpdateInfo();
        OnHandleUpdateInfo();
    }

    /// <summary>Shows the hint bubble with its tail at a screen point.</summary>
    public void ShowMessage(Vector2 position, string text, float duration)
    {
        // The bubble is moved first, so that it doesn't appear at its former place.
        m_Trans_Message.ScreenPosition = position;
        messageInfo.Show(text, duration);
    }

    /// <summary>Does nothing: the boosts' buttons are always shown, and only change their look.</summary>
    public void OnHandleUpdateBufferActive()
    {
    }

    /// <summary>
    /// Listeners are added on each enabling and bound to this window's disabling, so they don't
    /// pile up. The strip's handler is taken from miniDaily here, which must already exist.
    /// </summary>
    protected override void OnEnable()
    {
        var messenger = GameEntry.Messenger;
        messenger.AddListener(GameGlobalEventName.EVENT_GAME_AUTO_COLLECT, OnHandleUpdateInfo).UntilDisabled(this);
        messenger.AddListener(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_UPDATA, miniDaily.UpdateInfo).UntilDisabled(this);
        messenger.AddListener(GameTapBuildEventName.EVENT_GAME_MINI_DAIL_BUFFER_UPDATA, OnHandleUpdateBufferInfo).UntilDisabled(this);
    }

    /// <summary>
    /// One threshold unlocks all the boosts together: the total uses must reach
    /// MiniTimesUnlockBuffer, and the exact number is enough. Whether a single boost can be used
    /// today is asked of DailyMiniCtr.
    /// </summary>
    private static bool IsCanUseBuffer() => State.miniPeopleDataCtr.UseTotal >= GameDefine.MiniTimesUnlockBuffer;

    private static void UseBuffer(Enum_MiniBufferType type)
    {
        if (IsCanUseBuffer())
        {
            // The boost isn't started here; the window that opens receives its type.
            GameEntry.UI.OpenWindow(GameWindows.UIMiniBufferGetMessage, type);
            return;
        }

        Log.Debug("小人使用次数不足,buffer未解锁");
        Toast.ShowTinted(Words.Of(TextId.BoostsLocked, GameDefine.MiniTimesUnlockBuffer));
    }

    private static void Btn_TestResetEvent()
    {
        State.dailyMiniCtr.Reset();
        State.miniPeopleDataCtr.Reset();
    }

    private void OnHandleUpdateInfo()
    {
        foreach (var card in items)
            card.Refresh();
        OnHandleUpdateBufferInfo();
    }

    private void OnHandleUpdateBufferInfo()
    {
        foreach (var type in Buffers)
            UpdateAllBtn(type);
    }

    private void UpdateAllBtn(Enum_MiniBufferType type)
    {
        var (button, spent) = GetBtnByBufferType(type);
        var daily = State.dailyMiniCtr;
        // Ready means unlocked, still usable and not running. Below the threshold only Closed
        // shows; once unlocked, a boost that isn't ready shows Running over Closed.
        var isReady = IsCanUseBuffer() && daily.IsCanUseBuffer(type) && !daily.IsBufferUsing(type);
        button.Node["Face/Closed"].Active = !isReady;
        button.Node["Face/Running"].Active = !isReady && IsCanUseBuffer();
        button.Node["RedDot"].Active = isReady;
        // BufferPro falls as the boost runs down, so its complement is the grey part: 0.25 left
        // gives a grey fill of 0.75.
        spent.FillAmount = 1 - daily.BufferPro(type);
    }

    /// <summary>
    /// A boost added to Buffers needs a case here too, or OnInit throws while wiring the buttons.
    /// </summary>
    private (UIButtonSuper Button, Image Fill) GetBtnByBufferType(Enum_MiniBufferType type) => type switch
    {
        Enum_MiniBufferType.Collect => (m_Btn_Buffer0, m_Img_Buffer0),
        Enum_MiniBufferType.Gas => (m_Btn_Buffer1, m_Img_Buffer1),
        Enum_MiniBufferType.Sleep => (m_Btn_Buffer2, m_Img_Buffer2),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a boost of the workers."),
    };

    private void WireTestButtons()
    {
        // The handlers below are added in either case; hiding the nodes is what keeps the buttons
        // from use.
        m_Btn_ResetData.Node.Active = m_Btn_TestAddMini.Node.Active = m_Btn_TestReset.Node.Active = GameDefine.GameTest;
        m_Btn_ResetData.Clicked += () => State.ResetMiniUpData();
        m_Btn_TestAddMini.Clicked += () => State.CountWorkerRun();
        m_Btn_TestReset.Clicked += Btn_TestResetEvent;
    }
}
