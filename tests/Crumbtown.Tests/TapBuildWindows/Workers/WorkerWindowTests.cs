/*
 * Plays the windows around the workers: levels, hiring, waking, boosts, the daily sack and
 * training. OpenWorkers and OpenSack lead to a window, Pay presses the button for one Way and
 * waits for the window to close, and the test then reads the wallet, the workers or the board. The
 * saves Rich and Sleeping start with Purse diamonds, so balances are written as Purse minus a
 * price. An advertisement begun with StartLateAd ends only when the returned delegate is called,
 * which leaves room for other steps in between.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Workers;
using Crumbtown.Game.TapBuild.Workers.Figures;
using Crumbtown.Game.TapBuildWindows.Workers;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Workers;

public sealed class WorkerWindowTests
{
    /// <summary>
    /// This covers the dearest purchase made from it, 200, so a purchase is not refused for want of
    /// diamonds.
    /// </summary>
    private const int Purse = 500;

    public enum Way
    {
        Free,
        Diamonds,
        Advertisement,
        Ticket,
    }

    private static Saves Rich => Saves.WorkersInSight with { Diamonds = Purse, Tickets = 1 };

    /// <summary>
    /// Worker 0 is hired and already asleep when the game starts, so a click on its figure opens
    /// the window for waking it.
    /// </summary>
    private static Saves Sleeping => Rich.WithWorkers(new MiniPeopleInfo { State = MiniPeopleInfo.Unlocked, CurrentSleepTime = 400 });

    [Fact]
    public void LevelsAreBoughtUpToTheTopOfABandAndAPromotionOpensTheNext()
    {
        using var game = GameRun.StartOnBoard(Rich.WithWorkers(new MiniPeopleInfo { SpeedLevel = 3, CollectLevel = 4, SleepLevel = 4 }));
        OpenWorkers(game);
        Assert.Equal("3.75%", game.TextOf("Content0/Property0/LvTxt"));
        game.Click("Content0/Property1");
        Assert.Equal("How many moves fit in one shift.", game.TextOf("TapBuildUIMiniUp/Trans_Message"));

        // These purchases take speed from 3 to 5 and the other two from 4 to 5. UpNextBox must
        // stay hidden until all three have reached 5, the top of the band.
        foreach (var row in new[] { 0, 0, 1, 2 })
        {
            Assert.False(game.IsShown("UpNextBox"));
            game.Click($"Content0/Property{row}/BtnGet");
        }

        game.Click("Content0/BtnJumpNext");
        game.Find("Content0/ImgLevel1");
        game.Click("Content0/Property2/BtnGet");
        game.Step();
        Assert.Equal(("Nap: Lv.6", "213s"), (game.TextOf("Content0/Property2/LvDes"), game.TextOf("Content0/Property2/LvTxt")));
        // Going from level 3 to 4 costs 2, and the other four levels cost 5 each, 22 in all. The
        // promotion itself is free.
        Assert.Equal(Purse - 2 - 4 * 5, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void AWorkerIsHiredFromItsCardOrFromItsFigureWhileTheDiamondsLast()
    {
        // The 200 diamonds pay for exactly one worker, so the next attempt fails for lack of
        // diamonds.
        using var game = GameRun.StartOnBoard((Saves.OnBoard with { Diamonds = 200 }).WithClouds(open: 9, level: 8));
        OpenWorkers(game);
        game.Click("Content2/Btnlock");
        game.ExpectToast(TextId.WorkerLocked, 2);
        game.Click("Content1/BtnUnlock");
        game.Click("GameUnlockMini/Btn_Diamond");
        game.Find("Content1/Property0");
        Assert.Equal((0, Enum_AutoState.Idle), (game.Wallet.Diamond.Value, game.Worker(1).State));

        // Opening the window directly goes past the locked card, so the refusal comes from the
        // empty wallet.
        game.Open<GameUnlockMini>(2);
        game.Click("GameUnlockMini/Btn_Diamond");
        game.Window<GameDiamondMessageBox>();
        Assert.False(game.State.IsUnlockState(2));
    }

    [Fact]
    public void AWorkerHiredFromItsFigureSetsOutAtOnce()
    {
        using var game = GameRun.StartOnBoard(Rich);
        game.Click(game.Worker(2));
        game.Click("GameUnlockMini/Btn_Diamond");
        // A worker hired from its card is idle right after the purchase, while one hired from its
        // figure must start to run without another click.
        game.WaitUntil(() => game.Worker(2).State == Enum_AutoState.Run);
        Assert.Equal(Purse - 200, game.Wallet.Diamond.Value);
    }

    [Theory]
    [InlineData(Way.Diamonds, 20)]
    [InlineData(Way.Advertisement, 0)]
    [InlineData(Way.Ticket, 0)]
    public void ASleepingWorkerIsWoken(Way way, int price)
    {
        using var game = GameRun.StartOnBoard(Sleeping);
        game.Click(game.Worker(0));
        Pay(game, nameof(TapBuildUIMiniBox), way);
        // Waking a worker also counts as one run in UseTotal. Only the diamond way lowers the
        // balance.
        Assert.Equal((Enum_AutoState.Run, 1, Purse - price), (game.Worker(0).State, game.Workers.UseTotal, game.Wallet.Diamond.Value));
    }

    [Fact]
    public void ALateAdvertisementDoesNotStartASecondRun()
    {
        using var game = GameRun.StartOnBoard(Sleeping);
        game.Click(game.Worker(0));
        var endAd = game.StartLateAd("TapBuildUIMiniBox/Btn_Record");
        game.Click("TapBuildUIMiniBox/Btn_Close");
        game.Click(game.Worker(0));
        game.Click("TapBuildUIMiniBox/Btn_Diamond");
        // The worker already runs for the diamonds when the advertisement from the closed window
        // ends.
        endAd();
        // A run reserves a place on the board, so a second run at the same time would show as two
        // reserved places. Checking after each of 240 steps also catches one that starts later.
        for (var frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.InRange(game.ReservedPlaces.Length, 0, 1);
        }
    }

    [Theory]
    [InlineData(0, Way.Diamonds, 15)]
    [InlineData(1, Way.Advertisement, 0)]
    [InlineData(2, Way.Ticket, 0)]
    public void ABoostOpensAfterFourRunsAndIsRefusedWhileItRunsOrCools(int boost, Way way, int price)
    {
        // Three runs are saved, so a single click on the test build's Btn_TestAddMini brings the
        // total to the four that open the boosts.
        using var game = GameRun.StartOnBoard(Rich.With(GameDefine.MiniPeopleDataTotal, 3), testBuild: true);
        var button = $"Btn_Buffer{boost}";
        OpenWorkers(game);
        game.Click(button);
        game.ExpectToast(TextId.BoostsLocked, 4);
        game.Click("Btn_TestAddMini");
        game.Find($"{button}/RedDot");
        game.Click(button);
        Pay(game, nameof(MiniBufferGetMessage), way);
        Assert.True(game.WorkersDay.IsBufferUsing((Enum_MiniBufferType)boost));
        Assert.False(game.IsShown($"{button}/RedDot"));

        game.Click(button);
        game.Click("MiniBufferGetMessage/Btn_Diamond");
        game.ExpectToast(TextId.BoostAlreadyActive);
        // After eleven minutes the boost has run out but is still cooling, so the refusal changes
        // from the toast to a message with the time left.
        game.Pause(TimeSpan.FromMinutes(11));
        game.Click("MiniBufferGetMessage/Btn_Diamond");
        // Only the start of the time is compared, because the seconds spent playing vary: 03:41
        // and 03:49 both pass.
        game.WaitUntil(() => game.IsOpen<FrameMessageBox>() && game.TextOf(nameof(FrameMessageBox)).Contains("ready again in 03:4"));
        // The boost was paid for once. The two refused clicks on Btn_Diamond cost nothing.
        Assert.Equal(Purse - price, game.Wallet.Diamond.Value);
    }

    [Fact]
    public void ALateAdvertisementStartsTheBoostThatItWasWatchedFor()
    {
        using var game = GameRun.StartOnBoard(Rich);
        game.Open<MiniBufferGetMessage>(Enum_MiniBufferType.StarBox);
        var endAd = game.StartLateAd("MiniBufferGetMessage/Btn_Record");
        game.Click("MiniBufferGetMessage/Btn_Close");
        game.Step();
        game.Open<MiniBufferGetMessage>(Enum_MiniBufferType.CollectUp);
        endAd();
        // The finished advertisement starts the star box boost it was begun for, although the open
        // window offers the other one. IsRemainingTime stays false until that other boost is
        // bought below.
        Assert.Equal((12, false), (game.DailyTasks.StarBoxTotal.Value, game.DailyTasks.IsRemainingTime()));

        Pay(game, nameof(MiniBufferGetMessage), Way.Diamonds);
        Assert.True(game.DailyTasks.IsRemainingTime());
    }

    [Theory]
    [InlineData(Way.Free, 7, 0)]
    [InlineData(Way.Diamonds, 14, 15)]
    [InlineData(Way.Advertisement, 14, 0)]
    [InlineData(Way.Ticket, 14, 0)]
    public void TheSackLandsOnTheBoard(Way way, int foods, int price)
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenSack(game);
        Pay(game, nameof(SackGetMessage), way);
        game.AssertBoardMatchesRecords();
        // A free sack holds 7 foods and a paid one 14, whichever way it was paid.
        Assert.Equal((foods, Purse - price), (FoodsInSack(game), game.Wallet.Diamond.Value));
        Assert.False(game.IsOpen<TapBuildUIMiniUp>());
    }

    [Theory]
    [InlineData(Way.Free, 7, 0)]
    [InlineData(Way.Diamonds, 14, 15)]
    [InlineData(Way.Advertisement, 14, 0)]
    public void ASackTakenJustBeforeACrashLandsOnceAndIsPaidOnce(Way way, int foods, int price)
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenSack(game);
        Pay(game, nameof(SackGetMessage), way);

        // The advertisement's cover takes longer to go than the sack's flight.
        Assert.Equal(way != Way.Advertisement, TapBuildGameManager.PropSystem.ExistMovingProp());

        // For the free and the bought sack the crash falls during the flight. The sack must be on
        // record by then, or it would be missing from the board after the restart while its price
        // was gone.
        game.CrashAndRestart();
        game.EnterBoard();
        Assert.Equal((1, foods), (game.CountOnBoard(GameDefine.MiniSackPropId), FoodsInSack(game)));
        Assert.Equal(Purse - price, game.Wallet.Diamond.Value);

        // Asked again, in the window and of the rule: nothing lands and nothing is paid.
        game.WorkersDay.DailyTotal = GameDefine.MiniDailyActiveTotal;
        OpenWorkers(game);
        game.Open<SackGetMessage>();
        game.Click("SackGetMessage/Btn_Get");
        game.Click("SackGetMessage/Btn_Diamond");
        var day = game.WorkersDay;
        // The rules are asked directly, without the window, so a hidden or dead button cannot be
        // the only thing that stops a second sack.
        Assert.Equal((false, false, false), (day.ClaimSack(), day.BuySack(), day.ClaimPaidSack()));
        game.AssertBoardMatchesRecords();
        Assert.Equal((1, Purse - price), (game.CountOnBoard(GameDefine.MiniSackPropId), game.Wallet.Diamond.Value));
    }

    [Fact]
    public void ASackWindowLeftOpenPastMidnightGivesTheNewDaysSackOnce()
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenSack(game);
        // The pause ends 60 seconds after the daily refresh, with the sack window still open and
        // the new day's total back at 0.
        game.Pause(TimeSpan.FromSeconds(game.WorkersDay.SecondsToRefresh + 60));
        Assert.Equal(0, game.WorkersDay.DailyTotal);

        // The button seen before midnight still gives a sack, which is the new day's.
        Pay(game, nameof(SackGetMessage), Way.Free);
        Assert.Equal((1, DailyMiniCtr.Claimed), (game.CountOnBoard(GameDefine.MiniSackPropId), game.WorkersDay.State));
        // The long pause also brings up the offline window, which has to be dealt with before the
        // workers can be opened.
        game.Window<GameOffline>();
        game.Click("GameOffline/Btn_Get");
        // Reaching the day's goal must not offer the sack again, because the new day's claim was
        // used up by the click above.
        game.WorkersDay.DailyTotal = GameDefine.MiniDailyActiveTotal;
        OpenWorkers(game);
        Assert.False(game.IsShown("MiniDaily/BtnGet"));
        Assert.False(game.WorkersDay.ClaimSack());
        Assert.Equal(1, game.CountOnBoard(GameDefine.MiniSackPropId));
    }

    [Fact]
    public void AFullBoardTakesNoPaymentAndKeepsAClaimThatWasPaidMeanwhile()
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenSack(game);
        var endAd = game.StartLateAd("SackGetMessage/Btn_Record");
        // Each pass records an item and puts it on the free cell, so the next search finds another
        // one. The loop ends when the search returns null and the board is full.
        while (TapBuildGameManager.GridSystem.GetIsEmptyGrid() is { } cell)
            TapBuildGameManager.PropSystem.PutOnBoard(110101, TapBuildGameManager.DataSystem.AddPropData(110101, [cell]), [cell]);
        game.Click("SackGetMessage/Btn_Diamond");
        game.ExpectToast(TextId.NoFreeCell);
        // The advertisement ends while there is no room, so its claim has to be kept, and it must
        // outlast the restart that follows.
        endAd();

        game.Restart();
        game.EnterBoard();
        // Dragging the item away from cell 7 makes the room that the sack needs.
        game.DragItem(7, game.RollButton);
        OpenSack(game);
        game.Find("SackGetMessage/Btn_Get");
        Assert.False(game.IsShown("SackGetMessage/Btn_Diamond"));
        Assert.False(game.WorkersDay.BuySack());
        Pay(game, nameof(SackGetMessage), Way.Free);
        // The kept claim is taken with Btn_Get, yet it gives the 14 foods of a paid sack. No
        // diamonds are spent, and the claim is then cleared.
        Assert.Equal((14, Purse, false), (FoodsInSack(game), game.Wallet.Diamond.Value, game.WorkersDay.IsSackPaid));
    }

    [Fact]
    public void ALateAdvertisementBringsNoSecondSack()
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenSack(game);
        var endAd = game.StartLateAd("SackGetMessage/Btn_Record");
        Pay(game, nameof(SackGetMessage), Way.Free);
        endAd();
        // The free sack has used up the day's claim, so the late advertisement neither adds foods
        // nor leaves a paid claim behind.
        Assert.Equal((7, false), (FoodsInSack(game), game.WorkersDay.IsSackPaid));
    }

    [Fact]
    public void TheSackIsUpgradedOnce()
    {
        using var game = GameRun.StartOnBoard(Rich);
        OpenWorkers(game);
        game.Click("MiniDaily/BtnClick");
        Pay(game, nameof(SackUpMessage), Way.Diamonds);
        game.Find("MiniDaily/Stack3");
        game.Click("MiniDaily/BtnClick");
        // The steps give the upgrade window time to open, if the second click were still to open
        // it.
        game.Step(3);
        Assert.Equal((false, Purse - 200), (game.IsOpen<SackUpMessage>(), game.Wallet.Diamond.Value));
    }

    [Fact]
    public void TrainingRaisesTheLeaderToItsBandsTopAndALaggardToItsStart()
    {
        using var game = GameRun.Start(Rich.WithWorkers(new MiniPeopleInfo { SpeedLevel = 8, CollectLevel = 6, SleepLevel = 3 }));
        var told = false;
        game.Open<GameMiniUpAllLevel>(0, new Action<bool>(result => told = result));
        game.Click("GameMiniUpAllLevel/Btn_Get");
        game.Step();
        var worker = game.Workers.GetMiniPeopleData(0)!;
        // Speed leads at 8 and rises to 10, the top of its band. Sleep lags at 3 and is lifted to
        // 5, while collecting stays at 6. The flag is set by the callback handed to the window.
        Assert.Equal((10, 6, 5, true), (worker.SpeedLevel, worker.CollectLevel, worker.SleepLevel, told));
        // Speed costs 5 + 10 for its two levels and sleep 2 + 5, so 32 diamonds leave 468 of the
        // 500.
        Assert.Equal(Purse - (5 + 10) - (2 + 5), game.Wallet.Diamond.Value);
    }

    private static void OpenWorkers(GameRun game) => game.Click("Btn_UnlockAuto");

    private static void OpenSack(GameRun game)
    {
        // The day's goal is set directly instead of playing the runs, and before the window opens,
        // so that BtnGet is there to click.
        game.WorkersDay.DailyTotal = GameDefine.MiniDailyActiveTotal;
        OpenWorkers(game);
        game.Click("MiniDaily/BtnGet");
    }

    /// <summary>
    /// Single throws unless exactly one sack lies on the board, so each use also proves that there
    /// is no second one. The sack's DataId leads to the record that lists its foods.
    /// </summary>
    private static int FoodsInSack(GameRun game) =>
        TapBuildGameManager.DataSystem.GetBoxData(game.BoardItems.Single(item => item.ItemId == GameDefine.MiniSackPropId).DataId)!
            .PropList.Count;

    /// <summary>
    /// Advertisement and Ticket share Btn_Record: the first plays an advertisement through, the
    /// second confirms the skip box. Returning only when the window is gone lets the caller check
    /// the result straight away, so this does not suit a payment that is refused and leaves the
    /// window open.
    /// </summary>
    private static void Pay(GameRun game, string window, Way way)
    {
        if (way == Way.Advertisement)
            game.PayByAd($"{window}/Btn_Record");
        else
            game.Click($"{window}/{way switch { Way.Free => "Btn_Get", Way.Diamonds => "Btn_Diamond", _ => "Btn_Record" }}");
        if (way == Way.Ticket)
            game.Click("GameAdSkipBox/Btn_Yes");
        game.WaitUntil(() => !game.IsShown(window));
    }
}
