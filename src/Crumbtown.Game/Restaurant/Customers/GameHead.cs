using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A list for portraits to choose from. Nothing opens or fills it: the album has taken over.</summary>
public sealed partial class GameHead : UIFixBaseForm
{
    private UIButtonSuper m_Btn_Close = null!;
    private UIButtonSuper m_Btn_Close2 = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Close.Clicked += () => Hide();
        m_Btn_Close2.Clicked += () => Hide();
    }
}
