namespace Crumbtown.Game.Framework.Procedures;

/// <summary>The first procedure, which hands over to the splash.</summary>
public sealed class ProcedureLauncher : ProcedureBase
{
    public override bool UseNativeDialog => true;

    public override void OnEnter(ProcedureMachine owner)
    {
        base.OnEnter(owner);
        ChangeStateByType(owner, typeof(ProcedureSplash));
    }
}
