namespace Crumbtown.Game.State.Hub;

/// <summary>The saved state of one tutorial step.</summary>
public enum ENUM_GuideState : byte
{
    /// <summary>Not started.</summary>
    UnLock,
    Executing,
    Finish,
}
