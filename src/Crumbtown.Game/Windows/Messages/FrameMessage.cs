using Crumbtown.Game.Framework.Widgets;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Windows.Messages;

/// <summary>A log-in panel. The game has no accounts, so its button only writes to the log.</summary>
public sealed partial class FrameMessage : UIFixBaseForm
{
    private UIButtonSuper m_Btn_Login = null!;
    private UIButtonSuper m_Btn_Close = null!;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Btn_Login.Clicked += () => Log.Debug("Btn_LoginEvent");
        m_Btn_Close.Clicked += () => Hide();
    }

    public override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Log.Info("[FrameMessage] OnClose");
    }
}
