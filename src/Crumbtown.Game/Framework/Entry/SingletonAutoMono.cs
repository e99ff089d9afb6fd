namespace Crumbtown.Game.Framework.Entry;

/// <summary>A component that is created on first use and survives scene loads.</summary>
public abstract class SingletonAutoMono<T> : Component where T : SingletonAutoMono<T>, new()
{
    private static readonly PerRun<T?> Stored = new();

    public static T Instance
    {
        get
        {
            if (!Stored.Value.IsAlive())
            {
                // Stored before it joins the stage, since its own creation step may ask for the instance.
                var node = new Node(typeof(T).Name);
                Stored.Value = node.Add<T>();
                Stage.Persistent.AddChild(node);
            }

            return Stored.Value!;
        }
    }
}
