/*
 * Runs the ending window. OnInit wires the button once, while OnOpen writes the message anew at
 * each opening and plays the reward sound. A press then reaches OnClick, which opens the page if
 * it landed on the link.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Restaurant.Letters;

/// <summary>Congratulates the player on the finished town, with a link to the publisher's page if one is set.</summary>
public sealed partial class GameEnding : UIFixBaseForm, IPressHandler
{
    private const string LinkColor = "<color=#2E9BE0>";

    private UIButtonSuper m_Btn_Close = null!;
    private Label m_TxtM_Msg = null!;

    public string SocialPage { get; set; } = Links.Load().SocialPage;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // With an empty SocialPage no link is written, so OnClick finds none of this window's
        // making to open.
        var link = SocialPage.Length == 0 ? "" : $"\n<link=\"social\">{LinkColor}<u>{Words.Of(TextId.EndingLink)}</u></color></link>";
        m_TxtM_Msg.Text = Words.Of(TextId.EndingMessage) + link;
        SoundSetting.Play(UiSound.Reward);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (m_TxtM_Msg.LinkAt(pointer.Position) != null)
            App.Current.Host.OpenAddress(SocialPage);
    }
}
