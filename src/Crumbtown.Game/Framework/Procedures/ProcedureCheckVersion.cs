/*
 * Polls two flags each frame and moves to ProcedureUpdateResources once both are true. The
 * configuration flag is set from outside, the resource flag by OnUpdateVersionListSuccess, and
 * entering resets neither.
 */
using System.Net.NetworkInformation;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Waits until the latest configuration and the latest resources are known, then goes on to update them.</summary>
public sealed class ProcedureCheckVersion : ProcedureBase
{
    public const int DownloadRetryCount = 5;

    public override bool UseNativeDialog => true;

    public bool LatestConfigComplete { get; set; }

    public bool LatestResourceComplete { get; private set; }

    public override void OnEnter(ProcedureMachine owner)
    {
        // Stores the owner that OnUpdate needs for the change of state.
        base.OnEnter(owner);
        // A missing network is only logged; the step waits all the same.
        if (!NetworkInterface.GetIsNetworkAvailable())
            Log.Info("The device is not connected to the network");
    }

    public override void OnUpdate()
    {
        if (LatestConfigComplete && LatestResourceComplete)
            ChangeStateByType(ProcedureOwner!, typeof(ProcedureUpdateResources));
    }

    public void OnUpdateVersionListSuccess() => LatestResourceComplete = true;
}
