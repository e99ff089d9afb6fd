namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>What the active daily buffers add to one worker. Never saved.</summary>
public sealed class MiniPeopleBuffer
{
    public int Index;

    /// <summary>Actions that are spent before the run's own.</summary>
    public int ExtraCollectTimes;

    public float ExtraGas;

    /// <summary>Seconds taken off each rest.</summary>
    public int ExtraSleep;
}
