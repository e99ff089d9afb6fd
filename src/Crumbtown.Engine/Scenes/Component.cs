namespace Crumbtown.Engine.Scenes;

/// <summary>
/// A behaviour of a node. When a subtree comes alive, all its create steps run, then all its enable steps, and the start steps before
/// the next update. An inactive node defers them until it is first shown.
/// </summary>
public abstract class Component
{
    private List<IDisposable>? _ownedWhileRunning;
    private bool _created;
    private bool _destroying;
    private bool _removed;

    protected Component()
    {
    }

    private protected Component(ViewPart viewPart) => ViewPart = viewPart;

    public Node Node { get; private set; } = null!;

    /// <summary>What it is to the view, which asks every node in sight in every frame and tells them apart quicker than a cast.</summary>
    internal ViewPart ViewPart { get; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                RefreshRunning();
        }
    } = true;

    /// <summary>Whether it is enabled and its node is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _removed || Node?.IsDestroyed == true;

    internal bool HasStarted { get; private set; }

    /// <summary>Ends this component and takes it off its node.</summary>
    public void Remove()
    {
        Enabled = false;
        RunDestroy();
        _removed = true;
        Node.Detach(this);
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        OnAttach();
        RunCreate();
        RefreshRunning();
    }

    internal void RunCreate()
    {
        if (_created || _destroying || !Node.ActiveInHierarchy)
            return;
        _created = true;
        Log.Guard(static self => self.OnCreate(), this);
    }

    internal void RefreshRunning()
    {
        var running = _created && !_destroying && Enabled && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Stage.Current.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
            return;
        }

        Stage.Current.Dismiss(this);
        _ownedWhileRunning?.ForEach(static owned => owned.Dispose());
        _ownedWhileRunning?.Clear();
        Log.Guard(static self => self.OnDisable(), this);
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void RunDestroy()
    {
        var due = _created && !_destroying;
        _destroying = true;
        if (due)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void RunFixedUpdate() => OnFixedUpdate();

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    internal void OwnWhileRunning(IDisposable owned) => (_ownedWhileRunning ??= []).Add(owned);

    /// <summary>An action that makes this component look as it does now; a pool runs it before handing the node out again.</summary>
    internal virtual Action? CaptureLook() => null;

    /// <summary>Runs when the component is put on its node, which may not be on the stage yet.</summary>
    protected virtual void OnAttach()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Runs every <see cref="Stage.FixedStep"/> seconds, whatever the frame rate.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update and tween of the frame.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }
}

/// <summary>What a component is to the view of the stage.</summary>
internal enum ViewPart : byte
{
    None,

    /// <summary>A <see cref="Graphics.ViewModifier"/>.</summary>
    Modifier,

    /// <summary>A <see cref="Graphics.Graphic"/>.</summary>
    Graphic,
}
