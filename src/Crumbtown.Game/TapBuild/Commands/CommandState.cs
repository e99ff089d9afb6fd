namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>How far a queued command has come.</summary>
public enum CommandState
{
    Waiting,
    Executing,
    Finished,
}
