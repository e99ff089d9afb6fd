using Crumbtown.Game.Config;
using Crumbtown.Game.TapBuildWindows.Chests;
using Crumbtown.Game.Theme;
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
        Assert.Equal(("4/4", "9/8"), (game.TextOf("Box0/TextInfo"), game.TextOf("Box1/TextInfo")));

        OpenAndPick(game, chest);
        game.Click($"{Chest}/Btn_Card0");
        game.Click($"{Chest}/Btn_Close");
        Assert.Equal(chest == 0 ? "x30" : "x60", game.TextOf($"{Chest}/Btn_Card2/energy"));
        Assert.Equal(("x5", "x1"), (game.TextOf($"{Chest}/diamond"), game.TextOf($"{Chest}/adSkip")));
        game.Wallet.AdSkip.Value = tickets;
        if (button == "Btn_Record" && tickets == 0)
            game.PayByAd($"{Chest}/{button}");
        else
            game.Click($"{Chest}/{button}");
        if (tickets > 0)
            game.Click("GameAdSkipBox/Btn_Yes");

        game.Find($"Box{chest}/Finish");
        game.Restart();
        Assert.Equal((before + energy, diamondsLeft), (game.Energy.ExtraEnergy.Value, game.Wallet.Diamond.Value));
        Assert.Equal((chest == 0, chest == 1), (game.DailyTasks.Box1Status.Value, game.DailyTasks.Box2Status.Value));
    }

    [Fact]
    public void AFailedOrLateAdvertisementNeverPaysASecondTime()
    {
        using var game = AtOrderBoard(handedIn: 4);
        var before = game.Energy.ExtraEnergy.Value;
        OpenAndPick(game, 0);
        game.FailAd($"{Chest}/Btn_Record");
        var endAd = game.StartLateAd($"{Chest}/Btn_Record");
        game.Click($"{Chest}/Btn_Get");
        endAd();
        Assert.Equal(before + 30, game.Energy.ExtraEnergy.Value);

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
        Assert.Equal(Words.Of(TextId.ResetChestsFinished), game.TextOf($"{Reset}/TxtM_Msg"));
        game.Click($"{Reset}/Btn_Try");
        game.ExpectToast(TextId.NoResetTicket);
        game.Click($"{Reset}/Btn_Close");

        game.State.BoxRefreshTimes.Value = 1;
        game.Click("Box1/Image");
        Assert.Equal("1", game.Find($"{Reset}/Btn_Try").InChildren<BoxRefreshTotalComp>()!.Text.Text);
        game.Click($"{Reset}/Btn_Try");
        Assert.Equal(("0/8", false, 0), (game.TextOf("Box1/TextInfo"), game.IsShown("Box1/Finish"), game.State.BoxRefreshTimes.Value));
    }

    [Fact]
    public void AVipGetsBothChestsBackAtOnce()
    {
        using var game = AtOrderBoard(handedIn: 8);
        game.Wallet.VipState.Value = true;
        foreach (var chest in new[] { 0, 1 })
        {
            OpenAndPick(game, chest);
            game.Click($"{Chest}/Btn_Get");
        }

        game.Step(3);
        Assert.Equal(("0/8", false), (game.TextOf("Box1/TextInfo"), game.IsOpen<TapBuildUIResetDailyTask>()));
    }

    [Fact]
    public void TheRegionalResetSpendsTheFreeTryBeforeATicket()
    {
        using var game = GameRun.StartOnBoard();
        game.State.BoxRefreshTimes.Value = 1;
        foreach (var (button, ticketsLeft) in new[] { ("Btn_Try", 1), ("Btn_Get", 0) })
        {
            game.DailyTasks.UpdateBoxStatus(1);
            game.Open<TapBuildUIResetDailyTaskChina>();
            game.Click($"{nameof(TapBuildUIResetDailyTaskChina)}/{button}");
            Assert.Equal((false, ticketsLeft), (game.DailyTasks.Box2Status.Value, game.State.BoxRefreshTimes.Value));
        }
    }

    private static GameRun AtOrderBoard(int handedIn, int diamonds = 0)
    {
        var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 3, level: 2) with { Diamonds = diamonds });
        game.DailyTasks.DailySubTaskTotal.Value = handedIn;
        game.Click("Btn_Task");
        return game;
    }

    private static void OpenAndPick(GameRun game, int chest)
    {
        game.Click($"Box{chest}/Image");
        game.Wait(1);
        game.Click($"{Chest}/Btn_Card2");
        game.Wait(1);
    }
}
