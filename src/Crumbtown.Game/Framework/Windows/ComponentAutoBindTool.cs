namespace Crumbtown.Game.Framework.Windows;

/// <summary>The widgets of one layout that its owner asked for, in the order in which it asked.</summary>
public sealed class ComponentAutoBindTool(Node root)
{
    private readonly Dictionary<string, Node> _nodes = IndexByBindingName(root);
    private readonly List<object> m_BindComs = [];

    /// <summary>Enters the node of that binding name, or its component of that type, and gives its index; -1 when there is none.</summary>
    public int Add(string bindingName, Type widgetType)
    {
        var node = _nodes.GetValueOrDefault(bindingName);
        object? widget = widgetType == typeof(Node) ? node : node?.Components.FirstOrDefault(widgetType.IsInstanceOfType);
        if (widget is null)
            return -1;

        m_BindComs.Add(widget);
        return m_BindComs.Count - 1;
    }

    public T? GetBindComponent<T>(int index) where T : class
    {
        if (index < 0 || index >= m_BindComs.Count)
        {
            Log.Error("索引无效");
            return null;
        }

        if (m_BindComs[index] is not T)
            Log.Error("类型无效");
        return m_BindComs[index] as T;
    }

    // Breadth first, so that a widget of the owner wins over one of the same name deep inside one of its parts.
    private static Dictionary<string, Node> IndexByBindingName(Node root)
    {
        var index = new Dictionary<string, Node>();
        var pending = new Queue<Node>([root]);
        while (pending.TryDequeue(out var node))
        {
            List<string> names = [node.Name];
            if (DefaultAutoBindRuleHelper.FollowsRule(node.Name))
                DefaultAutoBindRuleHelper.IsValidBind(node, names, []);
            foreach (var name in names)
                index.TryAdd(name, node);
            foreach (var child in node.Children)
                pending.Enqueue(child);
        }

        return index;
    }
}
