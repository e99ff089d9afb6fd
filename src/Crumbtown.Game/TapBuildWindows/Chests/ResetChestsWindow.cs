/*
 * Holds what the reset dialogs share: the layout, the message and the way a reset is paid and
 * carried out. While the window is enabled, its message follows the number of hand-ins. A subclass
 * wires its buttons to ResetByTicket or to a payment of its own, and both end in
 * OnHandlePaySuccess.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Game.Theme;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.TapBuildWindows.Chests;

/// <summary>A window that offers to start the day's chests again.</summary>
public abstract class ResetChestsWindow : DialogWindow
{
    private Label m_TxtM_Msg = null!;

    protected static IAdDailyTaskModel Daily => Global.Model<IAdDailyTaskModel>();

    protected override void OnEnable() => Daily.DailySubTaskTotal.RegisterWithValue(ShowMessage).UntilDisabled(this);

    /// <summary>
    /// The result of the consumption decides: if it is false, nothing is reset and the window stays
    /// open.
    /// </summary>
    protected void ResetByTicket()
    {
        if (GameGlobalEntry.GameGlobalData.ConsumeBoxRefreshTimes())
            OnHandlePaySuccess();
    }

    /// <summary>
    /// Call it only after the price has been taken, as it resets the day without any check of its
    /// own.
    /// </summary>
    protected void OnHandlePaySuccess()
    {
        SoundSetting.Play(UiSound.Reward);
        Daily.ResetDaily();
        Hide();
    }

    protected static Node ResetDialog(params ReadOnlySpan<Node> buttons) => Dialog(TextId.MoreChests,
        Spotlight(Metrics.ContentWidth, 340,
            Picture(UITaskBox.SpriteKey(1, isOpen: false), 200).At(-235, -10).Turned(8),
            Picture(UITaskBox.SpriteKey(2, isOpen: false), 200).At(235, -10).Turned(-8),
            Area(220, 220, Picture(SpriteKey.Ui.ResetTicket, 220)).Playing(Clips.Bob)),
        Paragraph().Named("TxtM_Msg"),
        Area(0, 0),
        Row(buttons));

    protected static Node TicketButton(string name) =>
        ToneButton(name, Tone.Green, TextId.ResetChests, SpriteKey.Ui.ResetTicket, width: 460).Holding(ResetTicketBadge());

    /// <summary>
    /// The text changes at exactly the second chest's total: one hand-in short of it still gives
    /// the unfinished message.
    /// </summary>
    private void ShowMessage(int handedIn) =>
        m_TxtM_Msg.Text = Words.Of(handedIn < GameDefine.DailyBox2Total ? TextId.ResetChestsUnfinished : TextId.ResetChestsFinished);
}
