namespace Crumbtown.Game.State.Collection;

/// <summary>How far the player is with a box or a food.</summary>
public enum Enum_CollectState
{
    None,

    /// <summary>Met, but still locked.</summary>
    Wait,
    Unlock,
}
