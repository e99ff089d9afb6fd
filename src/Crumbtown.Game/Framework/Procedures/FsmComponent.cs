/*
 * Keeps each machine it creates and updates that machine's current procedure, if it has one yet.
 */
using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Owns the framework's state machines and steps them every frame.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    private readonly List<ProcedureMachine> _machines = [];

    public ProcedureMachine CreateFsm(params ProcedureBase[] states)
    {
        _machines.Add(new ProcedureMachine(states));
        return _machines[^1];
    }

    /// <summary>
    /// Creating a machine from inside a procedure's OnUpdate changes the list and makes ForEach
    /// throw.
    /// </summary>
    protected override void OnUpdate() => _machines.ForEach(machine => machine.Current?.OnUpdate());
}
