/*
 * Runs an action at most once per check when a new day has begun since the saved date. The check
 * happens on construction and on each resume, so a midnight passed while playing takes effect only
 * at the next check.
 */
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.State.Saved;

/// <summary>A bare daily trigger with a countdown to the midnight after its construction. Its owner forwards the resumes.</summary>
public sealed class BaseTimerRefresh
{
    private readonly string _saveLastTime;
    private readonly Action? _action;
    private readonly DateTime nextRefreshTime;
    private DateTime _lastRefreshDate;

    public BaseTimerRefresh(string saveName, Action? action)
    {
        _saveLastTime = KeyOf(saveName);
        _action = action;
        _lastRefreshDate = DateText.ParseDevice(KeyValueStore.GetString(_saveLastTime, ""));
        // May invoke the action before the constructor returns, so the fields it uses are set
        // above.
        CheckDailyRefresh(Clock.Now);
        nextRefreshTime = Clock.Now.Date.AddDays(1);
    }

    public static string KeyOf(string saveName) => saveName + "_lastTimeData";

    public int SecondsToRefresh => (int)GameTools.Until(nextRefreshTime).TotalSeconds;

    public string RefreshTime => StringUtil.ClockFormat(SecondsToRefresh, isShowH: true);

    public bool CheckDailyRefresh(DateTime now)
    {
        // Pulls a saved date that lies far ahead back to now before the comparison.
        if (GameTools.IsFarAhead(_lastRefreshDate))
            Stamp(now);
        if (!GameTools.IsNewDay(_lastRefreshDate, now))
            return false;
        // Stamped before the action, so the day counts as used even if the action throws.
        Stamp(Clock.Now);
        _action?.Invoke();
        return true;
    }

    private void Stamp(DateTime now)
    {
        _lastRefreshDate = now;
        KeyValueStore.SetString(_saveLastTime, DateText.Device(_lastRefreshDate));
    }

    public void HandlePause(bool paused, DateTime now)
    {
        if (!paused)
            CheckDailyRefresh(now);
    }
}
