/*
 * Tracks the day's handed-in orders, the two chest flags, and the time and charges of two boosts,
 * nearly all in saved properties. OnInit repairs the saved values, then treats the start as a
 * resume, which charges the time spent closed to the running boost and may begin a new day. From
 * then on Update counts the boost down during play, and HandlePause does so for time away. Both
 * share one stamp, which has to move whenever time is charged, or the same seconds would be taken
 * twice.
 */
namespace Crumbtown.Game.TapBuild.Orders;

/// <inheritdoc cref="IAdDailyTaskModel"/>
public sealed class AdDailyTaskModel : AbstractModel, IAdDailyTaskModel
{
    /// <summary>
    /// The moment up to which RemainingTime has already been charged.
    /// </summary>
    private readonly SavedDateTimeProperty _lastTime = new(GameDefine.DailyTaskLastTime, Clock.Now);
    private readonly SavedDateTimeProperty _lastUseCapDate = new(GameDefine.DailyDailyUseCapTime, LongEnoughAgo);
    private readonly SavedDateTimeProperty _lastUseStarDate = new(GameDefine.DailyDailyUseStarTime, LongEnoughAgo);
    /// <summary>
    /// Held as a plain field, so whoever changes it must also write the key, as ResetDaily and
    /// OnInit do.
    /// </summary>
    private DateTime _lastRefreshDate = DateText.ParseDevice(KeyValueStore.GetString(GameDefine.DailyTaskLastRefreshTime, ""));

    public Signal UpdateHandleEvent { get; } = new();

    public SavedIntProperty StarBoxTotal { get; } = new(GameDefine.DailyTaskStarBoxTotal, 0);

    public SavedIntProperty DailySubTaskTotal { get; } = new(GameDefine.DailyDailySubTaskTotal, 0);

    public SavedBoolProperty Box1Status { get; } = new(GameDefine.DailyDailyBox1State, false);

    public SavedBoolProperty Box2Status { get; } = new(GameDefine.DailyDailyBox2State, false);

    public SavedBoolProperty RefreshBtnState { get; } = new("AdDailyTaskModelRefreshBtnState", false);

    public SavedIntProperty TryTimes { get; } = new(GameDefine.DailyDailyTryTime, GameDefine.DailyTryTotal);

    public SavedFloatProperty RemainingTime { get; } = new(GameDefine.DailyTaskRemainingTime, 0);

    public DailyBuffer StarBoxBuffer { get; } = new();

    public DailyBuffer RemainingTimeBoxBuffer { get; } = new();

    /// <summary>A last use that leaves both boosts ready for a new player at any hour.</summary>
    private static DateTime LongEnoughAgo => Clock.Now.Date.AddHours(-10);

    public void Update(float deltaTime)
    {
        // The offers keep cycling whether or not the boost is running, hence their place before
        // the early return.
        StarBoxBuffer.Advance();
        RemainingTimeBoxBuffer.Advance();
        if (!IsRemainingTime())
            return;

        // The stamp moves with the time left, so that the start after a crash does not count the played time again.
        RemainingTime.Value = Math.Max(0, RemainingTime.Value - deltaTime);
        _lastTime.Value = Clock.Now;
        // Reached only in a tick that began with time left, so the end of the boost is signalled
        // once.
        if (!IsRemainingTime())
            UpdateHandleEvent.Trigger();
    }

    public void HandlePause(bool paused, DateTime now)
    {
        // Whole seconds are charged: with 100 left and 30.8 passed since the stamp, 70 remain.
        // This has to come before the stamp is moved, which would make the time away zero.
        if (!paused)
            RemainingTime.Value = Math.Max(0, RemainingTime.Value - (int)GameTools.Since(_lastTime.Value).TotalSeconds);
        _lastTime.Value = now;
        UpdateHandleEvent.Trigger();
        if (!paused && GameTools.IsNewDay(_lastRefreshDate, now))
            ResetDaily();
    }

    /// <summary>
    /// Leaves TryTimes and both boosts as they are; only the count, the chest flags and the refresh
    /// date start over.
    /// </summary>
    public void ResetDaily()
    {
        DailySubTaskTotal.Value = 0;
        Box1Status.Value = false;
        Box2Status.Value = false;
        _lastRefreshDate = Clock.Now;
        KeyValueStore.SetString(GameDefine.DailyTaskLastRefreshTime, DateText.Device(_lastRefreshDate));
        UpdateHandleEvent.Trigger();
    }

