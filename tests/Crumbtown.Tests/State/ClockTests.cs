/*
 * Checks that waits and daily counts survive a device clock that jumps. One test moves the clock
 * back or plants stamps of the year 9999, then restarts the game step by step until the shop wait
 * and the day's counts have run out. The other starts just before a daylight saving change in a
 * custom time zone and measures absences by their real length. StartInSummerTime builds the host,
 * sets its zone and launches a player with 20 energy.
 */
using System.Globalization;
using Crumbtown.Game;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State;

/// <summary>The device's clock set back, and changed for daylight saving.</summary>
public sealed class ClockTests
{
    /// <summary>
    /// Less than a second below DateTime.MaxValue, so adding any wait to it would overflow.
    /// </summary>
    private const string FarFuture = "12/31/9999 11:59:59 PM";

    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

    [Theory]
    [InlineData("a claim, then the clock a day back", -1)]
    [InlineData("a stamp of the year 9999", 0)]
    public void AClockSetBackMakesNoWaitLongerThanItsLength(string what, int daysBack)
    {
        var save = daysBack == 0
            ? Player.With("DailyShopReward_GetRecordDataTime", FarFuture)
                .With("adShopRefresh1_lastData", "12/31/9999 23:59:59").With("adShopRefresh1_count", 3)
                .With(GameDefine.DailyTaskLastRefreshTime, FarFuture).With(GameDefine.DailyDailySubTaskTotal, 5)
                .With("DailyMini_lastTimeData", FarFuture).With("DailyMini_Total", 5)
            : Player;
        using var game = GameRun.Start(save);
        var shop = () => game.State.shopDataCtr;
        if (daysBack != 0)
        {
            // The claim must be stamped before the clock goes back, so that its stamp then lies a
            // day ahead.
            shop().ConsumeShopTimes(1);
            game.Restart(TimeSpan.FromDays(daysBack));
        }

        Assert.InRange(shop().IsCanGetAdShop().Seconds, 0, 15 * 60);
        game.Restart(TimeSpan.FromMinutes(16));
        Assert.True(shop().IsCanGetAdShop().CanGet, what);

        // Day stamps hold the day's counts until their own day has passed, or, when they are further ahead than that, until midnight.
        game.Restart(TimeSpan.FromDays(daysBack == 0 ? 1 : 2));
        // After a day back, two days forward are needed to get past the day of the claim; the far
        // stamps only need the next midnight.
        Assert.Equal((4, 0, 0), (shop().adShopRefresh.ClaimsLeft, game.DailyTasks.DailySubTaskTotal.Value, game.WorkersDay.DailyTotal));
    }

    /// <summary>
    /// In March 01:30 plus one real hour reads 03:30, yet it must give 30 points (20 to 50), not
    /// the 60 of two clock hours. In October 01:30 plus two real hours reads 02:30 and must give
    /// 60. The welcome is due from eight real hours, so 7.5 fails although the clock shows 8.5, and
    /// 8.5 passes although it shows 7.5.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29 01:30", 1, 50, 7.5, false)]
    [InlineData("2026-10-25 01:30", 2, 80, 8.5, true)]
    public void TimeAwayAcrossAChangeOfDaylightSavingCountsItsRealLength(
        string localStart, int hoursForEnergy, int energy, double hoursForTheWelcome, bool isWelcomed)
    {
        using (var game = StartInSummerTime(localStart))
        {
            game.Restart(TimeSpan.FromHours(hoursForEnergy));
            Assert.Equal(energy, game.Energy.Energy.Value);
        }

        using (var game = StartInSummerTime(localStart))
        {
            game.Restart(TimeSpan.FromHours(hoursForTheWelcome));
            game.Step(5);
            Assert.Equal(isWelcomed, game.IsOpen<GameOffline>());
        }
    }

    private static GameRun StartInSummerTime(string localStart)
    {
        var local = DateTime.ParseExact(localStart, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        // The wall time is converted with the zone's own rules: 01:30 on 29 March is still winter
        // time, so 00:30 UTC.
        var host = new HeadlessHost(CrumbtownGame.Start, localStart: TimeZoneInfo.ConvertTimeToUtc(local, Summer)) { Clock = { Zone = Summer } };
        var game = GameRun.Launch(host, Player with { Energy = 20, ExtraEnergy = 0 });
        game.WaitForScene(SceneName.Restaurant);
        return game;
    }

    /// <summary>Summer time from the last Sunday of March at 2:00 to the last Sunday of October at 3:00.</summary>
    private static TimeZoneInfo Summer { get; } = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
    ]);
}
