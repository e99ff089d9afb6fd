namespace Crumbtown.Game.Framework.Entry;

/// <summary>Lets its node survive scene loads.</summary>
public sealed class PersistAcrossScenes : Component
{
    protected override void OnCreate() => Node.MakePersistent();
}
