namespace Crumbtown.Game.TapBuild.Workers.Figures;

/// <summary>The states of a worker's figure.</summary>
public enum Enum_AutoState
{
    Idle,
    Run,
    Sleep,
    RunFinish,
}
