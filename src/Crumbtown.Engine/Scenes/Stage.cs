namespace Crumbtown.Engine.Scenes;

/// <summary>Everything that is alive: the nodes of the current scene, and those that outlive it.</summary>
public sealed class Stage
{
    public const float FixedStep = 0.02f;

    private const int MaxFixedStepsPerFrame = 16;

    private readonly StepList _fixedUpdates = new("OnFixedUpdate", static component => component.RunFixedUpdate());
    private readonly StepList _updates = new("OnUpdate", static component => component.RunUpdate());
    private readonly StepList _lateUpdates = new("OnLateUpdate", static component => component.RunLateUpdate());
    private readonly Queue<Component> _starting = new();
    private readonly Queue<LayoutGroup> _staleLayouts = new();
    private readonly Dictionary<string, Func<Node>> _scenes = [];
    private readonly Node _persistent = Node.Root("Persistent");
    private Node _scene = Node.Root("");
    private SceneLoad? _load;
    private float _unsteppedTime;
    private bool _arranging;

    internal Stage()
    {
    }

    /// <summary>The root of the current scene, which bears the scene's name.</summary>
    public static Node Scene => Current._scene;

    /// <summary>The root of what outlives a scene; also the owner of delays that belong to no scene.</summary>
    public static Node Persistent => Current._persistent;

    /// <summary>What each scene is made of, by its name. A name without an entry gives an empty scene.</summary>
    public static IDictionary<string, Func<Node>> Scenes => Current._scenes;

    public static bool IsLoading => Current._load != null;

    /// <summary>Counts the graphics shown or hidden with their nodes, which can change what takes the pointer unseen.</summary>
    internal int Switches { get; set; }

    internal static Stage Current => App.Current.Stage;

    internal List<Component> ChangingComponents { get; } = [];

    /// <summary>Replaces the scene; the old one is destroyed before the new one is made.</summary>
    public static SceneLoad LoadScene(string name)
    {
        Current._load?.IsDone = true;
        return Current._load = new SceneLoad(name);
    }

    /// <summary>Destroys what the scene holds, if it is the one named.</summary>
    public static void UnloadScene(string name)
    {
        if (Scene.Name == name)
            Scene.DestroyChildren();
    }

    /// <summary>Every node on the stage, active or not.</summary>
    public static IEnumerable<Node> AllNodes() => Scene.Descendants().Concat(Persistent.Descendants());

    /// <summary>The components of a type on the stage, active or not.</summary>
    public static IEnumerable<T> All<T>() where T : class => Scene.AllInChildren<T>().Concat(Persistent.AllInChildren<T>());

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        _fixedUpdates.Add(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    internal void Dismiss(Component component)
    {
        _fixedUpdates.Remove(component);
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    internal void FinishLoad()
    {
        if (_load is not { } load || Clock.Frame < load.DueFrame)
            return;
        _load = null;
        DestroyScene();

        // The collector would otherwise keep what the old scene freed for later, and only some of it would ever be used again.
        if (App.Current.Host.ReturnsMemoryBetweenScenes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _scene = Node.Root(load.Name);
        if (_scenes.TryGetValue(load.Name, out var build))
            Log.Guard(static build => Scene.AddChild(build()), build);
        load.IsDone = true;
        RunStarts();
    }

    internal void Update(float deltaTime)
    {
        RunStarts();
        _unsteppedTime = Math.Min(_unsteppedTime + deltaTime, FixedStep * MaxFixedStepsPerFrame);
        for (; _unsteppedTime >= FixedStep; _unsteppedTime -= FixedStep)
            _fixedUpdates.Run();
        _updates.Run();
    }

    internal void LateUpdate()
    {
        RunStarts();
        ArrangeLayouts();
        _lateUpdates.Run();
        ArrangeLayouts();
    }

    internal void QueueLayout(LayoutGroup group) => _staleLayouts.Enqueue(group);

    internal void ArrangeLayouts()
    {
        if (_arranging)
            return;
        _arranging = true;
        while (_staleLayouts.TryDequeue(out var group))
            Log.Guard(static group => group.ArrangeIfStale(), group);
        _arranging = false;
    }

    internal void Pause(bool paused)
    {
        Tell(_persistent, component => component.RunPause(paused));
        Tell(_scene, component => component.RunPause(paused));
    }

    // The scene goes first, while the persistent services that it saves through are still there.
    internal void Quit()
    {
        Tell(_scene, component => component.RunQuit());
        DestroyScene();
        Tell(_persistent, component => component.RunQuit());
    }

    private static void Tell(Node root, Action<Component> step)
    {
        foreach (var component in root.AllInChildren<Component>().ToList().Where(component => component.IsRunning))
            Log.Guard(step, component);
    }

    private void DestroyScene()
    {
        _scene.Destroy();
        App.Current.Scheduler.CancelOrphans();
    }

    private void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
            component.RunStart();
    }
}
