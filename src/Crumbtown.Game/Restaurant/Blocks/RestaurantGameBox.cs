/*
 * Shows the stars held against the price that was asked, as text and as a bar, with a button that
 * calls JumpToCollect. The button is wired once in OnInit, while the figures are read anew at each
 * OnOpen.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Windows.Parts;
using Crumbtown.Game.Windows.Text;

namespace Crumbtown.Game.Restaurant.Blocks;

/// <summary>Says that the stars held do not cover a price, which is its argument, and leads to the board.</summary>
public sealed partial class RestaurantGameBox : DialogWindow, IGlobalController
{
    private const float ShowSeconds = 0.3f;

    private Label m_TxtM_message = null!;
    private UIButtonSuper m_Btn_Jump = null!;
    private Image m_Img_Pro = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Jump.Clicked += () => RestaurantGameManager.Instance.JumpToCollect();
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Without a leading integer argument, the text and bar stay as they were.
        if (args is [int needed, ..])
        {
            var held = this.GetModel<IGlobalModel>().Star.Value;
            m_TxtM_message.Text = FontUtils.StrToFontString($"{held}/{needed}", GameDefine.FontName);
            // The cast avoids whole-number division: 30 of 40 gives 0.75, not 0.
            m_Img_Pro.FillAmount = (float)held / needed;
        }

        Node.Get<UIAnimator>().Show(ShowSeconds);
    }
}
