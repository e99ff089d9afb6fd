using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Owns the framework's state machines and steps them every frame.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    private readonly List<ProcedureMachine> machines = [];

    public ProcedureMachine CreateFsm(params ProcedureBase[] states)
    {
        machines.Add(new ProcedureMachine(states));
        return machines[^1];
    }

    protected override void OnUpdate() => machines.ForEach(machine => machine.Current?.OnUpdate());
}
