using System.Globalization;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.State.Earnings;
using Crumbtown.Game.State.Wheel;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Daily;

public sealed class DailyTests
{
    private static readonly DateTime WednesdayNight = new(2026, 3, 4, 23, 30, 0);
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CountersRefreshOnceAtTheFirstReturnOfADayAndNeverForAClockSetBack(bool restart)
    {
        using var game = GameRun.Start(Player, now: WednesdayNight);
        Action<TimeSpan> away = restart ? game.Restart : game.Pause;
        (int, int) Counter() => (game.State.adBoxRefresh.NowValue.Value, game.State.adBoxRefresh.TotalCount.Value);

        game.State.ConsumeRefreshAdBox();
        away(Hour / 4);
        Assert.Equal((2, 1), Counter());
        away(Hour);
        Assert.Equal((3, 0), Counter());

        game.State.ConsumeRefreshAdBox();
        away(-2 * Hour);
        away(2 * Hour);
        Assert.Equal((2, 1), Counter());
    }

    [Fact]
    public void TheLoginTrackWaitsForItsAwardMovesADayAtATimeAndStartsOver()
    {
        using var game = GameRun.Start(Player, now: WednesdayNight);
        game.Pause(Hour);
        Assert.Equal(0, game.State.dailySevenDay.NowIndex);

        for (var day = 0; day < GameDefine.LoginTotalDay; day++)
        {
            Assert.Equal(day, game.State.dailySevenDay.NowIndex);
            Assert.True(game.State.dailySevenDay.SetAwardState(day, Enum_LoginAwardState.Finish));
            Assert.False(game.State.dailySevenDay.SetAwardState(day, Enum_LoginAwardState.Finish));
            game.Host.Clock.Advance(TimeSpan.FromDays(2));
            if (day % 5 == 0)
                game.Restart();
            else
                game.Pause(TimeSpan.Zero);
        }

        Assert.Equal(0, game.State.dailySevenDay.NowIndex);
        Assert.True(game.State.dailySevenDay.IsCanGetNowAward(0));
    }

    [Theory]
    [InlineData("{oops", 0)]
    [InlineData("""{"NowIndex":3,"LoginAwards":null}""", 3)]
    [InlineData("""{"NowIndex":99,"LoginAwards":[null,{"Index":1,"State":0},{"Index":2,"State":9},{"Index":77}]}""", 1)]
    [InlineData("""{"NowIndex":6,"LoginAwards":[{"Index":0,"State":2},{"Index":6,"State":2}]}""", 7)]
    public void AShortOrDamagedLoginTrackKeepsWhatIsSound(string stored, int today)
    {
        using var game = GameRun.Start(Player.With("TapBuild_DailySevenDay_DailySevenDay", stored));
        var track = game.State.dailySevenDay;
        Assert.Equal(today, track.NowIndex);
        Assert.True(track.IsCanGetNowAward(today));
        Assert.Equal(Enum_LoginAwardState.UnGet, track.GetAwardState(GameDefine.LoginTotalDay - 1));
    }

    [Fact]
    public void ATimedRewardStaysClaimedUntilTheNextDaysStart()
    {
        using var game = GameRun.Start(Player, now: WednesdayNight);
        game.State.dailyRewardCtr.ClaimReward(game.State.dailyRewardCtr.Rewards[0]);
        game.CrashAndRestart();
        game.Pause(Hour / 4);
        Assert.Equal([true, false], game.State.dailyRewardCtr.Rewards.Select(reward => reward.Claimed));

        game.Restart(Hour);
        Assert.DoesNotContain(game.State.dailyRewardCtr.Rewards, reward => reward.Claimed);
    }

    [Fact]
    public void TheOfflineRewardIsOfferedOnceForEightHoursAway()
    {
        using var game = GameRun.Start(Player);
        Assert.False(game.State.dailyOffline.IsShowOffLine);
        foreach (var (hours, due) in new[] { (7.9, false), (-20, false), (8, true) })
        {
            game.Pause(TimeSpan.Zero);
            game.Host.Clock.Advance(hours * Hour);
            Assert.Equal(due, new DailyOffline().IsShowOffLine);
        }

        // A start that follows a crash finds the stamp of the offer, not that of the pause, and the reward still owed until it is taken.
        game.Step();
        game.CrashAndRestart();
        Assert.True(game.State.dailyOffline.IsShowOffLine);
        game.Click("GameOffline/Btn_Get");
        game.CrashAndRestart();
        Assert.False(game.State.dailyOffline.IsShowOffLine);
    }

