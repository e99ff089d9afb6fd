using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Windows;

/// <summary>The window manager: builds a window at its first opening, then shows and hides it until it is destroyed.</summary>
public sealed class UIComponent : FrameworkComponent
{
    private readonly Dictionary<string, UILoadState> _uiWindows = [];

    // The windows that the game opens of its own accord, waiting for those in front to close.
    private readonly List<Turn> _turns = [];

    /// <summary>Opens a window in front of the others. The first time, it is built later in the frame, before the frame is drawn.</summary>
    public void OpenWindow(WindowName uiName, params object[]? args) => Open(uiName, WindowTemplate.All.GetValueOrDefault(uiName), args ?? []);

    /// <inheritdoc cref="OpenWindow"/>
    public void OpenWindow<T>(params object[]? args) where T : UIFixBaseForm, IWindowLayout, new() =>
        Open(typeof(T).Name, WindowTemplate.Of<T>(), args ?? []);

    /// <summary>
    /// Opens a window that the game shows unasked: at once when no other window is in front, else once those in front have closed,
    /// after the ones asked for before it. It takes no click in its first moment (<see cref="FirstGlance"/>). A request that is
    /// already waiting is not added twice; one for the window in front goes to it at once.
    /// </summary>
    public void OpenInTurn(WindowName uiName, params object[]? args) => OpenInTurn(uiName, null, args);

    /// <inheritdoc cref="OpenInTurn(WindowName, object[])"/>
    /// <param name="stillDue">Asked when the turn comes: a window that is no longer due is passed over.</param>
    public void OpenInTurn(WindowName uiName, Func<bool>? stillDue, params object[]? args) =>
        Enqueue(new Turn(uiName, WindowTemplate.All.GetValueOrDefault(uiName), args ?? [], stillDue));

    /// <inheritdoc cref="OpenInTurn(WindowName, object[])"/>
    public void OpenInTurn<T>(params object[]? args) where T : UIFixBaseForm, IWindowLayout, new() =>
        Enqueue(new Turn(typeof(T).Name, WindowTemplate.Of<T>(), args ?? [], null));

    /// <summary>
    /// Opens a window that the game shows unasked over the one in front, as the answer of what happens there. Like a window in turn,
    /// it takes no click in its first moment.
    /// </summary>
    public void OpenOver<T>(params object[]? args) where T : UIFixBaseForm, IWindowLayout, new() =>
        Open(typeof(T).Name, WindowTemplate.Of<T>(), args ?? [], unasked: true);

    /// <summary>Whether a window with a backdrop is open, or about to open, in front of the scene.</summary>
    public bool HasWindowInFront => IsAnotherInFront("");

    /// <summary>Whether a window waits for its turn.</summary>
    public bool IsWaiting(WindowName uiName) => _turns.Any(turn => turn.Name == uiName);

    public bool IsOpen(WindowName uiName) => GetWindow(uiName) is { Visible: true };

    public bool IsOpen<T>() where T : UIFixBaseForm => IsOpen(WindowName.Of<T>());

    /// <summary>The window's instance, open or closed; null before it has loaded.</summary>
    public UIFixBaseForm? GetWindow(WindowName uiName) => _uiWindows.GetValueOrDefault(uiName)?.UIForm;

    /// <inheritdoc cref="GetWindow"/>
    public T? GetWindow<T>() where T : UIFixBaseForm => GetWindow(WindowName.Of<T>()) as T;

    public void CloseWindow(WindowName uiName)
    {
        if (FindToClose(uiName) is { } form)
            Close(form);
    }

    public void CloseWindow<T>() where T : UIFixBaseForm => CloseWindow(WindowName.Of<T>());

    public void DestroyWindow(WindowName uiName)
    {
        if (FindToClose(uiName) is not { } form)
            return;

        Close(form);
        _uiWindows.Remove(uiName);
        form.Node.Destroy();
    }

    public void DestroyWindow<T>() where T : UIFixBaseForm => DestroyWindow(WindowName.Of<T>());

    /// <summary>Closes every loaded window. One that is still loading opens as it would have.</summary>
    public void CloseAllWindow()
    {
        foreach (var state in _uiWindows.Values.ToList())
        {
            if (state.UIForm.IsAlive())
                Close(state.UIForm);
        }
    }

    protected override void OnUpdate()
    {
        if (_turns.Count > 0)
            OpenWaiting();
    }

    private void Enqueue(Turn turn)
    {
        if (!_turns.Any(waiting => waiting.Name == turn.Name && waiting.Args.SequenceEqual(turn.Args)))
            _turns.Add(turn);
        OpenWaiting();
    }

    private void OpenWaiting()
    {
        while (_turns.Count > 0 && !Stage.IsLoading && !IsAnotherInFront(_turns[0].Name))
        {
            var turn = _turns[0];
            _turns.RemoveAt(0);
            if (turn.StillDue?.Invoke() != false)
                Open(turn.Name, turn.Template, turn.Args, unasked: true);
        }
    }

    // A window still loading counts as in front, even of a request for itself: it is about to be, and cannot take that request until
    // it is built. Asked every frame while anything waits, so it makes nothing.
    private bool IsAnotherInFront(string uiName)
    {
        foreach (var (name, state) in _uiWindows)
        {
            var isInFront = state.UIForm is { } form ? form.Visible && IsModal(form) && name != uiName : state.Template != null;
            if (isInFront)
                return true;
        }

        return false;
    }

    private static bool IsModal(UIFixBaseForm form)
    {
        var children = form.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].TryGet<WindowBackdrop>() != null)
                return true;
        }

        return false;
    }

    private void Open(string uiName, WindowTemplate? template, object[] args, bool unasked = false)
    {
        if (!_uiWindows.TryGetValue(uiName, out var state))
            Load(uiName, _uiWindows[uiName] = new UILoadState(template, args) { Unasked = unasked });
        else if (state.UIForm is { } form)
            Show(form, args, unasked);
        else if (state.Template is { LatestRequestWins: true })
            (state.FirstArgs, state.Unasked) = (args, unasked);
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
        Show(form, state.FirstArgs, state.Unasked);
    });

    // A window that is already on show only takes the request; it has been seen.
    private static void Show(UIFixBaseForm form, object[] args, bool unasked)
    {
        var isNew = !form.Visible;
        if (form.Available)
            form.Visible = true;
        form.Node.MoveToFront();
        form.OnOpen(args);
        if (unasked && isNew && form.Visible)
            FirstGlance.Cover(form.Node);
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

    private sealed record Turn(string Name, WindowTemplate? Template, object[] Args, Func<bool>? StillDue);
}
