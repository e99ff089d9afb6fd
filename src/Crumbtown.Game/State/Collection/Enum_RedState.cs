namespace Crumbtown.Game.State.Collection;

/// <summary>The life of a red dot.</summary>
public enum Enum_RedState
{
    None,
    WaitClick,
    Finish,
}
