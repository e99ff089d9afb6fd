using Crumbtown.Game.Framework.Widgets;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>A window that the player can leave by its cross, "Btn_Close", and by its backdrop, "Btn_Close2".</summary>
public abstract class DialogWindow : UIFixBaseForm
{
    private UIButtonSuper m_Btn_Close = null!;
    private UIButtonSuper m_Btn_Close2 = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += Dismiss;
        m_Btn_Close2.Clicked += Dismiss;
    }

    /// <summary>What the cross and the backdrop do.</summary>
    protected virtual void Dismiss() => Hide();
}
