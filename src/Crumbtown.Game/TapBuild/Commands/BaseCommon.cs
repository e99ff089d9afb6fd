using Crumbtown.Game.TapBuild.Data;
using Crumbtown.Game.TapBuild.Items;

namespace Crumbtown.Game.TapBuild.Commands;

/// <summary>The base of the board's commands: their state, and the parts of the board that they change.</summary>
public abstract class BaseCommon : ICommand, IGlobalController
{
    private CommandState _state;

    protected static TapBuildGameManager Manager => TapBuildGameManager.Instance;

    protected static TapBuildDataSystem Data => TapBuildGameManager.DataSystem;

    protected static TapBuildPropSystem Props => TapBuildGameManager.PropSystem;

    public abstract void Execute();

    public virtual void SetState(CommandState state) => _state = state;

    public virtual CommandState GetState() => _state;
}