    public void ShowAllBuffer()
    {
        StarBoxBuffer.Show();
        RemainingTimeBoxBuffer.Show();
    }

    public void AddSubmitTaskTotal()
    {
        DailySubTaskTotal.Value++;
        UpdateHandleEvent.Trigger();
    }

    public void UpdateBoxStatus(int index)
    {
        (index == 0 ? Box1Status : Box2Status).Value = true;
        UpdateHandleEvent.Trigger();
    }

    /// <summary>
    /// Takes one try if any is left; at zero it changes nothing and answers false.
    /// </summary>
    public bool ConsumeTryTimes()
    {
        if (TryTimes.Value <= 0)
            return false;

        TryTimes.Value--;
        return true;
    }

    public bool IsRemainingTime() => RemainingTime.Value > 0;

    public (bool CanUse, int SecondsLeft) IsCanUseCap() => Cooling(_lastUseCapDate);

    /// <summary>
    /// Does not test the cooling itself; IsCanUseCap answers that. The time is set to the full
    /// length, not added to what is left.
    /// </summary>
    public void StartCapTimer()
    {
        RemainingTimeBoxBuffer.ResetBuffer();
        RemainingTime.Value = GameDefine.DailyMaxCapTimer;
        _lastUseCapDate.Value = Clock.Now;
        // Without this stamp the next resume would also charge seconds from before the boost
        // began.
        _lastTime.Value = Clock.Now;
        UpdateHandleEvent.Trigger();
    }

    public bool IsStarBox() => StarBoxTotal.Value > 0;

    public (bool CanUse, int SecondsLeft) IsCanUseStarBox() => Cooling(_lastUseStarDate);

    public void StartStarBox()
    {
        // Hides the offer and starts its hidden phase anew, so it does not return at once.
        StarBoxBuffer.ResetBuffer();
        StarBoxTotal.Value = GameDefine.DailyStarBoxTotal;
        _lastUseStarDate.Value = Clock.Now;
        UpdateHandleEvent.Trigger();
    }

    public bool ConsumeStarBox()
    {
        if (!IsStarBox())
            return false;

        StarBoxTotal.Value--;
        UpdateHandleEvent.Trigger();
        return true;
    }

    protected override void OnInit()
    {
        // Comes first, so that the steps below work on values within their ranges.
        Repair();
        if (_lastRefreshDate > Clock.Now)
        {
            // The clock was set back: both boosts count as started just now.
            _lastUseCapDate.Value = Clock.Now;
            _lastUseStarDate.Value = Clock.Now;
            RemainingTime.Value = GameDefine.DailyMaxCapTimer;
        }

        if (GameTools.IsFarAhead(_lastRefreshDate))
        {
            // Saved as well as set, so that the next start does not find the same stamp ahead
            // again.
            _lastRefreshDate = Clock.Now;
            KeyValueStore.SetString(GameDefine.DailyTaskLastRefreshTime, DateText.Device(_lastRefreshDate));
        }

        HandlePause(paused: false, Clock.Now);
        App.Current.PauseChanged.Register(paused => HandlePause(paused, Clock.Now));
        // Quitting counts as a pause: it stamps the time from which the next start charges.
        App.Current.Quitting.Register(() => HandlePause(paused: true, Clock.Now));
    }

    private static (bool CanUse, int SecondsLeft) Cooling(SavedDateTimeProperty lastUse)
    {
        // Writes the corrected stamp back, so asking whether a boost is ready can change saved
        // state.
        lastUse.Value = GameTools.NotAfterNow(lastUse.Value);
        // Only elapsed whole seconds count: with a cooling of 100 and 30.9 passed, 70 are left.
        // Long after the cooling the number is negative, which still means ready.
        var left = (int)(GameDefine.DailyBufferCooling - Math.Truncate(GameTools.Since(lastUse.Value).TotalSeconds));
        return (left <= 0, left);
    }

    private void Repair()
    {
        StarBoxTotal.Within(0, GameDefine.DailyStarBoxTotal);
        DailySubTaskTotal.Within(0);
        TryTimes.Within(0, GameDefine.DailyTryTotal);
        // A value out of range ends the boost instead of being clamped to the maximum. NaN fails
        // both comparisons and so becomes zero too.
        if (RemainingTime.Value is not (>= 0 and <= GameDefine.DailyMaxCapTimer))
            RemainingTime.Value = 0;
    }
}
