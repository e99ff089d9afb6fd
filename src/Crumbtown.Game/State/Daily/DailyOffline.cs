using Crumbtown.Game.State.Effects;
using Crumbtown.Game.State.Outcomes;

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
    private (Currency Currency, int Amount)? _onShow;

    public DailyOffline()
    {
        var stamp = KeyValueStore.GetString(Key, "");
        _lastUseDate = string.IsNullOrWhiteSpace(stamp) ? Clock.Now : DateText.ParseDevice(stamp);

        // A stamp that a clock set back left ahead counts from now, and is saved so, or a crash would leave it ahead for the next start.
        if (_lastUseDate > Clock.Now)
            Stamp(Clock.Now);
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

    /// <summary>What the reward pays in a currency, once; taken for an advertisement or diamonds, twice that.</summary>
    public static int AmountOf(Currency currency) =>
        currency == Currency.Energy ? GameDefine.OffAwardEnergyTotal : GameDefine.OffAwardDiamondTotal;

    /// <summary>
    /// The reward to show: the one shown before and not settled, or else diamonds or energy at random. It is noted, so that the next
    /// start offers the same again until it is settled, and it is what <see cref="Claim"/> pays.
    /// </summary>
    public (Currency Currency, int Amount) OfferReward()
    {
        var currency = Offered ?? RandomKit.Pick([Currency.Diamond, Currency.Energy]);
        Offer(currency);
        _onShow = (currency, AmountOf(currency));
        return _onShow.Value;
    }

    /// <summary>
    /// Pays the reward last offered, <paramref name="times"/> over, and settles it in the same frame. Energy is credited at once,
    /// diamonds fly from <paramref name="from"/>. A reward paid already pays nothing: the answer is whether it paid.
    /// </summary>
    public bool Claim(int times, Vector2 from)
    {
        if (_onShow is not var (currency, amount))
            return false;

        _onShow = null;
        Settle();
        if (currency == Currency.Energy)
            currency.Credit(amount * times);
        else
            Outcome.Raise(new Outcome.Earned(currency, amount * times, from));
        return true;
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
