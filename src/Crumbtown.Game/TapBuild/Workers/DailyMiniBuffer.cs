using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.TapBuild.Workers;

/// <summary>A boost for the workers that runs for a while and can then be used again after a long wait.</summary>
public sealed class DailyMiniBuffer
{
    private readonly string _saveUseDataName;
    private readonly string _saveDurationDataName;
    private readonly int _durationMax;
    private readonly int _intervalMax;
    private readonly Action _action;
    private DateTime _lastUseDate;
    private float _tempTime;

    /// <param name="action">Called after every save.</param>
    public DailyMiniBuffer(string saveName, int theDurationMax, int theIntervalMax, Action action)
    {
        _saveUseDataName = UseKeyOf(saveName);
        _saveDurationDataName = saveName + "_BufferDurationTime";
        (_durationMax, _intervalMax, _action) = (theDurationMax, theIntervalMax, action);

        var lastUse = KeyValueStore.GetString(_saveUseDataName, "");
        _lastUseDate = string.IsNullOrWhiteSpace(lastUse) ? Clock.Now.Date : DateText.ParseDevice(lastUse);
        duration = KeyValueStore.GetInt(_saveDurationDataName, 0);
        if (_lastUseDate > Clock.Now)
            (_lastUseDate, duration) = (Clock.Now, 0);
        CheckDuration();
    }

    public static string UseKeyOf(string saveName) => saveName + "_BufferUsedTime";

    /// <summary>Seconds of activity left.</summary>
    public int duration { get; private set; }

    public bool IsUsing => duration > 0;

    /// <summary>The share of the activity that is left.</summary>
    public float GetPro => (float)duration / _durationMax;

    /// <summary>The wait until the next use, as hh:mm:ss.</summary>
    public string RefreshTime => StringUtil.ClockFormat((int)(_intervalMax - SecondsSinceUse), isShowH: true);

    /// <summary>The activity left, as mm:ss.</summary>
    public string DurationTime => StringUtil.ClockFormat(duration, isShowH: false);

    private double SecondsSinceUse => GameTools.Since(_lastUseDate).TotalSeconds;

    /// <summary>Whether the wait since the last use is over.</summary>
    public bool IsCanUes() => SecondsSinceUse >= _intervalMax;

    public bool UseBuffer()
    {
        if (!IsCanUes())
            return false;

        (_lastUseDate, duration) = (Clock.Now, _durationMax);
        SaveData();
        return true;
    }

    public void Tick(float seconds)
    {
        if (!IsUsing)
            return;

        _tempTime += seconds;
        if (_tempTime < 1)
            return;

        _tempTime = 0;
        duration--;
        SaveData();
    }

    /// <summary>Catches up after time away. Measuring from the use, not from the last tick, counts no second twice.</summary>
    public void CheckDuration()
    {
        var leftByTheClock = _durationMax - (int)Math.Clamp(SecondsSinceUse, 0, _durationMax);
        duration = Math.Clamp(duration, 0, leftByTheClock);
        SaveData();
    }

    public void Refresh()
    {
        (_lastUseDate, duration) = (Clock.Now.Date, 0);
        SaveData();
    }

    public void SaveData()
    {
        KeyValueStore.SetString(_saveUseDataName, DateText.Device(_lastUseDate));
        KeyValueStore.SetInt(_saveDurationDataName, duration);
        _action();
    }
}
