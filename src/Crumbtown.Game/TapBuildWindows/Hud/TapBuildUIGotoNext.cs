using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.Windows;

namespace Crumbtown.Game.TapBuildWindows.Hud;

/// <summary>Leads from a finished board to the next. The first press offers to keep one dish; only the second leaves.</summary>
public sealed partial class TapBuildUIGotoNext : UIFixBaseForm
{
    private UIButtonSuper m_Btn_Next = null!;
    private bool _isOpenSaveUI;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Next.Clicked += Btn_NextEvent;
    }

    public override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        _isOpenSaveUI = false;
    }

    private void Btn_NextEvent()
    {
        if (_isOpenSaveUI)
        {
            TapBuildGameManager.Instance.AddResetCommonad();
            Hide();
        }
        else
        {
            _isOpenSaveUI = true;
            GameEntry.UI.OpenWindow(GameWindows.UITapBuildUISaveToBag);
        }
    }
}
