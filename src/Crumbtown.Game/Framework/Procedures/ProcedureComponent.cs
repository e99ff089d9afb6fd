using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Runs the launcher's procedures. The game ships whole, so they rest at the splash and never reach the update steps.</summary>
public sealed class ProcedureComponent : FrameworkComponent
{
    private ProcedureMachine? machine;

    public ProcedureBase? CurrentProcedure => machine?.Current;

    protected override void OnStart()
    {
        machine = GameEntry.Fsm.CreateFsm(
            new ProcedureLauncher(), new ProcedureSplash(), new ProcedureCheckVersion(),
            new ProcedureUpdateResources(), new ProcedureInitResources(), new ProcedureLoadAssembly());
        machine.ChangeState(typeof(ProcedureLauncher));
    }
}
