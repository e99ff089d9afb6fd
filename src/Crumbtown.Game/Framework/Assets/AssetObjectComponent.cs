/*
 * Tracks each request by its serial number through two dictionaries: first among the loads under
 * way, then among the instances handed out. An idle pooled instance of the key is handed out at
 * once; otherwise GameEntry.Resource loads the asset and reports to OnLoaded or OnFailed in a
 * later frame. Callers take a serial from GenSerialId, pass it to a load method, and give the
 * instance back with RecycleAsset.
 */
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Assets;

/// <summary>Tells the outcome of a request for an asset. A failure comes with no object and the serial 0.</summary>
public delegate void LoadAssetObjectComplete(bool success, object? assetObj, int nLoadSerial);

/// <summary>Hands out pooled instances of assets by serial number, and takes them back.</summary>
public sealed class AssetObjectComponent : FrameworkComponent
{
    private const int LoadPriority = 80;
    /// <summary>
    /// With 18 entries of which 3 are idle, a check releases the two longest idle to get back to
    /// 16; the third stays until it has been idle for 60 seconds.
    /// </summary>
    private const int PoolCapacity = 16;
    private const float ReleaseIntervalSeconds = 5;
    private const float ExpireSeconds = 60;

    private readonly Dictionary<int, (string Key, LoadAssetObjectComplete Complete)> m_AssetObjectBeingLoaded = [];

    /// <summary>The instances that are handed out, by serial number.</summary>
    private readonly Dictionary<int, object> m_AssetObjectToLoad = [];

    private int _loadSerial;

    /// <summary>The pool, with its settings. It exists from the component's start on.</summary>
    public InstancePool? InstancePool { get; private set; }

    /// <summary>
    /// The first serial is 1, which leaves 0 free to mark a failure.
    /// </summary>
    public int GenSerialId() => ++_loadSerial;

    public bool IsLoadingAssetObjectById(int serial) => m_AssetObjectBeingLoaded.ContainsKey(serial);

    public bool IsLoadingAssetObject(string key) => m_AssetObjectBeingLoaded.Values.Any(load => load.Key == key);

    public void LoadSceneObject(int serial, string key, string showName, LoadAssetObjectComplete complete) =>
        LoadAssetAsync(serial, key, showName, typeof(Node), complete);

    public void LoadTexture2D(int serial, string key, string showName, LoadAssetObjectComplete complete) =>
        LoadAssetAsync(serial, key, showName, typeof(Sprite), complete);

    /// <summary>Does nothing: animations are part of their nodes' templates.</summary>
    public void LoadAnimatorControllerCollection(int serial, string key, string showName, LoadAssetObjectComplete complete)
    {
    }

    public void LoadAssetAsync(int serial, string key, string showName, Type assetType, LoadAssetObjectComplete complete)
    {
        if (InstancePool?.Spawn(key) is { } instance)
        {
            // The callback runs before this method returns, so the caller must already have its
            // serial stored by then.
            HandOut(serial, instance, complete);
            return;
        }

        m_AssetObjectBeingLoaded[serial] = (key, complete);
        GameEntry.Resource.LoadAsset(key, assetType, LoadPriority, new(OnLoaded, OnFailed), new AssetObjectInfo(serial, key, showName));
    }

    public void RecycleAsset(int serial)
    {
        // Removing the serial here makes a second return of it do nothing.
        if (!m_AssetObjectToLoad.Remove(serial, out var instance))
            return;

        (instance as Node)?.Active = false;
        if (InstancePool is null)
            Log.Error("AssetObjectComponent Unspwn m_InstancePool null");
        InstancePool?.Unspawn(instance);
    }

    public void HideObject(int serial) => RecycleAsset(serial);

    protected override void OnStart()
    {
        InstancePool = GameEntry.ObjectPool.CreateSingleSpawnObjectPool("Asset Object Pool");
        InstancePool.AutoReleaseInterval = ReleaseIntervalSeconds;
        InstancePool.Capacity = PoolCapacity;
        InstancePool.ExpireTime = ExpireSeconds;
    }

    protected override void OnDestroy()
    {
        // A load that ends after this finds no entry, so OnLoaded unloads its asset instead of
        // making an instance.
        m_AssetObjectBeingLoaded.Clear();
        InstancePool = null;
    }

    private static int SerialOf(AssetObjectInfo? info) =>
        info?.SerialId ?? throw new InvalidOperationException("Open AssetObject info is invalid.");

    private void OnLoaded(string key, object asset, float duration, AssetObjectInfo? info)
    {
        var serial = SerialOf(info);
        if (!m_AssetObjectBeingLoaded.Remove(serial, out var load))
        {
            GameEntry.Resource.UnloadAsset(asset);
            return;
        }

        // A template makes a new node for each load, while a sprite serves as its own instance.
        var instance = asset is Func<Node> template ? template() : asset;
        // Registering comes before the callback, so that a callback which recycles at once finds
        // its entry in the pool.
        InstancePool?.Register(new AssetInstanceObject(key, asset, instance));
        HandOut(serial, instance, load.Complete);
    }

    private void OnFailed(string key, LoadResourceStatus status, string message, AssetObjectInfo? info)
    {
        if (!m_AssetObjectBeingLoaded.Remove(SerialOf(info), out var load))
            return;

        load.Complete(false, null, 0);
        Log.Error($"Load assetObject failure, asset name '{key}', status '{status}' , error message '{message}'.");
    }

    private void HandOut(int serial, object instance, LoadAssetObjectComplete complete)
    {
        // Stored first, so that the callback can already recycle by this serial.
        m_AssetObjectToLoad[serial] = instance;
        complete(true, instance, serial);
    }
}
