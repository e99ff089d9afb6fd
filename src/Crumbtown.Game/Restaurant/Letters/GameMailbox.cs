/*
 * Closes the letter on confirmation and turns its pages, with both arrows bound in OnInit to the
 * same handler.
 */
using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Restaurant.Letters;

/// <summary>A letter of two pages; either arrow turns to the other.</summary>
public sealed partial class GameMailbox : DialogWindow
{
    private UIButtonSuper m_Btn_Yes = null!;
    private UIButtonSuper m_Btn_RightNext = null!;
    private UIButtonSuper m_Btn_LeftNext = null!;
    private Node m_Trans_Cat0 = null!;
    private Node m_Trans_Cat1 = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Yes.Clicked += () => Hide();
        m_Btn_RightNext.Clicked += ChangeImage;
        m_Btn_LeftNext.Clicked += ChangeImage;
    }

    /// <summary>
    /// The right side is read before either flag is set, so (true, false) becomes (false, true),
    /// and a second press restores it.
    /// </summary>
    private void ChangeImage() => (m_Trans_Cat0.Active, m_Trans_Cat1.Active) = (m_Trans_Cat1.Active, m_Trans_Cat0.Active);
}
