using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Assets;

/// <summary>An entry of an <see cref="InstancePool"/>: a loaded asset and the one instance made of it.</summary>
public sealed class AssetInstanceObject(string name, object asset, object target)
{
    public string Name { get; } = name;

    public object Target { get; } = target;

    /// <summary>The game time at which the instance came back, or null while it is handed out.</summary>
    public float? IdleSince { get; set; }

    public void Release()
    {
        GameEntry.Resource.UnloadAsset(asset);
        (Target as Node)?.Destroy();
    }
}
