/*
 * Runs the login window that has a free and a VIP reward for each day. OnInit makes one item per
 * row and wires the tabs; the base class then calls RefreshDays whenever the track must be
 * redrawn. A click goes from the item to Claim or ClaimVip, and on to Ask, which either claims at
 * once or puts an advertisement first. VIP state is read from the model each time, so a redraw
 * follows its current value.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Login;

/// <summary>Fourteen days of login rewards, each had once for free and once for an advertisement, and the day's milestones.</summary>
public sealed partial class LoginAwardPanel : LoginTrackPanel
{
    private Node m_Trans_LoginAwardList = null!;
    private Node m_Trans_TopCenterCommon = null!;
    private Node m_Trans_TopCenterGray = null!;
    private Label m_TxtM_TopDes = null!;
    private Node m_Trans_AdReward = null!;
    private Node m_Trans_LoginHeadings = null!;
    private UIButtonSuper m_Btn_FreeHeading = null!;
    private UIToggle m_Tog_Login = null!;
    private UIToggle m_Tog_AdReward = null!;
    private LoginAwardItem[] mLoginAwardItems = [];

    private bool IsVip => this.GetModel<IGlobalModel>().VipState.Value;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        // The row's position is its day, counted from 0, so rows must stay in the order of Days.
        mLoginAwardItems = [.. Rows.Select((row, day) => new LoginAwardItem(row, day, Claim, ClaimVip).Wire())];
        // The index is read at the click, so the heading takes the current day's reward even after
        // the day has moved on.
        m_Btn_FreeHeading.Clicked += () => mLoginAwardItems[Track.NowIndex].Common.Click();
        m_Tog_Login.OnValueChanged += isOn => m_Trans_LoginAwardList.Active = isOn;
        m_Tog_AdReward.OnValueChanged += isOn => m_Trans_AdReward.Active = isOn;
        // Set after both handlers are attached, so that they hear any change it raises.
        m_Tog_Login.IsOn = true;
    }

    protected override void RefreshDays()
    {
        foreach (var (day, row) in mLoginAwardItems.Index())
        {
            // Days ahead are shown as locked without asking the track: with NowIndex 3, day 4 and
            // later are UnGet.
            var vipState = day > Track.NowIndex ? Enum_LoginAwardState.UnGet : Track.GetVipAwardState(day);
            row.UpdateInfo(Days[day], Track.GetAwardState(day), vipState, IsVip);
            Arrange(row.Node, IsVip);
        }

        // Nothing on a computer makes a player VIP, so a player who is not sees no column that could never open.
        Arrange(m_Trans_LoginHeadings, IsVip);

        m_TxtM_TopDes.Text = Words.Of(TextId.LoginVipHeader) + "\n" + Words.Of(TextId.LoginVipMultiplier);
        m_Trans_TopCenterCommon.Active = IsVip;
        m_Trans_TopCenterGray.Active = !IsVip;
    }

    protected override void ResetTrack()
    {
        // VIP is cleared first, so a refresh during the base reset already draws the track without
        // its VIP column.
        var player = this.GetModel<IGlobalModel>();
        player.VipState.Value = player.SuperVipState.Value = false;
        base.ResetTrack();
    }

    // The second take of a day waits for an advertisement.
    private static void Ask(Enum_LoginAwardState state, string adPlace, Func<bool> claim)
    {
        // With an advertisement the claim is handed over as a callback; otherwise it runs now.
        // Either way the sound depends on what the claim returns.
        if (state == Enum_LoginAwardState.AdUnGet)
            AdReward.Take(TextId.AdFailed, adPlace, () => Chime(claim()));
        else
            Chime(claim());
    }

    private void Claim(int day) =>
        Ask(Track.GetAwardState(day), $"LoginAward{day}", () => Track.ClaimAward(day, mLoginAwardItems[day].Common.Node.ScreenPosition));

    private void ClaimVip(int day)
    {
        // The VIP item lets clicks through for any unfinished reward, so this check is what holds
        // back players without VIP and days still ahead.
        if (!IsVip || day > Track.NowIndex)
            return;

        // Taken before any advertisement starts, while Claim reads its position only when the
        // claim runs.
        var from = mLoginAwardItems[day].Vip.Node.ScreenPosition;
        Ask(Track.GetVipAwardState(day), $"LoginVipAward{day}", () => Track.ClaimVipAward(day, from));
    }
}
