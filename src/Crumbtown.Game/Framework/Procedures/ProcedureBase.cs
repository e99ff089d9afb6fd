namespace Crumbtown.Game.Framework.Procedures;

/// <summary>One step of the launcher.</summary>
public abstract class ProcedureBase
{
    /// <summary>Whether the step runs before the game's own windows can be shown.</summary>
    public virtual bool UseNativeDialog => false;

    public ProcedureMachine? ProcedureOwner { get; private set; }

    public virtual void OnEnter(ProcedureMachine owner) => ProcedureOwner = owner;

    public virtual void OnUpdate()
    {
    }

    protected static void ChangeStateByType(ProcedureMachine owner, Type stateType) => owner.ChangeState(stateType);
}
