using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>The window manager: builds a window at its first opening, then shows and hides it until it is destroyed.</summary>
public sealed class UIComponent : FrameworkComponent
{
    private readonly Dictionary<string, UILoadState> _uiWindows = [];

    /// <summary>Opens a window in front of the others. The first time, it is built later in the frame, before the frame is drawn.</summary>
    public void OpenWindow(string uiName, params object[]? args) => Open(uiName, WindowTemplate.All.GetValueOrDefault(uiName), args ?? []);

    /// <inheritdoc cref="OpenWindow"/>
    public void OpenWindow<T>(params object[]? args) where T : UIFixBaseForm, IWindowLayout, new() =>
        Open(typeof(T).Name, WindowTemplate.Of<T>(), args ?? []);

    public bool IsOpen(string uiName) => GetWindow(uiName) is { Visible: true };

    public bool IsOpen<T>() where T : UIFixBaseForm => IsOpen(typeof(T).Name);

    /// <summary>The window's instance, open or closed; null before it has loaded.</summary>
    public UIFixBaseForm? GetWindow(string uiName) => _uiWindows.GetValueOrDefault(uiName)?.UIForm;

    /// <inheritdoc cref="GetWindow"/>
    public T? GetWindow<T>() where T : UIFixBaseForm => GetWindow(typeof(T).Name) as T;

    public void CloseWindow(string uiName)
    {
        if (FindToClose(uiName) is { } form)
            Close(form);
    }

    public void CloseWindow<T>() where T : UIFixBaseForm => CloseWindow(typeof(T).Name);

    public void DestroyWindow(string uiName)
    {
        if (FindToClose(uiName) is not { } form)
            return;

        Close(form);
        _uiWindows.Remove(uiName);
        form.Node.Destroy();
    }

    public void DestroyWindow<T>() where T : UIFixBaseForm => DestroyWindow(typeof(T).Name);

    /// <summary>Closes every loaded window. One that is still loading opens as it would have.</summary>
    public void CloseAllWindow()
    {
        foreach (var state in _uiWindows.Values.ToList())
        {
            if (state.UIForm.IsAlive())
                Close(state.UIForm);
        }
    }

    private void Open(string uiName, WindowTemplate? template, object[] args)
    {
        if (!_uiWindows.TryGetValue(uiName, out var state))
            Load(uiName, _uiWindows[uiName] = new UILoadState(template, args));
        else if (state.UIForm is { } form)
            Show(form, args);
        else if (state.Template is { LatestRequestWins: true })
            state.FirstArgs = args;
        else
            Log.Error($"UI {uiName} is loading");
    }

    // Built apart from the request, which may come in the middle of a click or of another window's opening, but in time to be seen in
    // the frame that asked for it.
    private void Load(string uiName, UILoadState state) => Node.LaterThisFrame(() =>
    {
        var template = state.Template ?? throw new InvalidOperationException($"There is no window named {uiName}.");
        var form = state.UIForm = template.Instantiate(UIRoot.Instance.GetPanel(UIGroup.Define));
        form.Node.Active = false;
        Show(form, state.FirstArgs);
    });

    private static void Show(UIFixBaseForm form, object[] args)
    {
        if (form.Available)
            form.Visible = true;
        form.Node.MoveToFront();
        form.OnOpen(args);
    }

    private static void Close(UIFixBaseForm form)
    {
        form.Visible = false;
        form.OnClose(false, null);
    }

    private UIFixBaseForm? FindToClose(string uiName)
    {
        if (!_uiWindows.TryGetValue(uiName, out var state))
            Log.Error($"[CloseWindow]没有加载的UIWindow: {uiName}");
        return state?.UIForm;
    }
}
