namespace Crumbtown.Game.State.Wheel;

/// <summary>The lucky wheel's spins of the day: free, for an advertisement, and for a rising price in gold.</summary>
public interface IGameTurntableSystem : ISystem
{
    /// <summary>The player has never spun.</summary>
    SavedBoolProperty First { get; }

    /// <summary>Fires after every spin that is counted.</summary>
    Signal OnChangEvent { get; }

    int GetFreeCount();
    int GetAdCount();
    bool ConsumeFree();

    /// <summary>Counts a spin that the caller has paid for.</summary>
    bool ConsumeGold();
    bool ConsumeAd();

    /// <summary>The gold price of the next spin.</summary>
    int GetConstGold();
}

/// <inheritdoc cref="IGameTurntableSystem"/>
public sealed class GameTurntableSystem : AbstractSystem, IGameTurntableSystem
{
    /// <summary>The price of the day's first, second, ... spin for gold.</summary>
    private static readonly int[] mGoldConst = [5000, 6000, 7200, 8640, 10368];

    public CommonRefresh LoginTimes { get; } = new("LoginTimes", 1);
    public CommonRefresh VipTimes { get; } = new("VipTimes", 1);
    public CommonRefresh AdTimes { get; } = new("AdTimes", 1);
    public CommonRefresh TurntableTimes { get; } = new("TurntableTimes", 0);
    public Signal OnChangEvent { get; } = new();
    public SavedBoolProperty First { get; } = new("FirstTurntable", true);

    private bool IsVip => this.GetModel<IGlobalModel>().VipState.Value;

    public int GetFreeCount() => LoginTimes.NowValue.Value + (IsVip ? VipTimes.NowValue.Value : 0);

    public int GetAdCount() => AdTimes.NowValue.Value;

    public bool ConsumeFree() => Spend(LoginTimes) || (IsVip && Spend(VipTimes));

    public bool ConsumeAd() => Spend(AdTimes);

    public bool ConsumeGold()
    {
        TurntableTimes.AddTotal();
        OnChangEvent.Trigger();
        return true;
    }

    public int GetConstGold() => mGoldConst[Math.Min(TurntableTimes.TotalCount.Value, mGoldConst.Length - 1)];

    private bool Spend(CommonRefresh spins)
    {
        if (spins.NowValue.Value == 0)
            return false;
        spins.Consume();
        OnChangEvent.Trigger();
        return true;
    }
}
