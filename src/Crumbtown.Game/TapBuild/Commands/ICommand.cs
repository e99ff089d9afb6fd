namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>A change to the board that can wait in the <see cref="CommandQueue"/>.</summary>
public interface ICommand
{
    void Execute();

    void SetState(CommandState state);

    CommandState GetState();
}
