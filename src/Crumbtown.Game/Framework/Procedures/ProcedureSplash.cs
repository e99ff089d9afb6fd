namespace Crumbtown.Game.Framework.Procedures;

/// <summary>Where the procedures rest for the whole run.</summary>
public sealed class ProcedureSplash : ProcedureBase
{
    public override bool UseNativeDialog => true;
}
