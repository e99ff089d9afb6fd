/*
 * Checks the shop's counters and the small records kept beside them, by changing them in a running
 * game and reading them after a restart. The clock is set at the start or moved by the restart, so
 * resets and waits are reached without waiting. One test plants damaged records instead and checks
 * what the start makes of them.
 */
using Crumbtown.Game.State.AutoCollect;
using Crumbtown.Game.State.RedDots;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Shop;

public sealed class ShopCounterTests
{
    private const int Loaf = 110105;

    private static Saves Player => Saves.InRestaurant with { AdsOff = true };

    [Theory]
    [InlineData(7, 1, 2, 86400 - 1800)]
    [InlineData(8, 1, 5, (7 * 86400) - 1800)]
    [InlineData(9, -30, 2, (6 * 3600) + 1800)]
    public void TheExchangeResetsAtTheFirstStartAfterMondayMidnight(int dayOfMay, int hoursAway, int left, int secondsToReset)
    {
        // 9 May 2022 was a Monday.
        using var game = GameRun.Start(Player, now: new DateTime(2022, 5, dayOfMay, 23, 30, 0));
        Assert.True(game.State.shopDataCtr.ConsumeRefreshCount(Loaf, 3));
        // Saturday 23:30 plus an hour is Sunday 00:30, so the 2 left of 5 stay and 86400 - 1800
        // seconds remain. Sunday plus an hour passes Monday midnight and gives 5 again. Monday
        // less 30 hours is Sunday 17:30: a clock turned back brings no reset.
        game.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal(left, game.State.shopDataCtr.GetRefreshCount(Loaf));
        // The ten seconds of slack allow for game time that passes during the start.
        Assert.InRange(game.State.shopDataCtr.GetTimeDistance(), secondsToReset - 10, secondsToReset);
    }

    [Fact]
    public void FreeDiamondsComeFourTimesADayWithGrowingWaits()
    {
        using var game = GameRun.Start(Player);
        foreach (var minutes in new[] { 15, 30, 60, 120 })
        {
            Assert.True(game.State.shopDataCtr.IsCanGetAdShop().CanGet);
            game.State.shopDataCtr.ConsumeShopTimes(1);
            Assert.Equal((false, minutes * 60), game.State.shopDataCtr.IsCanGetAdShop());
            game.Restart(TimeSpan.FromMinutes(minutes));
        }

        // The last wait of 120 minutes is already over here, so the refusal comes from the four
        // claims made and not from a wait.
        Assert.False(game.State.shopDataCtr.IsCanGetAdShop().CanGet);
    }

    [Theory]
    [InlineData("[[", 5)]
    [InlineData("""{"Datas":null}""", 5)]
    [InlineData("""{"Datas":[null,{"PropId":7},{"PropId":110205,"refreshCount":-4},{"PropId":110105,"refreshCount":2}]}""", 2)]
    public void DamagedRecordsKeepWhatIsSound(string stored, int left)
    {
        using var game = GameRun.Start(Player
            .With("RefreshCount", stored).With(GameDefine.GameAutoCollect, stored).With(GameDefine.GameCollectRed, stored)
            .With(GameDefine.SalesPropNOWPROPS, stored).With("Reward_Reward1_LastTime", "9223372036854775807")
            .With(GameDefine.GameShopIndex, 9).With(GameDefine.GameLevel, 77).With("NowEnergy", -5).With("TurntableTimes_totalCount", -3)
            .With(() => KeyValueStore.SetInt("LastLoginTimestamp", (int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds())));

        // In the third row the null entry and the negative count are dropped without losing their
        // neighbour: 110205 has its full 5, and Loaf keeps its 2. The first two rows hold nothing
        // usable, so both read 5.
        Assert.Equal((left, 5), (game.State.shopDataCtr.GetRefreshCount(Loaf), game.State.shopDataCtr.GetRefreshCount(110205)));
        Assert.Equal((0, 1, 100), (game.State.CurrentShopType, game.State.CurrentLevel, game.Energy.Energy.Value));
        Assert.All(game.State.salesPropCtr.Props, id => Assert.NotEqual(0, game.State.GetPropTypeById(id)));
        Assert.False(new AutoCollectDataCtr().IsAuting);
        Assert.Empty(new RedDotCtr().RedDotList.RedPoints);
    }

    [Fact]
    public void AutoCollectCountsAndRedDotsAreSavedAtEveryChange()
    {
        using var game = GameRun.Start(Player);
        var counts = new AutoCollectDataCtr();
        counts.AddCollect(1);
        counts.Consume(1, 30);
        counts.AddCollect(1);
        var dots = new RedDotCtr();
        // A pair is taken once: the repeated (5, 1) is refused, while 5 with 2 counts as new.
        Assert.Equal([true, false, true], [dots.AddRedDot(5, 1), dots.AddRedDot(5, 1), dots.AddRedDot(5, 2)]);

        game.Restart();
        // Fresh objects know only what was stored, and no call to save was made above.
        Assert.Equal((true, 0.75f), (new AutoCollectDataCtr().IsAuting, new AutoCollectDataCtr().GetPro(1)));
        Assert.Equal((true, false), (new RedDotCtr().IsShowRedDot(1), new RedDotCtr().IsShowRedDot(5, 2)));
    }
}
