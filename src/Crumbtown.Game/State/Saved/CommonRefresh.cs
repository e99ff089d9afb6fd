namespace Crumbtown.Game.State.Saved;

/// <summary>A saved daily allowance with a day total. The day is checked at construction and on every resume, not at midnight.</summary>
public sealed class CommonRefresh
{
    private readonly SavedDateTimeProperty mLastRefreshDate;
    private readonly int mDefaultValue;
    private readonly Action? mRefreshAction;

    public CommonRefresh(string saveName, int defaultValue, Action? action = null)
    {
        mDefaultValue = defaultValue;
        mRefreshAction = action;
        mLastRefreshDate = new SavedDateTimeProperty(saveName + "_lastData");
        NowValue = new SavedIntProperty(saveName + "_count", defaultValue).Within(0);
        TotalCount = new SavedIntProperty(saveName + "_totalCount").Within(0);
        CheckDailyRefresh(Clock.Now);
        App.Current.PauseChanged.Register(paused => HandlePause(paused, Clock.Now));
    }

    /// <summary>What is left of today's allowance.</summary>
    public SavedIntProperty NowValue { get; }

    /// <summary>Today's total; each owner decides what it counts.</summary>
    public SavedIntProperty TotalCount { get; }

    /// <summary>Refreshes at the first check of a new calendar day, and says whether it did.</summary>
    public bool CheckDailyRefresh(DateTime now)
    {
        if (GameTools.IsFarAhead(mLastRefreshDate.Value))
            mLastRefreshDate.Value = now;
        if (!GameTools.IsNewDay(mLastRefreshDate.Value, now))
            return false;
        RefreshDailyCount();
        return true;
    }

    public void RefreshDailyCount()
    {
        Reset();
        mRefreshAction?.Invoke();
        mLastRefreshDate.Value = Clock.Now;
    }

    public void Consume(int count = 1) => NowValue.Value = Math.Max(0, NowValue.Value - count);

    public void AddTotal(int count = 1) => TotalCount.Value += count;

    /// <summary>Restores the allowance without starting a new day.</summary>
    public void Reset()
    {
        NowValue.Value = mDefaultValue;
        TotalCount.Value = 0;
    }

    public void HandlePause(bool paused, DateTime now)
    {
        if (!paused)
            CheckDailyRefresh(now);
    }
}
