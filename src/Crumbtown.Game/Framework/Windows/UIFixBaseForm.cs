using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>
/// The base of every window. A window is a sealed partial class with its <see cref="IWindowLayout.Layout"/>; its fields named like
/// <c>m_Btn_Close</c> are filled from the layout's nodes named like "Btn_Close" before <see cref="OnInit(object?)"/> runs.
/// </summary>
public abstract class UIFixBaseForm : UIBase
{
    public UIGroup GroupType { get; init; } = UIGroup.Define;

    /// <summary>Runs once, when the window is created: the place to wire its buttons.</summary>
    public virtual void OnInit(object? userData) => OnInit();

    /// <summary>A closed window stays available; only its visibility changes.</summary>
    public override void OnClose(bool isShutdown, object? userData)
    {
    }

    /// <summary>Closes this window, or destroys it so that the next opening builds it anew.</summary>
    public virtual void Hide(bool destroy = false)
    {
        if (destroy)
            GameEntry.UI.DestroyWindow(WindowName.Of(this));
        else
            GameEntry.UI.CloseWindow(WindowName.Of(this));
    }

    protected sealed override void OnCreate()
    {
        this.BindWidgets();
        OnInit(null);
    }
}
