namespace Crumbtown.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a rectangle and a list of components. It comes alive when it joins the stage.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private List<IDisposable>? _owned;
    private bool _active = true;
    private bool _isRoot;
    private bool _isDying;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        Holding(children);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layers Layer { get; set; } = Layers.Default;

    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether this node itself is switched on.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether this node is on the stage and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the returns to a pool, so that whoever remembered a pooled node can tell that it has been reused.</summary>
    internal int Generation { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from below the root down to this node.</summary>
    public string Path => Parent is { _isRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>How many of the own components the view asks: graphics and view modifiers.</summary>
    internal int ViewParts { get; private set; }

    /// <summary>How many graphics this node and all below it hold, enabled or not; the view passes by a subtree without any.</summary>
    internal int GraphicsBelow { get; private set; }

    /// <summary>The descendant at a path such as "List/Slot1", active or not; it is an error if there is none.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"{Path} has no \"{path}\".");

    /// <summary>The descendant at a path such as "List/Slot1", active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.FindChild(path.AsSpan()[step]);
        return node;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every node below this one, each before its own children.</summary>
    public IEnumerable<Node> Descendants()
    {
        foreach (var child in _children)
        {
            yield return child;
            foreach (var descendant in child.Descendants())
                yield return descendant;
        }
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes a node the last child of this one.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node to the end of a parent's children; with <paramref name="keepPlace"/> it stays where it is seen.</summary>
    public void SetParent(Node? parent, bool keepPlace = false)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Path} cannot be its own ancestor.", nameof(parent));

        var seenAs = keepPlace ? ScreenMatrix : default;
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent?.CountGraphics(-GraphicsBelow);
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        parent?.CountGraphics(GraphicsBelow);
        if (keepPlace)
            PlaceAs(seenAs);
        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Lets this node outlive the scene.</summary>
    public void MakePersistent()
    {
        if (!IsWithin(Stage.Persistent))
            SetParent(Stage.Persistent);
    }

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        CountViewPart(component, 1);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>This node's component of a type; it is an error if there is none.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>The first component of a type on this node or below it, active or not.</summary>
    public T? InChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <summary>The components of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        Descendants().Prepend(this).SelectMany(node => node._components.OfType<T>());

    /// <summary>Ends this node and all below it, at once. They can still reach each other from their disable and destroy steps.</summary>
    public void Destroy()
    {
        if (_isDying)
            return;
        _isDying = true;
        Active = false;
        foreach (var component in CollectComponents([]))
            component.RunDestroy();
        MarkDestroyed();
        SetParent(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal static Node Root(string name) => new(name) { _isRoot = true, ActiveInHierarchy = true };

    /// <summary>Takes a component off the list, which it leaves for good.</summary>
    internal void Detach(Component component)
    {
        if (_components.Remove(component))
            CountViewPart(component, -1);
    }

    internal void Own(IDisposable owned)
    {
        if (IsDestroyed)
            owned.Dispose();
        else
            (_owned ??= []).Add(owned);
    }

    private Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private List<Component> CollectComponents(List<Component> found)
    {
        found.AddRange(_components);
        foreach (var child in _children)
            child.CollectComponents(found);
        return found;
    }

    private void MarkDestroyed()
    {
        _isDying = IsDestroyed = true;
        _owned?.ForEach(owned => owned.Dispose());
        _owned = null;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void CountViewPart(Component component, int change)
    {
        if (component.ViewPart == ViewPart.None)
            return;
        ViewParts += change;
        if (component.ViewPart == ViewPart.Graphic)
            CountGraphics(change);
    }

    private void CountGraphics(int change)
    {
        for (var node = this; node != null && change != 0; node = node.Parent)
            node.GraphicsBelow += change;
    }

    private void OnChildrenChanged() => TryGet<LayoutGroup>()?.Invalidate();

    private void RefreshActivity()
    {
        var active = _active && !_isDying && (_isRoot || Parent?.ActiveInHierarchy == true);
        if (active == ActiveInHierarchy)
            return;

        if (GraphicsBelow > 0)
            Stage.Current.Switches++;

        // The steps may switch other nodes in turn, so the shared list is used as a stack.
        var changed = Stage.Current.ChangingComponents;
        var first = changed.Count;
        SpreadActivity(active, changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].RunCreate();
        for (var i = first; i < end; i++)
            changed[i].RefreshRunning();
        changed.RemoveRange(first, end - first);
    }

    private void SpreadActivity(bool active, List<Component> changed)
    {
        ActiveInHierarchy = active;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            if (child._active)
                child.SpreadActivity(active, changed);
        }
    }
}
