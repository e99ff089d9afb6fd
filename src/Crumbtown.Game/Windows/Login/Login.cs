using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Windows;
using static Crumbtown.Game.Theme.Kit;

namespace Crumbtown.Game.Windows.Login;

/// <summary>A sign-in window whose buttons do nothing. Nothing opens it.</summary>
public sealed class Login : UIFixBaseForm, IWindowLayout
{
    public Button m_Btn_Login = null!;
    public Button m_Btn_Close = null!;

    public static Node Layout() => Dialog(TextId.SignIn, Picture(SpriteKey.Ui.Logo, 640, 240), FreeButton("Btn_Login", TextId.SignIn));
}
