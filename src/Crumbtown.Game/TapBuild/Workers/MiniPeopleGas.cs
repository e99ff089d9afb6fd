namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>The saved burst counter of one worker.</summary>
public sealed class MiniPeopleGas
{
    /// <summary>The <see cref="GasStep"/> before the first burst.</summary>
    public const int Never = -1;

    public int Index;

    /// <summary>Burst steps counted over the worker's whole life.</summary>
    public int TotalStep;

    /// <summary>The step at which the last burst began.</summary>
    public int GasStep = Never;

    public bool IsGas;
    public int ConsecutiveFailures;

    /// <summary>The last burst was forced by a run of misses, not won.</summary>
    public bool IsFailBottom;

    /// <summary>Begins a burst at the given step.</summary>
    public void SetGasState(int stage, bool isFailBottom) =>
        (GasStep, ConsecutiveFailures, IsGas, IsFailBottom) = (stage, 0, true, isFailBottom);

    internal void Repair()
    {
        TotalStep = TotalStep.AsCount();
        GasStep = GasStep.Within(Never, TotalStep);
        ConsecutiveFailures = ConsecutiveFailures.Within(0, GameDefine.GameMiniPeopleBottomTimes);
    }
}

public sealed class MiniPeopleGasData
{
    public List<MiniPeopleGas> GasDatas = [];
}
