namespace Crumbtown.Engine.Storage;

/// <summary>What the player should be told about the save.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The save was damaged and set aside; the copy from the last good start is in use.</summary>
    Restored,

    /// <summary>The save was damaged and set aside, and there was no sound copy.</summary>
    StartedAfresh,

    /// <summary>Changes cannot be written just now; they are kept and tried again.</summary>
    CannotWrite,
}
