namespace Crumbtown.Engine.Architecture;

/// <summary>A container of which there is one in a run, built on first use.</summary>
public abstract class Architecture<TSelf> : Container where TSelf : Architecture<TSelf>, new()
{
    private static readonly PerRun<TSelf?> Single = new();

    public static bool IsBuilt => Single.Value != null;

    public static TSelf Instance
    {
        get
        {
            if (Single.Value is { } built)
                return built;

            // Stored before it is built, since members reach for it while they initialise.
            var container = Single.Value = new TSelf();
            container.Build();
            return container;
        }
    }

    public sealed override void Deinit()
    {
        base.Deinit();
        Single.Value = null;
    }
}
