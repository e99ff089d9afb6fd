/*
 * Asks the rating question and swaps it and the two buttons for a reply once one is clicked.
 * Answer does the swap for either button; a yes also plays a sound and opens the rating flow after
 * a delay. An answer leaves the window open, and the cross both hides it and runs
 * SevenDayRewardCommand.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Services;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Settings;

/// <summary>Asks whether the player likes the game, and on a yes asks the platform for its rating flow.</summary>
public sealed partial class GameMarkBox : UIFixBaseForm
{
    private const float ThanksSeconds = 1;

    private UIButtonSuper m_Btn_Close2 = null!;
    private Label m_TxtM_message = null!;
    private Label m_TxtM_message2 = null!;
    private UIButtonSuper m_Btn_UnLike = null!;
    private UIButtonSuper m_Btn_Like = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_UnLike.Clicked += () => Answer(TextId.RatingDisliked);
        m_Btn_Like.Clicked += Btn_LikeEvent;
        m_Btn_Close2.Clicked += Btn_Close2Event;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Brings back the buttons that the answer of an earlier opening has hidden.
        SetBtnState(true);
        (m_TxtM_message.Text, m_TxtM_message2.Text) = (Words.Of(TextId.RatingQuestion), "");
    }

    public void SetBtnState(bool isShown) => m_Btn_Like.Node.Active = m_Btn_UnLike.Node.Active = isShown;

    public void OpenAppraise() => SDKManager.Instance.OnClickAppraise();

    private void Btn_LikeEvent()
    {
        Answer(TextId.RatingLiked);
        SoundSetting.Play(UiSound.Reward);
        // The wait leaves time to read the reply before the rating flow comes up.
        Node.Delay(ThanksSeconds, OpenAppraise);
    }

    private void Btn_Close2Event()
    {
        Hide();
        new SevenDayRewardCommand().Execute();
    }

    private void Answer(TextId textId)
    {
        // With the buttons gone, a second answer cannot be clicked in the same opening.
        SetBtnState(false);
        (m_TxtM_message.Text, m_TxtM_message2.Text) = ("", Words.Of(textId));
    }
}
