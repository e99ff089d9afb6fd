/*
 * Restores the foods on sale and the moment of their draw from the save, and replaces them once
 * the interval has run out. Construction draws nothing; a call to Update does so when no time is
 * left, and RefreshProp saves at once. DeviceStamps.Rewrite must run before construction, which
 * parses the stamp in this run's culture.
 */
using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Utilities;

namespace Crumbtown.Game.State.Shop;

/// <summary>Three random foods on sale, drawn anew every eight hours.</summary>
public sealed class SalesPropCtr
{
    private const int Places = 3;

    private static readonly TimeSpan RefreshInterval = TimeSpan.FromHours(8);

    private readonly int[] _props = new int[Places];
    /// <summary>
    /// A missing stamp reads as the earliest date, so the first Update draws.
    /// </summary>
    private DateTime lastRefreshTime = DateText.ParseDevice(KeyValueStore.GetString(GameDefine.SalesPropLastTime, ""));

    public SalesPropCtr()
    {
        // A stamp that a clock set back left ahead counts from now, and is saved so: left ahead, every start would wait the whole
        // interval again.
        if (lastRefreshTime > Clock.Now)
        {
            lastRefreshTime = Clock.Now;
            KeyValueStore.SetString(GameDefine.SalesPropLastTime, DateText.Device(lastRefreshTime));
        }

        // An empty save splits into one empty text, which becomes 0; places without text stay 0.
        var stored = KeyValueStore.GetString(GameDefine.SalesPropNOWPROPS, "").Split(',');
        foreach (var (place, text) in stored.Take(Places).Index())
            _props[place] = int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    public IReadOnlyList<int> Props => _props;
    public string CountDownText => StringUtil.ClockFormat((int)TimeLeft.TotalSeconds, isShowH: true);

    /// <summary>
    /// Three hours after a draw, five remain.
    /// </summary>
    private TimeSpan TimeLeft => RefreshInterval - GameTools.Since(lastRefreshTime);

    public void Update()
    {
        if (TimeLeft <= TimeSpan.Zero)
            RefreshProp();
    }

    public void RefreshProp()
    {
        // Counts from now, not from the missed deadline: 20 hours away bring one draw, then a full
        // wait.
        lastRefreshTime = Clock.Now;
        // Picks a list first, then an id in it, so ids in shorter lists are likelier, and places
        // may repeat one.
        for (var place = 0; place < Places; place++)
            _props[place] = RandomKit.Pick(RandomKit.Pick(ConfigKit.PropTypeIds));
        SaveData();
    }

    public void SaveData()
    {
        KeyValueStore.SetString(GameDefine.SalesPropLastTime, DateText.Device(lastRefreshTime));
        KeyValueStore.SetString(GameDefine.SalesPropNOWPROPS, string.Join(',', _props));
    }
}
