using Crumbtown.Game.TapBuild.Modules;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>Starts one command a frame. It never waits for one, so the items' states keep overlapping commands apart.</summary>
public sealed class CommandQueue : GameSystemComponent
{
    private readonly Queue<ICommand> _commands = new();
    private ICommand? _current;

    public int Count => _commands.Count;

    public void AddCommand(ICommand command) => _commands.Enqueue(command);

    public void Clear()
    {
        _commands.Clear();
        _current?.SetState(CommandState.Waiting);
        _current = null;
    }

    public void GameReset() => Clear();

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (_current is null && _commands.TryDequeue(out _current))
        {
            _current.SetState(CommandState.Finished);
            _current.Execute();
        }

        if (_current?.GetState() == CommandState.Finished)
            _current = null;
    }
}