    /// <summary>
    /// A clock set back a day leaves the stamps of the shop's offers and of the offline reward ahead. Their waits run from the start
    /// that found them so, across further starts, even where a crash leaves nothing else saved.
    /// </summary>
    [Fact]
    public void WaitsThatAClockSetBackLeftAheadRunFromTheStartThatFoundThemAlsoAfterACrash()
    {
        using var game = GameRun.Start(Player);
        game.Restart(-24 * Hour);
        CrashAndComeBack(game, 7 * Hour);
        Assert.InRange(TimeSpan.Parse(game.State.salesPropCtr.CountDownText, CultureInfo.InvariantCulture), 0.9 * Hour, Hour);
        Assert.False(game.State.dailyOffline.IsShowOffLine);

        CrashAndComeBack(game, Hour);
        Assert.True(game.State.dailyOffline.IsShowOffLine);
    }

    /// <summary>
    /// A player who has never paused has no offline stamp: each start counts the absence from itself until the first pause writes
    /// one. An empty stamp is not one that lies ahead, and no start writes it.
    /// </summary>
    [Fact]
    public void AnEmptyOfflineStampCountsFromEachStartUntilTheFirstPause()
    {
        using var game = GameRun.Start(Player.With(DailyOffline.Key, ""));
        CrashAndComeBack(game, 9 * Hour);
        Assert.False(game.State.dailyOffline.IsShowOffLine);
        Assert.Equal("", game.Host.App.Store[DailyOffline.Key]);

        game.Pause(9 * Hour);
        Assert.True(game.State.dailyOffline.IsShowOffLine);
    }

    [Fact]
    public void IdleGoldIsEarnedFromTheFirstStartAndForAtMostADay()
    {
        using var game = GameRun.Start(Player);
        game.Restart(2 * Hour);
        var city = Global.System<IGameShopEarnSystem>();
        var hourly = ConfigKit.GameShopConfigDic[1].EarnGold;

        Assert.Equal(2, GameTools.Since(city.LastUpdateTime.Value).TotalHours, tolerance: 0.01);
        Assert.Equal((2 * hourly, 24 * hourly), (city.CalculateEarnings(1, 2), city.CalculateEarnings(1, 30)));
        game.ExpectError(() => Assert.Equal(0, city.CalculateEarnings(1, -1)));

        // A clock set back a day leaves the shops earning from the start after it, not from a moment that lies ahead.
        game.Restart(-24 * Hour);
        game.Restart(2 * Hour);
        Assert.Equal(2, GameTools.Since(Global.System<IGameShopEarnSystem>().LastUpdateTime.Value).TotalHours, tolerance: 0.01);
    }

    [Fact]
    public void TheWheelGivesItsSpinsByTheDayAtARisingPrice()
    {
        using var game = GameRun.Start(Player, now: WednesdayNight);
        var wheel = Global.System<IGameTurntableSystem>();
        Assert.Equal([true, false, true, false], [wheel.ConsumeFree(), wheel.ConsumeFree(), wheel.ConsumeAd(), wheel.ConsumeAd()]);
        game.Wallet.VipState.Value = true;
        Assert.Equal([true, false], [wheel.ConsumeFree(), wheel.ConsumeFree()]);
        foreach (var price in new[] { 5000, 6000, 7200, 8640, 10368, 10368 })
        {
            Assert.Equal(price, wheel.GetConstGold());
            wheel.ConsumeGold();
        }

        game.Pause(Hour);
        Assert.Equal((2, 1, 5000), (wheel.GetFreeCount(), wheel.GetAdCount(), wheel.GetConstGold()));
    }

    /// <summary>Kills the game with nothing saved on the way out, and starts it again after a time away.</summary>
    private static void CrashAndComeBack(GameRun game, TimeSpan away)
    {
        game.Wait(1);
        game.Host.Kill();
        game.Host.Clock.Advance(away);
        game.Host.Start();
        game.WaitForScene(SceneName.Restaurant);
    }
}
