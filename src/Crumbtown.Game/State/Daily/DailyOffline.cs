using Crumbtown.Game.State.Effects;

namespace Crumbtown.Game.State.Daily;

/// <summary>
/// Decides, at start and on every resume, whether the player was away long enough for the offline reward, and keeps the reward on
/// offer owed until it is taken or refused.
/// </summary>
public sealed class DailyOffline
{
    internal const string Key = "DailyOffline";
    private const string OfferedKey = "DailyOffline_Offered";

    /// <summary>What the key holds between the check and the window's choice of a reward.</summary>
    private const string Due = "Due";

    private DateTime _lastUseDate;

    public DailyOffline()
    {
        var stamp = KeyValueStore.GetString(Key, "");
        _lastUseDate = string.IsNullOrWhiteSpace(stamp) ? Clock.Now : GameTools.NotAfterNow(DateText.ParseDevice(stamp));
        CheckRefresh();
    }

    /// <summary>The answer of the last check: an absence long enough, or a reward still owed.</summary>
    public bool IsShowOffLine { get; private set; }

    /// <summary>The reward that was shown and neither taken nor refused, as a crash may leave it.</summary>
    public Currency? Offered => Enum.TryParse<Currency>(KeyValueStore.GetString(OfferedKey, ""), out var currency)
        && Enum.IsDefined(currency) ? currency : null;

    private static bool IsOwed => KeyValueStore.GetString(OfferedKey, "") != "";

    public void CheckRefresh()
    {
        var isDue = GameTools.Since(_lastUseDate).TotalSeconds >= GameDefine.OffAwardTimeTotal;
        IsShowOffLine = isDue || IsOwed;

        // The stamp moves as soon as the reward is due, so a crash cannot pay the same absence twice; the reward stays owed instead.
        if (isDue)
        {
            Stamp(Clock.Now);
            KeyValueStore.SetString(OfferedKey, Offered?.ToString() ?? Due);
        }
    }

    /// <summary>Notes the reward on show, so that the next start offers it again until it is settled.</summary>
    public void Offer(Currency currency) => KeyValueStore.SetString(OfferedKey, currency.ToString());

    /// <summary>The reward was taken or refused; call it in the frame in which it is paid.</summary>
    public void Settle()
    {
        KeyValueStore.DeleteKey(OfferedKey);
        IsShowOffLine = false;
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
