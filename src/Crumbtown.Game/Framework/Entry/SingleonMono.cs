namespace Crumbtown.Game.Framework.Entry;

/// <summary>A component of which the instance created last is the one that counts.</summary>
public abstract class SingleonMono<T> : Component where T : SingleonMono<T>
{
    private static readonly PerRun<T?> Stored = new();

    /// <summary>Whether there is an instance: one that was destroyed with its scene counts as absent.</summary>
    public static bool Exists => Stored.Value.IsAlive();

    /// <summary>The instance, or null unless it <see cref="Exists"/>.</summary>
    public static T Instance => Exists ? Stored.Value! : null!;

    protected override void OnCreate() => Stored.Value = (T)this;
}
