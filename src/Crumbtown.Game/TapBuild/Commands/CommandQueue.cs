/*
 * Holds commands in order of arrival and starts at most one per Update. A command is marked
 * Finished before it executes, so one that leaves its state alone is released in the same frame,
 * while one that sets itself to Executing would hold the queue until its state is Finished.
 */
using Crumbtown.Game.TapBuild.Modules;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Starts one command a frame. It never waits for one, so the items' states keep overlapping commands apart.</summary>
public sealed class CommandQueue : GameSystemComponent
{
    private readonly Queue<ICommand> commandQueue = new();
    private ICommand? currentCommand;

    public int Count => commandQueue.Count;

    public void AddCommand(ICommand command) => commandQueue.Enqueue(command);

    public void Clear()
    {
        commandQueue.Clear();
        currentCommand?.SetState(CommandState.Waiting);
        currentCommand = null;
    }

    public void GameReset() => Clear();

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (currentCommand is null && commandQueue.TryDequeue(out currentCommand))
        {
            currentCommand.SetState(CommandState.Finished);
            currentCommand.Execute();
        }

        // Execute may itself have called Clear, as ResetCommand does, so there may be no current
        // command left here.
        if (currentCommand?.GetState() == CommandState.Finished)
            currentCommand = null;
    }
}
