/*
 * Keeps the board's modules in one linked list per run and drives their life cycle. GetComponent
 * looks a module up by its type and creates it on a miss, placing it by falling priority. Update
 * walks the list from first to last, while Awake, Start and Shutdown walk it from last to first.
 * Creation calls neither OnAwake nor OnStart, so a module first asked for after those passes gets
 * neither call from here.
 */
namespace Crumbtown.Game.TapBuild.Modules;

/// <summary>The board's modules, each created when it is first asked for.</summary>
public static class GameSystemEntry
{
    private static readonly PerRun<LinkedList<GameSystemComponent>> Modules = new(() => []);

    public static T GetComponent<T>() where T : GameSystemComponent, new() => (T)GetComponent(typeof(T));

    public static GameSystemComponent GetComponent(Type type) => Find(type) ?? Create(type);

    /// <summary>Appends a module that was created elsewhere.</summary>
    public static void RegisterComponent(GameSystemComponent? module)
    {
        // A null or a second module of the same type is logged and dropped. An accepted one goes
        // to the end, whatever its priority.
        if (module is null)
            Log.Error("GameSystemComponent is invalid");
        else if (Find(module.GetType()) is not null)
            Log.Error($"GameSystemComponent type '{module.GetType().FullName}' already exists");
        else
            Modules.Value.AddLast(module);
    }

    public static void Awake() => LastToFirst(module => module.OnAwake());

    public static void Start() => LastToFirst(module => module.OnStart());

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        // A tick may ask for a module that does not exist yet, so the list is walked by its links.
        for (var link = Modules.Value.First; link != null; link = link.Next)
            link.Value.Update(elapseSeconds, realElapseSeconds);
    }

    public static void Shutdown()
    {
        LastToFirst(module => module.Shutdown());
        // Cleared only after the whole pass, so that modules can still find one another while they
        // shut down.
        Modules.Value.Clear();
    }

    private static GameSystemComponent? Find(Type type)
    {
        foreach (var module in Modules.Value)
        {
            // The match is on the exact type: asking for a base class does not find a module of a
            // derived one.
            if (module.GetType() == type)
                return module;
        }

        return null;
    }

    private static GameSystemComponent Create(Type type)
    {
        var module = Activator.CreateInstance(type) as GameSystemComponent
            ?? throw new InvalidOperationException($"Can not create module '{type.FullName}'.");

        var next = Modules.Value.First;
        // Passing equal priorities keeps creation order: a new 3 in the list 5, 3, 0 lands between
        // 3 and 0.
        while (next != null && next.Value.Priority >= module.Priority)
            next = next.Next;

        if (next is null)
            Modules.Value.AddLast(module);
        else
            Modules.Value.AddBefore(next, module);
        return module;
    }

    private static void LastToFirst(Action<GameSystemComponent> step)
    {
        for (var link = Modules.Value.Last; link != null; link = link.Previous)
            step(link.Value);
    }
}
