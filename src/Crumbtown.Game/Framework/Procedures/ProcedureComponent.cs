using Crumbtown.Game.Framework.Entry;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Runs the launcher's procedures. The game ships whole, so they rest at the splash and never reach the update steps.</summary>
public sealed class ProcedureComponent : FrameworkComponent
{
    private ProcedureMachine? _machine;

    public ProcedureBase? CurrentProcedure => _machine?.Current;

    protected override void OnStart()
    {
        _machine = GameEntry.Fsm.CreateFsm(
            new ProcedureLauncher(), new ProcedureSplash(), new ProcedureCheckVersion(),
            new ProcedureUpdateResources(), new ProcedureInitResources(), new ProcedureLoadAssembly());
        _machine.ChangeState(typeof(ProcedureLauncher));
    }
}
