namespace Crumbtown.Game.Framework.Entry;

/// <summary>A service on the persistent root object, which enters itself in the registry when it is created.</summary>
public abstract class FrameworkComponent : Component
{
    protected override void OnCreate() => ComponentRegistry.Register(this);
}
