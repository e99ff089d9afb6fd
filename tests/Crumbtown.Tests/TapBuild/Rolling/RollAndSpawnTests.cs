/*
 * Follows items from the roll button to the tray, out of the boxes and onto the board, and then
 * the special items with countdowns, advertisements and rewards. Tests work by touch on a
 * simulated host or spawn an item directly with SpanItemCommand, and let game time pass with Wait
 * or Settle. Several reuse a pooled object or crash the game midway, because a late countdown,
 * advertisement or reward must act only on the item it belongs to, and only once. Cell 1 is the
 * first tray slot and 7 the first board cell.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Messaging;
using Crumbtown.Game.TapBuild;
using Crumbtown.Game.TapBuild.Cells;
using Crumbtown.Game.TapBuild.Commands;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Game.Windows.Messages;
using Crumbtown.Tests.Journeys;
using static Crumbtown.Tests.TapBuild.BoardItems;

namespace Crumbtown.Tests.TapBuild.Rolling;

public sealed class RollAndSpawnTests
{
    [Fact]
    public void RolledBoxesAreEmptiedOntoTheBoardAndAllOfItSurvivesACrash()
    {
        using var game = GameRun.StartOnBoard();
        game.Host.Press(game.RollButton.ScreenPosition);
        // The first box comes with the press itself, before any holding time.
        Assert.Equal(BreadBox, game.ItemAt(1)?.ItemId);

        game.Wait(1.5f);
        game.Host.Release();
        // Holding fills the six tray slots at 3 energy a box: 200 - 18 = 182. Then the full tray
        // stops the rolling, and a toast says so.
        Assert.Equal((6, 200 - 6 * 3), (game.CountOnBoard(BreadBox), game.Energy.NowEnergy));
        Assert.True(GameEntry.UI.IsOpen(Toast.Window));

        game.HoldItem(1, 1.2f);
        game.HoldItem(2, 1.2f);
        Assert.Null(game.ItemAt(1));
        // The first box runs empty and the second goes on until the eight open cells are full,
        // keeping its other six foods. Each food let out gives one experience.
        Assert.Equal(8, game.CountOnBoard(Bun));
        Assert.Equal(6, TapBuildGameManager.DataSystem.GetBoxData(game.ItemAt(2)!.DataId)!.PropList.Count);
        Assert.Equal(8, TapBuildGameManager.DataSystem.GetLevelData().Experience);

        game.Tap(8);
        game.AssertBoardMatchesRecords();
        var before = game.DescribeBoard();
        game.CrashAndRestart();
        game.EnterBoard();
        game.AssertBoardMatchesRecords();
        Assert.Equal(before, game.DescribeBoard());
    }

    /// <summary>The board is six cells wide and eight high, 7 to 54 row by row: its first and last cells and the ends of its rows.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(18)]
    [InlineData(49)]
    [InlineData(54)]
    public void ABoxFillsTheOneFreeCellWhereverItLies(int cell)
    {
        using var game = GameRun.StartOnBoard(Saves.LateGame.WithBox(1, BreadBox, [.. Enumerable.Repeat(Bun, 6)]));
        game.FillBoard();
        TapBuildGameManager.PropSystem.DeleteProp(game.ItemAt(cell)!);
        Assert.Null(game.ItemAt(cell));

        game.Tap(1);

        Assert.Equal(Bun, game.ItemAt(cell)?.ItemId);
        // No free cell is left, so the food was placed once and in the only gap.
        Assert.Null(TapBuildGameManager.GridSystem.GetIsEmptyGrid());
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void WithTheBoardAndTheTrayFullABoxAndRollEachSayWhyTheyCannotAnswer()
    {
        using var game = GameRun.StartOnBoard();
        for (var slot = 0; slot < TapBuildGridSystem.SlotCount; slot++)
            game.Roll();
        game.FillBoard();
        game.Wait(3);
        var box = game.ItemAt(1)!;
        var contents = TapBuildGameManager.DataSystem.GetBoxData(box.DataId)!.PropList.Count;

        game.Click(box);
        game.ExpectToast(TextId.NoFreeCell);
        game.Roll();
        game.ExpectToast(TextId.SlotsFull);
        // The box is clicked again after the roll's message, so that each refusal must show its
        // own text and not be silenced by the one before.
        game.Click(box);
        game.ExpectToast(TextId.NoFreeCell);
        // A refused click must not take a food out of the box.
        Assert.Equal(contents, TapBuildGameManager.DataSystem.GetBoxData(box.DataId)!.PropList.Count);
    }

    [Fact]
    public void FoodsInFlightNeverSwallowQuickTapsOnTheirBox()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithBox(1, 190101, [.. Enumerable.Repeat(110101, 6)]));
        game.Wait(1);
        // Five taps at a tenth of a second each leave earlier foods still on their way. The box
        // holds six, so it cannot run empty and hide a lost tap.
        for (var tap = 0; tap < 5; tap++)
        {
            game.Click(game.Place(1).ScreenPosition + new Vector2(0, 40));
            game.Wait(0.1f);
        }

        Assert.Equal(5, game.CountOnBoard(110101));
    }

    [Fact]
    public void AWindowOverTheRollButtonStopsThePlayerButNotAWorker()
    {
        using var game = GameRun.StartOnBoard();
        game.Host.Press(game.RollButton.ScreenPosition);
        new UIGameMessageBoxData("Hello", UIGameMessageType.Confirm).Show();
        game.Wait(1);
        game.Host.Release();
        game.Board.AutoHandle();
        game.Click(game.RollButton.ScreenPosition);

        // One box comes from the press before the window opened and one from AutoHandle. Neither
        // the continued hold nor the click under the window may add a third.
        Assert.Equal(2, game.CountOnBoard(BreadBox));
    }

    [Theory]
    [InlineData(new[] { GameDefine.AdBoxPropId, GameDefine.AdBoxPropId, 110202 }, 110202)]
    [InlineData(new[] { GameDefine.AdBoxPropId, GameDefine.AdBoxPropId }, 110201)]
    public void ARefusedAdvertisementBoxComesOutAsAFood(int[] contents, int food)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithBox(1, 190102, contents));
        game.Tap(1);
        Assert.Equal(food, game.ItemAt(7)?.ItemId);
    }

    [Fact]
    public void ACountdownEndsItsOwnItemAndNeverThePooledObjectsNextOne()
    {
        using var game = GameRun.StartOnBoard();
        game.Host.FrameTime = 0.1f;
        var first = (TimedProp)SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default)!;
        game.Wait(80.5f);
        // 80.5 of 90 seconds are over, and the 9.5 left are shown rounded up.
        Assert.Equal("00:10", first.Node.InChildren<Label>()!.Text);

        TapBuildGameManager.PropSystem.DeleteProp(first);
        // The pool hands out the same object again, which is the case under test: the old
        // countdown would end the new box after 9.5 seconds, yet it must still be there after
        // 89.5.
        Assert.Same(first, SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default));
        game.Wait(89.5f);
        Assert.Equal(1, game.CountOnBoard(GameDefine.DiamondBoxPropId));
        game.Wait(1);
        Assert.Equal(0, game.CountOnBoard(GameDefine.DiamondBoxPropId));
    }

    [Fact]
    public void TheDiamondBoxWaitsWhileItsOfferIsOpenAndPaysForTheAdvertisement()
    {
        using var game = GameRun.StartOnBoard();
        var box = (TimedProp)SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default)!;
        game.Settle();
        game.Tap(7);
        var seconds = box.SecondsLeft;
        game.Wait(3);
        // The countdown stands still under the open offer, so the box cannot vanish while the
        // player decides.
        Assert.Equal(seconds, box.SecondsLeft);

        game.Click("GameAdMessageBox/Btn_Record");
        game.WatchAd();
        game.WaitUntil(() => game.Wallet.Diamond.Value == GameDefine.DiamondBox);
        Assert.Null(game.ItemAt(7));
    }

    /// <summary>
    /// Asked for twice, by an advertisement that ends late and by a ticket spent in the offer opened again meanwhile: the box's
    /// diamonds are paid once, and the box is gone, also after a crash while they fly or after they land.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDiamondBoxPaysOnceForTwoAsksAndACrash(bool inTheAir)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard with { Tickets = 1 });
        SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default);
        game.Settle();
        game.Tap(7);
        // The advertisement is started but not ended; calling endAd later delivers its result
        // after the offer has been closed and opened again.
        var endAd = game.StartLateAd("GameAdMessageBox/Btn_Record");
        game.Click("GameAdMessageBox/Btn_Close");
        game.Tap(7);
        game.Click("GameAdMessageBox/Btn_Record");
        game.Click($"{nameof(GameAdSkipBox)}/Btn_Yes");
        // The box leaves the board as soon as the ticket is accepted, before the diamonds land, so
        // nothing is left to ask for again.
        Assert.Equal(0, game.CountOnBoard(GameDefine.DiamondBoxPropId));
        if (inTheAir)
            Assert.True(GameEffectPanel.Instance.IsFlying);
        else
        {
            // Only this case lets the first advertisement end. Its result must add nothing to what
            // the ticket has paid.
            endAd();
            game.WaitForRewards();
            Assert.Equal(GameDefine.DiamondBox, game.Wallet.Diamond.Value);
        }

        game.CrashAndRestart();
        game.EnterBoard();
        // The amount must be there in both cases, so it has to be saved before the flight ends,
        // along with the spent ticket and the removed box.
        Assert.Equal((GameDefine.DiamondBox, 0, 0),
            (game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value, game.CountOnBoard(GameDefine.DiamondBoxPropId)));
    }

    /// <summary>
    /// An advertisement that ends after its box has timed out pays nothing, also when the next diamond box is made of the same pooled
    /// object: that box stays, with its own offer.
    /// </summary>
    [Fact]
    public void ALateAdvertisementPaysNothingToTheBoxThatTookItsPlace()
    {
        using var game = GameRun.StartOnBoard();
        game.Host.FrameTime = 0.1f;
        var first = (TimedProp)SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default)!;
        game.Settle();
        game.Tap(7);
        var endAd = game.StartLateAd("GameAdMessageBox/Btn_Record");
        game.Click("GameAdMessageBox/Btn_Close");
        // One second more than the box has left makes it time out while the advertisement is still
        // running.
        game.Wait(first.SecondsLeft + 1);
        Assert.Equal(0, game.CountOnBoard(GameDefine.DiamondBoxPropId));

        // Without the same pooled object the test would prove nothing, since the late result could
        // not reach the new box.
        Assert.Same(first, SpanItemCommand.SpanItemToGrid(GameDefine.DiamondBoxPropId, default));
        game.Settle();
        var diamonds = game.Wallet.Diamond.Value;
        endAd();
        game.WaitForRewards();
        // The balance is unchanged and the new box still stands.
        Assert.Equal((diamonds, 1), (game.Wallet.Diamond.Value, game.CountOnBoard(GameDefine.DiamondBoxPropId)));
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(400, 0)]
    public void ASackComesBackUntilItsTimeHasRunOut(int secondsAway, int sacks)
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithUnlocked(110102));
        SpanItemCommand.SpanItemToGrid(GameDefine.MiniSackPropId, default);
        game.Settle();
        game.Tap(7);
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        game.EnterBoard();

        // The sack's time runs out somewhere between 200 and 400 seconds away. The food it gave
        // before the restart stays in both cases.
        Assert.Equal((sacks, 1), (game.CountOnBoard(GameDefine.MiniSackPropId), game.CountOnBoard(110102)));
    }

    [Fact]
    public void AnOrderSackAsksForOneAdvertisementHoweverLongItIsHeld()
    {
        // The saved counter is already at the number that earns a sack, so the first tap on the
        // box puts one in cell 7.
        using var game = GameRun.StartOnBoard(
            Saves.OnBoard.WithUnlocked(110102).WithBox(1, BreadBox, Bun).With(GameDefine.DailySackBox, GameDefine.TaskNumSpanStackBox));
        game.Tap(1);
        game.HoldItem(7, 0.6f);
        game.WatchAd();
        game.WaitUntil(() => game.CountOnBoard(110102) == 1);
        // After the one advertisement a plain tap lets out the second food; were another asked
        // for, the count would stay at 1.
        game.Tap(7);

        Assert.Equal(2, game.CountOnBoard(110102));
        game.AssertBoardMatchesRecords();
    }

    [Fact]
    public void AnExchangeDeletesTheFoodAndNotTheBoxOfTheSameIndex()
    {
        using var game = GameRun.StartOnBoard();
        game.Roll();
        game.Tap(1);
        // Boxes and foods are numbered separately and so can share an index. The test needs that
        // clash, so it is asserted first.
        Assert.Equal(game.ItemAt(1)!.DataId, game.ItemAt(7)!.DataId);

        GameEntry.Messenger.Broadcast(GameGlobalEventName.EVENT_GAME_SHOP_DATA_DELETA, game.ItemAt(7)!.DataId);
        Assert.Equal((1, 0), (game.CountOnBoard(BreadBox), game.CountOnBoard(Bun)));
    }
}
