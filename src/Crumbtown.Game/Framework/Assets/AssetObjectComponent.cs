using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Assets;

/// <summary>Tells the outcome of a request for an asset. A failure comes with no object and the serial 0.</summary>
public delegate void LoadAssetObjectComplete(bool success, object? assetObj, int nLoadSerial);

/// <summary>Hands out pooled instances of assets by serial number, and takes them back.</summary>
public sealed class AssetObjectComponent : FrameworkComponent
{
    private const int LoadPriority = 80;
    private const int PoolCapacity = 16;
    private const float ReleaseIntervalSeconds = 5;
    private const float ExpireSeconds = 60;

    private readonly Dictionary<int, (string Key, LoadAssetObjectComplete Complete)> _beingLoaded = [];
    private readonly Dictionary<int, object> _handedOut = [];
    private int _loadSerial;

    /// <summary>The pool, with its settings. It exists from the component's start on.</summary>
    public InstancePool? InstancePool { get; private set; }

    public int GenSerialId() => ++_loadSerial;

    public bool IsLoadingAssetObjectById(int serial) => _beingLoaded.ContainsKey(serial);

    public bool IsLoadingAssetObject(string key) => _beingLoaded.Values.Any(load => load.Key == key);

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
            HandOut(serial, instance, complete);
            return;
        }

        _beingLoaded[serial] = (key, complete);
        GameEntry.Resource.LoadAsset(key, assetType, LoadPriority, new(OnLoaded, OnFailed), new AssetObjectInfo(serial, key, showName));
    }

    public void RecycleAsset(int serial)
    {
        if (!_handedOut.Remove(serial, out var instance))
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
        _beingLoaded.Clear();
        InstancePool = null;
    }

    private static int SerialOf(AssetObjectInfo? info) =>
        info?.SerialId ?? throw new InvalidOperationException("Open AssetObject info is invalid.");

    private void OnLoaded(string key, object asset, float duration, AssetObjectInfo? info)
    {
        var serial = SerialOf(info);
        if (!_beingLoaded.Remove(serial, out var load))
        {
            GameEntry.Resource.UnloadAsset(asset);
            return;
        }

        var instance = asset is Func<Node> template ? template() : asset;
        InstancePool?.Register(new AssetInstanceObject(key, asset, instance));
        HandOut(serial, instance, load.Complete);
    }

    private void OnFailed(string key, LoadResourceStatus status, string message, AssetObjectInfo? info)
    {
        if (!_beingLoaded.Remove(SerialOf(info), out var load))
            return;

        load.Complete(false, null, 0);
        Log.Error($"Load assetObject failure, asset name '{key}', status '{status}' , error message '{message}'.");
    }

    private void HandOut(int serial, object instance, LoadAssetObjectComplete complete)
    {
        _handedOut[serial] = instance;
        complete(true, instance, serial);
    }
}
