namespace Crumbtown.Game.Framework.Utilities;

/// <summary>The base of a plain object that stands for one node, and listens to events while that node is shown.</summary>
public class BaseElement(Node node)
{
    /// <summary>The wrapped node; null once the element is destroyed.</summary>
    public Node Node { get; private set; } = node;

    public virtual void OnShow(params object[] args) => SetActive(true);

    public virtual void OnHide() => SetActive(false);

    public virtual void OnElementDestroy()
    {
        Node?.Destroy();
        Node = null!;
    }

    public virtual void SetActive(bool active)
    {
        if (Node.Active == active)
            return;

        if (active)
            OnElementEnable();
        else
            OnElementDisable();
        Node.Active = active;
    }

    /// <inheritdoc cref="CheckPath"/>
    public Node? GetSceneObject(string path) => CheckPath(path);

    /// <summary>The node at a path; a missing one is not reported.</summary>
    public Node? GetTransform(string path) => Node.Find(path);

    /// <summary>The node at a path; a missing one is reported.</summary>
    public Node? CheckPath(string path)
    {
        var child = Node.Find(path);
        if (child is null)
            Log.Error(NotFound(path));
        return child;
    }

    protected string NotFound(string path) => $"{Node.Name} is not find {path}";

    protected virtual void OnElementEnable() => AddListener();

    protected virtual void OnElementDisable() => RemoveListener();

    protected virtual void AddListener()
    {
    }

    protected virtual void RemoveListener()
    {
    }
}
