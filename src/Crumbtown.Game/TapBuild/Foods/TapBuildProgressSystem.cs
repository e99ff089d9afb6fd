/*
 * Lends pooled progress bars to items and takes them back, keyed by a running index that starts at
 * 1.
 */
using Crumbtown.Game.TapBuild.Items;
using Crumbtown.Game.TapBuild.Modules;

namespace Crumbtown.Game.TapBuild.Foods;

/// <summary>Hands out the bars over foods.</summary>
public sealed class TapBuildProgressSystem : GameSystemComponent
{
    private const float BarHeight = 60;

    private readonly Dictionary<int, GridProgress> _dictionary = [];
    private int _index;

    public GridProgress SpanGridProgress(InventoryItem item)
    {
        var node = TapBuildGameManager.Instance.SceneObjectFactory.CreatProTemplate();
        var bar = item.Node.AddChild(node.At(0, BarHeight)).Get<GridProgress>();
        return _dictionary[bar.Index = ++_index] = bar;
    }

    public void BackProgress(GridProgress? bar)
    {
        // Removing the index decides: a null bar, or one whose index is no longer held, is ignored
        // and does not reach the pool.
        if (bar is not null && _dictionary.Remove(bar.Index))
            TapBuildGameManager.Instance.SceneObjectFactory.DestroySceneObject(bar.Node);
    }
}
