namespace Crumbtown.Game.State.Daily;

/// <summary>Decides, at start and on every resume, whether the player was away long enough for the offline reward.</summary>
public sealed class DailyOffline
{
    private const string Key = "DailyOffline";

    private DateTime _lastUseDate;

    public DailyOffline()
    {
        var stamp = KeyValueStore.GetString(Key, "");
        _lastUseDate = string.IsNullOrWhiteSpace(stamp) ? Clock.Now : DateText.ParseDevice(stamp);
        CheckRefresh();
    }

    /// <summary>The answer of the last check.</summary>
    public bool IsShowOffLine { get; private set; }

    public void CheckRefresh()
    {
        IsShowOffLine = GameTools.Since(_lastUseDate).TotalSeconds >= GameDefine.OffAwardTimeTotal;

        // The stamp moves as soon as the reward is offered, so a crash cannot pay the same absence twice.
        if (IsShowOffLine)
            Stamp(Clock.Now);
    }

    public void HandlePause(bool paused, DateTime now)
    {
        if (paused)
            Stamp(now);
        else
            CheckRefresh();
    }

    public void SaveData() => KeyValueStore.SetString(Key, DateText.Device(_lastUseDate));

    private void Stamp(DateTime now)
    {
        _lastUseDate = now;
        SaveData();
    }
}
