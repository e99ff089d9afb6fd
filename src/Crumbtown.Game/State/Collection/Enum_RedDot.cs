namespace Crumbtown.Game.State.Collection;

/// <summary>Which of an entry's two red dots is meant.</summary>
public enum Enum_RedDot : byte
{
    None,

    /// <summary>The item was newly met.</summary>
    ShowOnce,

    /// <summary>The player can afford to unlock the item.</summary>
    Completed,
}
