namespace Crumbtown.Game.State.Ads;

/// <summary>Counts watched advertisements and paces the board's automatic interstitials.</summary>
public interface IAdTriggerTimerSystem : ISystem
{
    /// <summary>Advertisements watched ever.</summary>
    SavedIntProperty AdTotalTimes { get; }

    /// <summary>Its total is the number of advertisements watched today.</summary>
    CommonRefresh NowDayAdTotalTimes { get; }
    bool IsUseAd { get; }

    /// <summary>Seconds left of the countdown, rounded up.</summary>
    int NowTime { get; }

    void Update(float elapsedSeconds);

    /// <summary>Starts the next, shorter gap after an automatic interstitial.</summary>
    void NextTimeDis();

    /// <summary>A watched advertisement is counted and starts the current gap again.</summary>
    void UpdateAdState(bool watched);
    bool IsCanTriggerAd();
    void Reset();
    void TestSubTime(float seconds);
}

/// <inheritdoc cref="IAdTriggerTimerSystem"/>
public sealed class AdTriggerTimerSystem : AbstractSystem, IAdTriggerTimerSystem
{
    /// <summary>A player who has watched this many advertisements is spared the automatic ones.</summary>
    private const int WatchedEnough = 8;

    /// <summary>The minutes of each gap between two automatic interstitials.</summary>
    private static readonly int[] mTimeDisArr = [30, 20, 10, 8, 7, 6];

    private int mTimeDisIndex;
    private float mNowTime;

    public SavedIntProperty AdTotalTimes { get; } = new SavedIntProperty(GameDefine.AdTriggerTotalTimes).Within(0);
    public CommonRefresh NowDayAdTotalTimes { get; } = new(GameDefine.AdTriggerTotalTimes + "_Refresh", 0);
    public bool IsUseAd { get; private set; }
    public int NowTime => (int)MathF.Ceiling(mNowTime);

    public void Update(float elapsedSeconds) => mNowTime = Math.Max(0, mNowTime - elapsedSeconds);

    public bool IsCanTriggerAd() => !IsUseAd && mNowTime == 0 && AdTotalTimes.Value < WatchedEnough;

    public void NextTimeDis()
    {
        if (IsCanTriggerAd())
            StartGap(Math.Min(mTimeDisIndex + 1, mTimeDisArr.Length - 1));
    }

    public void UpdateAdState(bool watched)
    {
        IsUseAd = watched;
        if (!watched)
            return;
        AdTotalTimes.Value++;
        NowDayAdTotalTimes.AddTotal();
        StartGap(mTimeDisIndex);
    }

    public void Reset()
    {
        StartGap(0);
        AdTotalTimes.Value = 0;
    }

    public void TestSubTime(float seconds) => Update(seconds);

    public override string ToString() => $" 当前触发状态：{IsUseAd}，时间间隔剩余时间{mNowTime}";

    protected override void OnInit() => StartGap(0);

    private void StartGap(int index)
    {
        mTimeDisIndex = index;
        mNowTime = mTimeDisArr[index] * 60;
        IsUseAd = false;
    }
}
