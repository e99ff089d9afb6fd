namespace Crumbtown.Game.State.Daily;

/// <summary>The life of one award of the login track.</summary>
public enum Enum_LoginAwardState
{
    CanGet,

    /// <summary>A later day, not open yet.</summary>
    UnGet,
    Finish,

    /// <summary>Taken once; an advertisement opens a second take.</summary>
    AdUnGet,
}
