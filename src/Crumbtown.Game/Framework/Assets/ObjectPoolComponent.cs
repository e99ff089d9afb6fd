using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Assets;

/// <summary>Owns the pools of asset instances and lets them shed what has lain unused.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    private readonly List<InstancePool> _pools = [];

    public InstancePool CreateSingleSpawnObjectPool(string name)
    {
        _pools.Add(new InstancePool(name));
        return _pools[^1];
    }

    protected override void OnUpdate() => _pools.ForEach(pool => pool.Update());
}
