namespace Crumbtown.Game.TapBuild.Clouds;

/// <summary>How far a cloud is from opening.</summary>
public enum CloudState
{
    None,

    /// <summary>The area's level is still too low.</summary>
    Lock,

    /// <summary>Waiting for the tap that opens it.</summary>
    WaitLock,

    UnLock,
}
