/*
 * Plays the login rewards: the daily track with its free, ad and VIP takes, the star box for
 * finished orders, the milestones for watched ads and the regional panel. A day's common reward
 * goes from the free take to AdUnGet and, after an ad, to Finish. The tests open the track with
 * OpenTrack, pick a day through Cell and compare the wallet with the configured awards. Restarts
 * and crashes in between show that a reward on its way is paid once and that a taken one stays
 * taken.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.State.Daily;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Login;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows.Login;

public sealed class LoginAwardTests
{
    /// <summary>
    /// Expected amounts come from the game's own configuration, so a changed award does not break
    /// the tests that use it.
    /// </summary>
    private static LoginAwardSO.LoginAwardItem[] Days => ConfigKit.LoginAwardSO.LoginAwardItems;

    [Fact]
    public void ADayPaysOnceForFreeAndOnceForAnAdvertisementThatEnds()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        OpenTrack(game);
        // Tomorrow's cell must pay nothing; the diamonds checked below are those of the first day
        // alone.
        game.Click(Cell(game, 1));
        Assert.False(game.IsShown("LoginAwardPanel/Vip") || game.IsShown("LoginAwardPanel/VipHeading"));
        game.Click(Cell(game, 0));

        // The free take is used up, so the same cell now asks for an ad. When that fails, the
        // holdings stay at a single award.
        game.FailAd("LoginAwardPanel/Common");
        game.ExpectToast(TextId.AdFailed);
        Assert.Equal(Days[0].Award, game.Wallet.Diamond.Value);

        game.PayByAd("LoginAwardPanel/Common");
        // Clicked once more after both takes; the total must stay at two awards, so a day worth 10
        // ends at 20.
        game.Click(Cell(game, 0));
        game.Restart();

        Assert.Equal(2 * Days[0].Award, game.Wallet.Diamond.Value);
        Assert.Equal(Enum_LoginAwardState.Finish, game.State.dailySevenDay.GetAwardState(0));
        Assert.Contains("game_ad_event LoginAward0=1", game.AnalyticsEvents);
    }

    [Fact]
    public void TakesStillInTheAirAtACrashArePaidOnceAndStayTaken()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var track = game.State.dailySevenDay;
        // Fills the day's order count, without which the star box would not open.
        for (var order = 0; order < GameDefine.LoginTaskTotal; order++)
            track.AddNowTask();
        OpenTrack(game);
        game.Click(Cell(game, 0));
        game.Click("NewAnim_Star");
        Assert.True(GameEffectPanel.Instance.IsFlying);

        game.CrashAndRestart();
        // The restart builds the state anew, so the track has to be fetched again; the earlier one
        // belongs to the run that crashed.
        track = game.State.dailySevenDay;
        Assert.False(track.ClaimStars(default));
        Assert.Equal(Enum_LoginAwardState.AdUnGet, track.GetAwardState(0));
        OpenTrack(game);
        // The cell must offer the ad and not the free reward again, so a failed ad leaves the
        // diamonds at one award.
        game.FailAd("LoginAwardPanel/Common");
        game.Click("NewAnim_Star");
        game.WaitForRewards();
        Assert.Equal((Days[0].Award, GameDefine.LoginTaskAwardTotal), (game.Wallet.Diamond.Value, game.Wallet.Star.Value));
    }

    [Theory]
    [InlineData("Image")]
    [InlineData("Line")]
    [InlineData("Btn_FreeHeading")]
    public void TheDayRowAndTheFreeHeadingAnswerAsTheRewardDoes(string part)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        OpenTrack(game);
        var diamonds = game.Wallet.Diamond.Value;
        game.Wait(1);
        // Tomorrow's row is clicked at the same kind of spot and must stay untaken, so what
        // answers is today's row and not any row.
        game.Click(Cell(game, 1, "Image").ScreenRect.Center);
        Assert.Equal(Enum_LoginAwardState.UnGet, game.State.dailySevenDay.GetAwardState(1));

        // Aimed at the part itself; what takes the click is the row or the heading around it.
        game.Click((part == "Btn_FreeHeading" ? game.Find("LoginAwardPanel/Btn_FreeHeading") : Cell(game, 0, part)).ScreenRect.Center);
        game.WaitForRewards();
        Assert.Equal(diamonds + Days[0].Award, game.Wallet.Diamond.Value);
        Assert.Equal(Enum_LoginAwardState.AdUnGet, game.State.dailySevenDay.GetAwardState(0));
    }

    [Fact]
    public void EveryDayOfTheTrackOpensInViewAndPaysItsOwnReward()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        // The save may start with extra energy, so only the gain is compared.
        var energy = game.Energy.ExtraEnergy.Value;
        Assert.Equal(GameDefine.LoginTotalDay, Days.Length);
        for (var day = 0; day < Days.Length; day++)
        {
            OpenTrack(game);
            // Clicking the cell as soon as the track opens shows that the current day is in view
            // without scrolling. The track is then closed before the day moves on, so that the
            // next round opens it afresh.
            game.Click(Cell(game, day));
            game.Click("LoginAwardPanel/Btn_Close");
            game.State.dailySevenDay.NextDay();
        }

        game.Restart();
        // Sums the awards by type in the order of the enum's values, so the array below must list
        // diamonds, extra energy and tickets in that same order. Two diamond days of 20 and 30
        // would give 50 in the first place. A further type would make the lengths differ and fail
        // the test.
        Assert.Equal(
            [.. Enum.GetValues<LoginAwardType>().Select(type => Days.Where(day => day.AwardType == type).Sum(day => day.Award))],
            (int[])[game.Wallet.Diamond.Value, game.Energy.ExtraEnergy.Value - energy, game.Wallet.AdSkip.Value]);
    }

    [Fact]
    public void AVipTakesTodaysSixfoldRewardButNotTomorrows()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("VIPState", 1));
        OpenTrack(game);
        Assert.True(game.IsShown("Trans_TopCenterCommon"));
        game.Click(Cell(game, 0, "Vip"));
        game.Click(Cell(game, 1, "Vip"));
        game.Restart();

        Assert.Equal(6 * Days[0].Award, game.Wallet.Diamond.Value);
        // The click on tomorrow's cell has neither paid nor used it up.
        Assert.Equal(Enum_LoginAwardState.CanGet, game.State.dailySevenDay.GetVipAwardState(1));
    }

    [Fact]
    public void TheStarBoxPaysOnceAndOnlyAfterTenOrders()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        OpenTrack(game);
        for (var order = 0; order < GameDefine.LoginTaskTotal; order++)
        {
            // Clicks before each order is added, so the box is tried with 0 to 9 orders and has to
            // refuse each time.
            game.Click("NewAnim_Star");
            Assert.False(game.State.dailySevenDay.GetNowTaskState());
            game.State.dailySevenDay.AddNowTask();
        }

        Assert.Equal("Orders today: 10/10", game.TextOf("LoginAwardPanel/TxtM_Pro"));
        game.Click("NewAnim_Star");
        // The second click finds the box already taken, so the stars below are those of one
        // payment.
        game.Click("NewAnim_Star");
        game.Restart();
        Assert.Equal(GameDefine.LoginTaskAwardTotal, game.Wallet.Star.Value);
    }

    [Fact]
    public void MilestonesPayOnceWhenReachedAndLockAgainTomorrow()
    {
        // Starts two minutes before midnight, so that the short restart below reaches the next
        // day.
        using var game = GameRun.Start(Saves.InRestaurant, now: new DateTime(2025, 3, 5, 23, 58, 0));
        var energy = game.Energy.ExtraEnergy.Value;
        ClickEveryMilestone();
        Assert.Equal((0, 0, 0), Winnings());

        // Fifteen ads are enough to reach all the milestones. The second round of clicks finds
        // them taken, and the third, after midnight, finds them locked again, so the totals are
        // those of a single round.
        for (var ad = 0; ad < 15; ad++)
            game.State.AddTriggerAdTotal(true);
        ClickEveryMilestone();
        ClickEveryMilestone();
        game.Restart(TimeSpan.FromMinutes(2));
        ClickEveryMilestone();
        Assert.Equal((80, 40, 1), Winnings());

        (int, int, int) Winnings() => (game.Energy.ExtraEnergy.Value - energy, game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value);

        void ClickEveryMilestone()
        {
            OpenTrack(game);
            game.Click("Tog_AdReward");
            foreach (var milestone in game.Find("Trans_AdReward").AllInChildren<UIAdAward>())
                game.Click(milestone);
            game.Click("LoginAwardPanel/Btn_Close");
            // Rewards still in flight would be missing from the winnings, so each round ends by
            // waiting for them.
            game.WaitForRewards();
        }
    }

    [Fact]
    public void MilestonesInTheAirAtACrashArePaidOnceAndStayClaimed()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var energy = game.Energy.ExtraEnergy.Value;
        for (var ad = 0; ad < 15; ad++)
            game.State.AddTriggerAdTotal(true);
        OpenTrack(game);
        game.Click("Tog_AdReward");
        foreach (var milestone in game.Find("Trans_AdReward").AllInChildren<UIAdAward>())
            game.Click(milestone);
        // Makes sure that the crash really hits rewards that have not landed yet.
        Assert.True(GameEffectPanel.Instance.IsFlying);

        game.CrashAndRestart();
        var milestones = Global.System<IAdLookAwardSystem>();
        // Index pairs each configured milestone with its position, which is what Claim takes.
        // After the crash each must refuse, as the clicks had already claimed them.
        Assert.All(ConfigKit.AdLookAwardSO.AdLookAwardConfigs.Index(), milestone => Assert.False(milestones.Claim(milestone.Index, default)));
        OpenTrack(game);
        game.Click("Tog_AdReward");
        foreach (var milestone in game.Find("Trans_AdReward").AllInChildren<UIAdAward>())
            game.Click(milestone);
        game.WaitForRewards();
        Assert.Equal((80, 40, 1), (game.Energy.ExtraEnergy.Value - energy, game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value));
    }

    [Fact]
    public void TheRegionalTrackPaysTwiceWithoutAnAdvertisement()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<LoginChinaAwardPanel>();
        // The first two clicks pay one award each, with no ad between them, and the third pays
        // nothing.
        for (var click = 0; click < 3; click++)
            game.Click("LoginChinaAwardPanel/Common");
        game.WaitForRewards();

        Assert.Equal(2 * Days[0].Award, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void ATesterMovesTheTrackOnAndResetsItWithTheVipFlag()
    {
        using var game = GameRun.Start(Saves.InRestaurant.With("VIPState", 1), testBuild: true);
        OpenTrack(game);
        game.Click(Cell(game, 0));
        game.Click("LoginAwardPanel/Btn_NextDay");
        // The button moves the track from day 0 to day 1, so the reset below has something to
        // undo.
        Assert.Equal(1, game.State.dailySevenDay.NowIndex);

        game.Click("LoginAwardPanel/Btn_Reset");
        Assert.Equal((0, false), (game.State.dailySevenDay.NowIndex, game.Wallet.VipState.Value));
        // The reset also clears the VIP flag, and with it the VIP column disappears.
        Assert.False(game.IsShown("LoginAwardPanel/Vip"));
    }

    // The track opens by itself when a reward waits.
    private static void OpenTrack(GameRun game)
    {
        if (!game.IsOpen<LoginAwardPanel>())
            game.Click("GameRestaurant/Btn_LoginAward");
        game.Wait(0.2f);
    }

    /// <summary>
    /// Rows lie in the order of the days, counted from 0, and the column is a named child of the
    /// row. The panel has to be open for the lookup to work.
    /// </summary>
    private static Node Cell(GameRun game, int day, string column = "Common") =>
        game.Find("LoginAwardPanel/Trans_Content").Children[day][column];
}
