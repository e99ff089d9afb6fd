namespace Crumbtown.Game.Framework.Procedures;

/// <summary>A state machine whose states are procedures, one of each type.</summary>
public sealed class ProcedureMachine(params ProcedureBase[] procedures)
{
    public ProcedureBase? Current { get; private set; }

    public void ChangeState(Type procedureType)
    {
        Current = procedures.Single(procedureType.IsInstanceOfType);
        Current.OnEnter(this);
    }
}
