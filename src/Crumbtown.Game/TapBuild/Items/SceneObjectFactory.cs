using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.TapBuild.Foods;

namespace Crumbtown.Game.TapBuild.Items;

/// <summary>Hands out pooled items, progress bars and effects, and takes them back.</summary>
public sealed class SceneObjectFactory : Component
{
    private readonly NodePools _pools = new();
    private readonly Dictionary<string, Func<Node>> _dictionary = [];

    /// <summary>An item of a <see cref="TemplateKind"/>, not on the stage yet.</summary>
    public Node CreatProp(int templateType) => CreatSceneObject(ItemTemplates.Of(templateType));

    /// <summary>A food's progress bar.</summary>
    public Node CreatProTemplate() => CreatSceneObject(GridProgress.Layout);

    public Node CreatSceneObject(Func<Node> template) => _pools.Spawn(template);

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
    public void DestroySceneObject(Node node) => _pools.Recycle(node);

    protected override void OnDestroy() => _pools.Clear();
}
