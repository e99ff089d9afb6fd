/*
 * Drives the parts common to both login windows. OnInit wires the buttons, OnOpen redraws and
 * scrolls to the current day, and while the window is enabled a track event calls the same
 * Refresh. Refresh lets the subclass draw its days through RefreshDays, then draws the order
 * progress and the star. The subclass must have built its items in OnInit before the window opens.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Login;

/// <summary>What both login windows share: the list of days, the stars for a day's orders, and the test buttons.</summary>
public abstract partial class LoginTrackPanel : DialogWindow, IGlobalController
{
    private const float FirstScrollDelay = 0.1f;

    private ScrollView m_SRect_LoginAward = null!;
    private Image m_Img_Pro = null!;
    private Animator m_NewAnim_Star = null!;
    private Node m_Trans_StarTaken = null!;
    private Label m_TxtM_Pro = null!;
    private Button m_Btn_Reset = null!;
    private Button m_Btn_NextDay = null!;
    /// <summary>
    /// Stays true while the window opens on day 0, so the delayed scroll is kept for the first
    /// opening on a later day.
    /// </summary>
    private bool mFirstOpen = true;
    private int targetIndex;

    protected static DailySevenDay Track => GameGlobalEntry.GameGlobalData.dailySevenDay;

    protected static IReadOnlyList<LoginAwardSO.LoginAwardItem> Days => ConfigKit.LoginAwardSO.LoginAwardItems;

    /// <summary>
    /// The live children of the scroll list, one per configured day, in day order.
    /// </summary>
    protected IReadOnlyList<Node> Rows => m_SRect_LoginAward.Content.Children;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_NewAnim_Star.Node.Get<Button>().Clicked += ClaimStars;
        // ResetTrack is virtual, so the button also runs what a subclass adds to it.
        m_Btn_Reset.Clicked += ResetTrack;
        m_Btn_NextDay.Clicked += () => Track.NextDay();
        // Both test buttons are hidden unless the game runs in test mode.
        m_Btn_Reset.Node.Active = m_Btn_NextDay.Node.Active = GameDefine.GameTest;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        Refresh();
        targetIndex = Track.NowIndex;
        if (targetIndex > 0 && mFirstOpen)
        {
            mFirstOpen = false;
            Node.Delay(FirstScrollDelay, ScrollToTarget);
        }
        else
        {
            ScrollToTarget();
        }
    }

    /// <summary>Rings when a claim has paid; the track has flown it already.</summary>
    protected static void Chime(bool paid)
    {
        if (paid)
            SoundSetting.Play(UiSound.Reward);
    }

    /// <summary>
    /// Events are heard only while the window is enabled; the refresh in OnOpen catches up with
    /// changes made before that.
    /// </summary>
    protected override void OnEnable() =>
        GameEntry.Messenger.AddListener(GameGlobalEventName.EVENT_GAME_SEVEN_DAY, Refresh).UntilDisabled(this);

    protected abstract void RefreshDays();

    protected virtual void ResetTrack() => Track.Clear();

    private void Refresh()
    {
        RefreshDays();
        var orders = Track.GetNowTaskTotal();
        m_TxtM_Pro.Text = Words.Of(TextId.LoginOrdersProgress, $"{orders}/{GameDefine.LoginTaskTotal}");
        // The cast avoids integer division, which would give 0 until the goal is met. Extra orders
        // leave the bar full, though the text shows the real count.
        m_Img_Pro.FillAmount = Math.Min(1, (float)orders / GameDefine.LoginTaskTotal);
        m_NewAnim_Star.Play(Track.AreStarsReady ? Clips.Wiggle.Name : Clips.Still.Name);
        m_Trans_StarTaken.Active = Track.GetNowTaskState();
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom, and the half aims at the middle of the row. With 14
    /// rows, day 0 gives about 0.96 and day 13 about 0.04.
    /// </summary>
    private void ScrollToTarget() =>
        m_SRect_LoginAward.VerticalNormalizedPosition = Math.Clamp(1 - ((targetIndex + 0.5f) / Rows.Count), 0, 1);

    private void ClaimStars() => Chime(Track.ClaimStars(m_NewAnim_Star.Node.ScreenPosition));
}
