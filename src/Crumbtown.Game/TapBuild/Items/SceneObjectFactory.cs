using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Foods;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Hands out pooled items, progress bars and effects, and takes them back.</summary>
public sealed class SceneObjectFactory : Component
{
    private readonly Dictionary<Func<Node>, NodePool> _pools = [];
    private readonly Dictionary<string, Func<Node>> _dictionary = [];

    /// <summary>An item of a <see cref="TemplateKind"/>, not on the stage yet.</summary>
    public Node CreatProp(int templateType) => CreatSceneObject(ItemTemplates.Of(templateType));

    public Node CreatProTemplate() => CreatSceneObject(GridProgress.Layout);

    public Node CreatSceneObject(Func<Node> template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new NodePool(template);
        return pool.Spawn(null);
    }

    public async Task<Node> CreatSceneObject(string assetKey) => CreatSceneObject(await Load(assetKey));

    /// <summary>Loads a template by its key, once.</summary>
    public async Task<Func<Node>> Load(string assetKey)
    {
        if (_dictionary.TryGetValue(assetKey, out var template))
            return template;

        await Node.NextFrame();
        return _dictionary[assetKey] = GameEntry.Resource.Templates[assetKey];
    }

    /// <summary>Gives an object back to its pool. One that came with the area has no pool, and is destroyed.</summary>
    public void DestroySceneObject(Node node)
    {
        if (_pools.Values.FirstOrDefault(pool => pool.Owns(node)) is { } owner)
            owner.Recycle(node);
        else
            node.Destroy();
    }

    protected override void OnDestroy()
    {
        foreach (var pool in _pools.Values)
            pool.Clear();
    }
}
