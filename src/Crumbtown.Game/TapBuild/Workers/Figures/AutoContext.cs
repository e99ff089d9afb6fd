namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>The state machine of a worker's figure.</summary>
public sealed class AutoContext
{
    private readonly AutoState[] _states;
    private AutoState? autoState;

    public AutoContext(AutoComponent component)
    {
        Component = component;

        // In the order of Enum_AutoState.
        _states = [new IdleAutoState(this), new RunAutoState(this), new SleepAutoState(this), new RunFinishAutoState(this)];
    }

    public AutoComponent Component { get; }

    public Enum_AutoState State { get; private set; }

    /// <summary>Leaves the present state and enters the given one, even if they are the same.</summary>
    public void ChangState(Enum_AutoState state)
    {
        autoState?.ExitState();
        (State, autoState) = (state, _states[(int)state]);
        autoState.EnterState();
    }

    public void UpdateState() => autoState?.UpdateState();

    public void OnBtnClickMove() => autoState?.OnBtnClickMove();
}
