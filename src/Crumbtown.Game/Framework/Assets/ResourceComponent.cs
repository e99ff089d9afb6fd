using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Assets;

/// <summary>Loads assets by key: the sprites of the built content, and the node templates entered in <see cref="Templates"/>.</summary>
public sealed class ResourceComponent : FrameworkComponent
{
    private readonly List<object> _loaded = [];

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>The folder of the built content, which despite the name is only read.</summary>
    public string ReadWritePath => App.Current.Content.Root;

    /// <summary>The number of loads that have not been released.</summary>
    public int LoadedAssetCount => _loaded.Count;

    /// <summary>Reports in the next frame. Every load takes one frame, so the priority changes nothing.</summary>
    public void LoadAsset(string strPath, Type assetType, int priority, LoadAssetCallbacks callbacks, AssetObjectInfo? info)
    {
        var start = Clock.Time;
        Node.Delay(0, () =>
        {
            if (assetType != typeof(Node) && assetType != typeof(Sprite))
            {
                callbacks.Failure(strPath, LoadResourceStatus.TypeError, $"Assets of type {assetType.Name} cannot be loaded.", info);
            }
            else if (Find(strPath, assetType) is { } asset)
            {
                _loaded.Add(asset);
                callbacks.Success(strPath, asset, Clock.Time - start, info);
            }
            else
            {
                callbacks.Failure(strPath, LoadResourceStatus.NotExist, "There is no asset with this key.", info);
            }
        });
    }

    public void UnloadAsset(object asset) => _loaded.Remove(asset);

    private object? Find(string key, Type assetType) => assetType == typeof(Node) ? Templates.GetValueOrDefault(key) : Sprite.Find(key);
}
