namespace Crumbtown.Game.Framework.Entry;

/// <summary>A component of which the first living instance is the one that counts; a second is reported.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>
{
    private static readonly PerRun<T?> Stored = new();

    /// <summary>Whether there is an instance: one that was destroyed with its scene counts as absent.</summary>
    public static bool Exists => Stored.Value.IsAlive();

    /// <summary>The instance, or null unless it <see cref="Exists"/>.</summary>
    public static T Instance => Exists ? Stored.Value! : null!;

    protected override void OnCreate()
    {
        if (Exists)
            Log.Error($"Something went wrong.  There should never be more than one instance of {typeof(T).FullName}");
        else
            Stored.Value = (T)this;
    }
}
