/*
 * Resolves framework components by type and remembers them. Each property goes through Find, which
 * tries its own cache first and asks ComponentRegistry only on a miss, so a component has to be
 * registered before it can be had here. Clear, called when LaunchMain quits, empties the cache but
 * not the registry.
 */
using Crumbtown.Game.Framework.Assets;
using Crumbtown.Game.Framework.Configuration;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.Framework.Procedures;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;

namespace Crumbtown.Game.Framework.Entry;

/// <summary>The door to the framework's components. They exist from the creation of the launch scene on, and are null before.</summary>
public static class GameEntry
{
    private static readonly PerRun<Dictionary<Type, FrameworkComponent>> Cache = new(() => []);

    public static ConfigComponent Config => Find<ConfigComponent>();
    public static BaseComponent Base => Find<BaseComponent>();
    public static FsmComponent Fsm => Find<FsmComponent>();
    public static EventComponent Event => Find<EventComponent>();
    public static SettingComponent Setting => Find<SettingComponent>();
    public static ResourceComponent Resource => Find<ResourceComponent>();
    public static ProcedureComponent Procedure => Find<ProcedureComponent>();
    public static UIComponent UI => Find<UIComponent>();
    public static ObjectPoolComponent ObjectPool => Find<ObjectPoolComponent>();
    public static AssetObjectComponent AssetObject => Find<AssetObjectComponent>();
    public static MessengerComponent Messenger => Find<MessengerComponent>();
    public static SceneStateController SceneState => Find<SceneStateController>();

    /// <summary>Drops the cached components, except the two that objects still use while they are torn down.</summary>
    public static void Clear()
    {
        // ToList copies the keys first, so the loop doesn't walk the collection that it is
        // shrinking.
        foreach (var type in Cache.Value.Keys.Except([typeof(MessengerComponent), typeof(SceneStateController)]).ToList())
            Cache.Value.Remove(type);
    }

    private static T Find<T>() where T : FrameworkComponent
    {
        var cache = Cache.Value;
        // A miss isn't stored, so asking too early gives null without spoiling a later call.
        if (!cache.TryGetValue(typeof(T), out var component) && (component = ComponentRegistry.GetComponent<T>()) is not null)
            cache[typeof(T)] = component;
        // The "!" only quiets the compiler: callers can get null despite the non-nullable type.
        return (T)component!;
    }
}
