using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Customers;

/// <summary>A window that offers a gift and tells its opener what became of it.</summary>
public abstract class GiftBox : DialogWindow, IGlobalController
{
    public const int Granted = 0;
    public const int NotGranted = -1;

    private UIButtonSuper m_Btn_Record = null!;

    /// <summary>Hears <see cref="Granted"/> or <see cref="NotGranted"/>.</summary>
    protected Action<int>? Report { get; set; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Record.Clicked += Claim;
    }

    protected abstract void Claim();

    protected override void Dismiss()
    {
        Report?.Invoke(NotGranted);
        Hide();
    }
}
