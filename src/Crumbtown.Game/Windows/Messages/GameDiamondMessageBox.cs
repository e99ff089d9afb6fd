/*
 * Tells the player what is missing and offers the way to get it. The int given to OnOpen is kept
 * in _type, from which IsForShop derives the picture, the text and the yes caption. Lead reads the
 * same field on the click, so the button goes where the text says.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Theme;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>Says that diamonds are short and leads to the shop, or that a worker's level is and leads to the workers.</summary>
public sealed partial class GameDiamondMessageBox : DialogWindow
{
    public const int LeadsToShop = 0;
    public const int LeadsToWorkers = 1;

    private Image m_Img_Subject = null!;
    private Label m_TxtM_Message = null!;
    private UIButtonSuper m_Btn_No = null!;
    private UIButtonSuper m_Btn_Yes = null!;
    private Label m_TxtM_Yes = null!;
    private int _type;

    /// <summary>
    /// Any value but 0 counts as the workers variant: 1 gives the workers icon, WorkerLevelTooLow
    /// and Upgrade.
    /// </summary>
    private bool IsForShop => _type == LeadsToShop;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_No.Clicked += () => Hide();
        m_Btn_Yes.Clicked += Lead;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Without an int the variant of the last opening stays, at first 0, the shop.
        if (args is [int type, ..])
            _type = type;
        m_Img_Subject.Sprite = Sprite.Get(IsForShop ? SpriteKey.Ui.DiamondPack3 : SpriteKey.Icons.Workers);
        m_TxtM_Message.Text = Words.Of(IsForShop ? TextId.NotEnoughDiamonds : TextId.WorkerLevelTooLow);
        m_TxtM_Yes.Text = Words.Of(IsForShop ? TextId.GoToShop : TextId.Upgrade);
    }

    private void Lead()
    {
        GameEntry.UI.OpenWindow(IsForShop ? GameWindows.UIGameShop : GameWindows.UITapBuildUIMiniUp);
        Hide();
    }
}
