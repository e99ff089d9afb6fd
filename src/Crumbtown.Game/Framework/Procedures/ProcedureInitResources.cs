namespace Crumbtown.Game.Framework.Procedures;

/// <summary>The step for resources that need preparing; the built content needs none.</summary>
public sealed class ProcedureInitResources : ProcedureBase
{
    public override bool UseNativeDialog => true;
}
