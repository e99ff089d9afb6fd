/*
 * Waits until both completion flags are set from outside, then finds the entry method by
 * reflection and invokes it.
 */
using System.Reflection;

namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Enters the main logic once its assemblies are there. It loads no code itself.</summary>
public sealed class ProcedureLoadAssembly : ProcedureBase
{
    public override bool UseNativeDialog => true;

    public bool LoadAssemblyComplete { get; set; }
    public bool LoadMetadataAssemblyComplete { get; set; }
    public Assembly? MainLogicAssembly { get; init; }
    public List<Assembly> LoadedAssemblies { get; } = [];

    public override void OnUpdate()
    {
        if (!LoadAssemblyComplete || !LoadMetadataAssemblyComplete)
            return;

        // Each lookup needs the one before, so only the first missing piece is logged. AppMain
        // must lie outside any namespace, and Entrance must be public and static, taking the
        // assembly list as its one argument.
        if (MainLogicAssembly is null)
            Log.Error("Main logic assembly missing.");
        else if (MainLogicAssembly.GetType("AppMain") is not { } appMain)
            Log.Error("Main logic type 'AppMain' missing.");
        else if (appMain.GetMethod("Entrance") is not { } entrance)
            Log.Error("Main logic entry method 'Entrance' missing.");
        else
            entrance.Invoke(null, [LoadedAssemblies]);
    }
}
