/*
 * Collects the results of two separate checks, configuration and resources, and turns them into
 * completion flags. Both checks must report before StartUpdate, which reads their counts.
 */
namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Keeps count of the configuration files and resources that are out of date.</summary>
public sealed class ProcedureUpdateResources : ProcedureBase
{
    public override bool UseNativeDialog => true;

    public int ConfigCount { get; private set; }
    public int ResourceCount { get; private set; }
    public long TotalZipLength { get; private set; }
    public bool ConfigComplete { get; private set; }
    public bool ResourcesComplete { get; private set; }
    public List<UpdateInfoData> Updates { get; } = [];

    public override void OnEnter(ProcedureMachine owner)
    {
        base.OnEnter(owner);
        // The length is summed over both checks, so without this reset a second entry would add to
        // the old total.
        TotalZipLength = ConfigCount = ResourceCount = 0;
        ConfigComplete = ResourcesComplete = false;
        Updates.Clear();
    }

    public void OnCheckConfigComplete(int count, long zipLength)
    {
        ConfigCount = count;
        // The count is replaced but the length is added: 100 here and 250 from the resources make
        // 350, and reporting the same check twice would count its length twice.
        TotalZipLength += zipLength;
    }

    public void OnCheckResourcesComplete(int count, long zipLength)
    {
        ResourceCount = count;
        TotalZipLength += zipLength;
    }

    public void StartUpdate()
    {
        // A count of zero means nothing to wait for, so that half is complete at once.
        if (ConfigCount > 0)
            Log.Info("Start update config ");
        else
            ConfigComplete = true;

        if (ResourceCount > 0)
            Log.Info("Start update resource group ");
        else
            ResourcesComplete = true;
    }

    public void OnUpdateConfigComplete(bool result)
    {
        // Success sticks: a later false result leaves the flag true.
        ConfigComplete |= result;
        Log.Info(result ? "Update config complete with no errors." : "Update config complete with errors.");
    }

    /// <summary>One file that is being updated.</summary>
    public sealed record UpdateInfoData(string Name, int Length);
}
