using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.State.Hub;

/// <summary>The door to the runtime state, which exists from the creation of the launch scene on.</summary>
public static class GameGlobalEntry
{
    public static GameGlobalData GameGlobalData => ComponentRegistry.GetComponent<GameGlobalData>()!;
}
