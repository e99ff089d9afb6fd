namespace Crumbtown.Game.Framework.Assets;

/// <summary>Instances by asset key, each handed to one user at a time.</summary>
public sealed class InstancePool(string name)
{
    private readonly List<AssetInstanceObject> _entries = [];
    private float _sinceRelease;

    public string Name { get; } = name;

    /// <summary>Seconds between two searches for entries to release.</summary>
    public float AutoReleaseInterval { get; set; }

    /// <summary>The number of entries beyond which idle ones are released, the longest idle first.</summary>
    public int Capacity { get; set; }

    /// <summary>Seconds after which an idle entry is released.</summary>
    public float ExpireTime { get; set; }

    public int Priority { get; set; }

    /// <summary>Takes in an entry that is already handed out.</summary>
    public void Register(AssetInstanceObject entry) => _entries.Add(entry);

    public object? Spawn(string key)
    {
        var entry = _entries.Find(entry => entry.Name == key && entry.IdleSince is not null);
        entry?.IdleSince = null;
        return entry?.Target;
    }

    public void Unspawn(object target) => _entries.Find(entry => entry.Target == target && entry.IdleSince is null)?.IdleSince = Clock.Time;

    public void Update()
    {
        _sinceRelease += Clock.DeltaTime;
        if (_sinceRelease < AutoReleaseInterval || _entries.Count == 0)
            return;

        _sinceRelease = 0;
        foreach (var entry in _entries.Where(entry => entry.IdleSince is not null).OrderBy(entry => entry.IdleSince).ToList())
        {
            if (_entries.Count > Capacity || Clock.Time - entry.IdleSince >= ExpireTime)
            {
                _entries.Remove(entry);
                entry.Release();
            }
        }
    }
}
