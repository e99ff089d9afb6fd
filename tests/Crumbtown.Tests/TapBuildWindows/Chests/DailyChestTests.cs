/*
 * Checks the two daily chests, which open at 4 and 8 hand-ins and pay 30 and 60 energy, or double
 * for 15 diamonds, an advertisement or a ticket. The tests look for a single payment when a take
 * is doubled, repeated, crashed or carried over midnight, and then follow the reset that brings
 * the chests back. AtOrderBoard sets the hand-ins and shows the chests, and OpenAndPick opens one
 * and turns a card. After a restart ReturnToBoard must come before any click on a chest. Chest 0
 * is recorded in Box1Status, chest 1 in Box2Status.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuildWindows.Chests;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.Chests;

public sealed class DailyChestTests
{
    private const string Chest = nameof(TapBuildUIDailyBox);
    private const string Reset = nameof(TapBuildUIResetDailyTask);

    [Theory]
    [InlineData(0, "Btn_Get", 30, 20)]
    [InlineData(1, "Btn_Get", 60, 20)]
    [InlineData(0, "Btn_Diamond", 60, 5)]
    [InlineData(1, "Btn_Record", 120, 20)]
    [InlineData(0, "Btn_Record", 60, 20, 1)]
    public void AChestPaysItsEnergyOnceOrDoubledAndStaysTaken(
        int chest, string button, int energy, int diamondsLeft, int tickets = 0)
    {
        using var game = AtOrderBoard(handedIn: 9, diamonds: 20);
        var before = game.Energy.ExtraEnergy.Value;
        // Nine hand-ins are past both marks: the first chest's count stops at 4, the second's runs
        // on to 9.
        Assert.Equal(("4/4", "9/8"), (game.TextOf("Box0/TextInfo"), game.TextOf("Box1/TextInfo")));

        OpenAndPick(game, chest);
        // Once card 2 is turned, neither another card nor the close button may change the choice
        // or let the chest go unpaid.
        game.Click($"{Chest}/Btn_Card0");
        game.Click($"{Chest}/Btn_Close");
        Assert.Equal(chest == 0 ? "x30" : "x60", game.TextOf($"{Chest}/Btn_Card2/energy"));
        Assert.Equal(("x5", "x1"), (game.TextOf($"{Chest}/diamond"), game.TextOf($"{Chest}/adSkip")));
        // Set only now, after the window opened, so the button has to look at the tickets when it
        // is clicked.
        game.Wallet.AdSkip.Value = tickets;
        if (button == "Btn_Record" && tickets == 0)
            game.PayByAd($"{Chest}/{button}");
        else
            game.Click($"{Chest}/{button}");
        if (tickets > 0)
            game.Click("GameAdSkipBox/Btn_Yes");

        game.Find($"Box{chest}/Finish");
        // The totals are compared after a reload, so the payment and the taken mark must both have
        // been saved.
        game.Restart();
        Assert.Equal((before + energy, diamondsLeft), (game.Energy.ExtraEnergy.Value, game.Wallet.Diamond.Value));
        Assert.Equal((chest == 0, chest == 1), (game.DailyTasks.Box1Status.Value, game.DailyTasks.Box2Status.Value));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void ATakeCutShortByACrashPaysOnceAndTheChestRefusesASecondAsk(int chest, bool withinItsFrame)
    {
        using var game = AtOrderBoard(handedIn: 8, diamonds: 20);
        var before = game.Energy.ExtraEnergy.Value;
        var energy = chest == 0 ? 30 : 60;
        OpenAndPick(game, chest);
        if (withinItsFrame)
        {
            // Nothing of the frame reaches the save: the chest is neither paid nor taken, and pays once when taken again.
            game.CrashBeforeSaving(() => game.Click($"{Chest}/Btn_Get"));
            Assert.Equal((before, false), (game.Energy.ExtraEnergy.Value, game.DailyTasks.Box1Status.Value));
            ReturnToBoard(game);
            OpenAndPick(game, chest);
            game.Click($"{Chest}/Btn_Get");
        }
        else
        {
            // The position is read first because the window may be gone after the first click; the
            // second then lands on the same spot, as a quick double tap would.
            var get = game.Find($"{Chest}/Btn_Get").ScreenRect.Center;
            game.Click(get);
            game.Click(get);
        }

        game.CrashAndRestart();
        Assert.Equal(before + energy, game.Energy.ExtraEnergy.Value);
        Assert.Equal((chest == 0, chest == 1), (game.DailyTasks.Box1Status.Value, game.DailyTasks.Box2Status.Value));

        ReturnToBoard(game);
        game.Click($"Box{chest}/Image");
        // A few frames give a wrongly opened window time to appear before its absence is checked.
        game.Step(3);
        Assert.False(game.IsOpen<TapBuildUIDailyBox>());

        // The window opened again all the same: the double's price is not asked, and no button pays.
        OpenAnyway(game, chest);
        game.Click($"{Chest}/Btn_Diamond");
        game.Click($"{Chest}/Btn_Get");
        game.Restart();
        Assert.Equal((before + energy, 20), (game.Energy.ExtraEnergy.Value, game.Wallet.Diamond.Value));
    }

    [Theory]
    [InlineData(0, "Btn_Get", 30, 20)]
    [InlineData(1, "Btn_Diamond", 120, 5)]
    [InlineData(0, "Btn_Record", 60, 20)]
    public void AChestLeftOpenAcrossMidnightPaysWhatItShowsOnceAndTheNewDaysChestsStayToEarn(
        int chest, string button, int energy, int diamondsLeft)
    {
        using var game = AtOrderBoard(handedIn: 8, diamonds: 20);
        var before = game.Energy.ExtraEnergy.Value;
        OpenAndPick(game, chest);
        // The day changes while the chest is open with its card turned. Returning shows an
        // advertisement that must be closed before the window can be clicked.
        game.Pause(TimeSpan.FromDays(1));
        game.CloseAd();
        Assert.Equal(0, game.DailyTasks.DailySubTaskTotal.Value);

        if (button == "Btn_Record")
            game.PayByAd($"{Chest}/{button}");
        else
            game.Click($"{Chest}/{button}");
        game.Step(3);
        Assert.False(game.IsOpen<TapBuildUIDailyBox>() || game.IsOpen<TapBuildUIResetDailyTask>());
        game.CrashAndRestart();
        Assert.Equal((before + energy, diamondsLeft), (game.Energy.ExtraEnergy.Value, game.Wallet.Diamond.Value));
        // Yesterday's take pays, but must not mark the new day's chest as taken.
        Assert.Equal((false, false), (game.DailyTasks.Box1Status.Value, game.DailyTasks.Box2Status.Value));

        // The new day's chest opens at its own hand-ins, and pays again.
        ReturnToBoard(game);
        game.DailyTasks.DailySubTaskTotal.Value = 8;
        OpenAndPick(game, chest);
        game.Click($"{Chest}/Btn_Get");
        // The second payment is the plain one, even in the rows where the first was doubled.
        Assert.Equal(before + energy + (chest == 0 ? 30 : 60), game.Energy.ExtraEnergy.Value);
    }

    [Fact]
    public void AFailedOrLateAdvertisementNeverPaysASecondTime()
    {
        using var game = AtOrderBoard(handedIn: 4);
        var before = game.Energy.ExtraEnergy.Value;
        OpenAndPick(game, 0);
        // The failed advertisement pays nothing and leaves the window usable, so a second one can
        // be started from it.
        game.FailAd($"{Chest}/Btn_Record");
        var endAd = game.StartLateAd($"{Chest}/Btn_Record");
        game.Click($"{Chest}/Btn_Get");
        endAd();
        Assert.Equal(before + 30, game.Energy.ExtraEnergy.Value);

        // The first chest is taken and the second has 4 of its 8 hand-ins, so neither click may
        // open a window.
        game.Click("Box0/Image");
        game.Click("Box1/Image");
        game.Step(3);
        Assert.False(game.IsOpen<TapBuildUIDailyBox>() || game.IsOpen<TapBuildUIResetDailyTask>());
    }

    [Fact]
    public void AfterTheSecondChestATicketStartsTheDayAgain()
    {
        using var game = AtOrderBoard(handedIn: 8);
        OpenAndPick(game, 1);
        game.Click($"{Chest}/Btn_Get");
        // Taking the second chest brings up the reset question by itself, although the first has
        // not been taken.
        Assert.Equal(Words.Of(TextId.ResetChestsFinished), game.TextOf($"{Reset}/TxtM_Msg"));
        game.Click($"{Reset}/Btn_Try");
        game.ExpectToast(TextId.NoResetTicket);
        game.Click($"{Reset}/Btn_Close");

        game.State.BoxRefreshTimes.Value = 1;
        game.Click("Box1/Image");
        // A ticket gained since is shown on the button, and using it sets the hand-ins and the
        // taken mark back together.
        Assert.Equal("1", game.Find($"{Reset}/Btn_Try").InChildren<BoxRefreshTotalComp>()!.Text.Text);
        game.Click($"{Reset}/Btn_Try");
        Assert.Equal(("0/8", false, 0), (game.TextOf("Box1/TextInfo"), game.IsShown("Box1/Finish"), game.State.BoxRefreshTimes.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetCutShortByACrashSpendsOneTicketForOneReset(bool withinItsFrame)
    {
        // Tickets, hand-ins and the taken mark have to change as one, so they are compared as one.
        using var game = AtOrderBoard(handedIn: 8);
        (int Tickets, int HandedIn, bool Taken) Day() =>
            (game.State.BoxRefreshTimes.Value, game.DailyTasks.DailySubTaskTotal.Value, game.DailyTasks.Box2Status.Value);
        game.State.BoxRefreshTimes.Value = 2;
        OpenAndPick(game, 1);
        game.Click($"{Chest}/Btn_Get");
        if (withinItsFrame)
        {
            game.CrashBeforeSaving(() => game.Click($"{Reset}/Btn_Try"));
            // The whole frame is lost, so the ticket is still there and the day is not reset;
            // asking again then spends one.
            Assert.Equal((2, 8, true), Day());
            ReturnToBoard(game);
            game.Click("Box1/Image");
            game.Click($"{Reset}/Btn_Try");
        }
        else
        {
            var reset = game.Find($"{Reset}/Btn_Try").ScreenRect.Center;
            game.Click(reset);
            game.Click(reset);
        }

        game.CrashAndRestart();
        // Two clicks on the same spot still cost one ticket: 2 - 1 = 1.
        Assert.Equal((1, 0, false), Day());
    }

    [Fact]
    public void AVipGetsBothChestsBackAtOnce()
    {
        using var game = AtOrderBoard(handedIn: 8);
        var before = game.Energy.ExtraEnergy.Value;
        game.Wallet.VipState.Value = true;
        // The second chest comes last because its take is what brings both back for a VIP.
        foreach (var chest in new[] { 0, 1 })
        {
            OpenAndPick(game, chest);
            game.Click($"{Chest}/Btn_Get");
        }

        game.Step(3);
        Assert.Equal(("0/8", false), (game.TextOf("Box1/TextInfo"), game.IsOpen<TapBuildUIResetDailyTask>()));

        // The chests came back in the frame of the take, paid once, and a second ask waits for the next hand-ins.
        game.CrashAndRestart();
        // 30 + 60 = 90, and the hand-ins are back at 0, so the chests have to be earned anew.
        Assert.Equal((before + 90, 0), (game.Energy.ExtraEnergy.Value, game.DailyTasks.DailySubTaskTotal.Value));
        Assert.Equal((false, false, true),
            (game.DailyTasks.Box1Status.Value, game.DailyTasks.Box2Status.Value, game.DailyTasks.RefreshBtnState.Value));
        ReturnToBoard(game);
        game.Click("Box0/Image");
        game.Step(3);
        Assert.False(game.IsOpen<TapBuildUIDailyBox>());
        // Even with the window forced open, a chest that came back without new hand-ins pays
        // nothing.
        OpenAnyway(game, 0);
        game.Click($"{Chest}/Btn_Get");
        Assert.Equal(before + 90, game.Energy.ExtraEnergy.Value);
        game.DailyTasks.DailySubTaskTotal.Value = 4;
        OpenAndPick(game, 0);
        game.Click($"{Chest}/Btn_Get");
        Assert.Equal(before + 120, game.Energy.ExtraEnergy.Value);
    }

    [Fact]
    public void APlayerWhoBecameAVipWithBothChestsTakenFindsThemBackOnTheBoard()
    {
        using var game = AtOrderBoard(handedIn: 8);
        foreach (var chest in new[] { 0, 1 })
        {
            OpenAndPick(game, chest);
            game.Click($"{Chest}/Btn_Get");
        }

        game.Click($"{Reset}/Btn_Close");
        game.Wallet.VipState.Value = true;
        game.Restart();
        // Still taken after the restart: the chests come back on the way to the orders, not while
        // the save loads.
        Assert.True(game.DailyTasks.Box2Status.Value);
        ReturnToBoard(game);
        Assert.Equal(("0/4", false, false), (game.TextOf("Box0/TextInfo"), game.IsShown("Box0/Finish"), game.DailyTasks.Box2Status.Value));
    }

    [Fact]
    public void TheRegionalResetSpendsTheFreeTryBeforeATicket()
    {
        using var game = GameRun.StartOnBoard();
        game.State.BoxRefreshTimes.Value = 1;
        // The order matters: the free try must leave the ticket alone, and only the second button
        // then spends it.
        foreach (var (button, ticketsLeft) in new[] { ("Btn_Try", 1), ("Btn_Get", 0) })
        {
            // Marks the second chest as taken again, or the second round would have nothing to
            // reset.
            game.DailyTasks.UpdateBoxStatus(1);
            game.Open<TapBuildUIResetDailyTaskChina>();
            game.Click($"{nameof(TapBuildUIResetDailyTaskChina)}/{button}");
            Assert.Equal((false, ticketsLeft), (game.DailyTasks.Box2Status.Value, game.State.BoxRefreshTimes.Value));
        }
    }

    /// <summary>
    /// Hand-ins are written directly instead of playing orders, and before the order strip opens.
    /// The caller disposes the game.
    /// </summary>
    private static GameRun AtOrderBoard(int handedIn, int diamonds = 0)
    {
        var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 3, level: 2) with { Diamonds = diamonds });
        game.DailyTasks.DailySubTaskTotal.Value = handedIn;
        game.Click("Btn_Task");
        return game;
    }

    private static void ReturnToBoard(GameRun game)
    {
        game.EnterBoard();
        game.Click("Btn_Task");
    }

    /// <summary>Opens the chest's window as the strip would not, and picks a card.</summary>
    private static void OpenAnyway(GameRun game, int chest)
    {
        // Goes past the check made when a chest is clicked, so the window itself has to refuse the
        // payment.
        game.Open<TapBuildUIDailyBox>(new MessageBoxParam(chest == 0 ? TapBuildUIDailyBox.Box1 : TapBuildUIDailyBox.Box2, null));
        game.Wait(1);
        game.Click($"{Chest}/Btn_Card0");
        game.Wait(1);
    }

    private static void OpenAndPick(GameRun game, int chest)
    {
        game.Click($"Box{chest}/Image");
        // The waits let the window open and then the card turn; the payment buttons are used only
        // after that.
        game.Wait(1);
        game.Click($"{Chest}/Btn_Card2");
        game.Wait(1);
    }
}
