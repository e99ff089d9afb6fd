namespace Crumbtown.Game.Framework.Windows;

/// <summary>The window manager's record of one window, from its first opening until it is destroyed.</summary>
internal sealed class UILoadState(WindowTemplate? template, object[] args)
{
    /// <summary>Null when there is no window of the requested name.</summary>
    public WindowTemplate? Template { get; } = template;

    /// <summary>What the window will be opened with once it has loaded.</summary>
    public object[] FirstArgs { get; set; } = args;

    /// <summary>Whether the game opens it unasked, so that it must not take a click in its first moment.</summary>
    public bool Unasked { get; set; }

    /// <summary>Null while the window is loading.</summary>
    public UIFixBaseForm? UIForm { get; set; }
}
