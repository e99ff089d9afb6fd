namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>How far a queued command has come.</summary>
public enum CommandState
{
    Waiting,
    Executing,
    Finished,
}

/// <summary>A change to the board that can wait in the <see cref="CommandQueue"/>.</summary>
public interface ICommand
{
    void Execute();

    void SetState(CommandState state);

    CommandState GetState();
}
