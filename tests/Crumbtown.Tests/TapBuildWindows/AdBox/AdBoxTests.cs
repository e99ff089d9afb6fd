/*
 * Checks the advertisement box: which three cards it draws, what taking one or all of them costs,
 * and what reaches the board and the wallet. The draw tests call AdBoxDraw with scripted rolls,
 * while the others play through the window. AtBox puts a box on the board and opens it, and
 * AtCards goes on to turn card 1, which makes drawn[1] the free card. Win performs a take and
 * compares the board before and after, and Purse reads the balances, which start at 50 diamonds, 1
 * ticket and 3 advertisement uses.
 */
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Audio;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.TapBuild.Specials;
using Crumbtown.Game.TapBuildWindows.AdBox;
using Crumbtown.Game.Theme;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Effects;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.TapBuildWindows.AdBox;

public sealed class AdBoxTests
{
    private const string Cards = nameof(TapBuildUIAdBox);
    /// <summary>
    /// The box stands here, and the first card won takes over this cell if it is a food.
    /// </summary>
    private const int BoxCell = 9;

    /// <summary>
    /// Levels 1 to 5 of one series, in order, so taking the first n unlocks the levels up to n.
    /// </summary>
    private static readonly int[] Breads = [110101, 110102, 110103, 110104, 110105];

    [Theory]
    [InlineData(5, 70, 70, 70, 110103, 110103, 110101)]
    [InlineData(5, 25, 26, 0, 110101, 110102, 110101)]
    [InlineData(5, 99, 95, 30, 110105, 110101, 110101)]
    [InlineData(1, 24, 0, 10, 110101, 110101, 110102)]
    public void LevelsFollowTheWeightsTheBudgetAndTheGuarantee(int unlocked, int roll0, int roll1, int roll2, params int[] expected)
    {
        // The draw reads the prop configuration, so a game has to be running even though no window
        // is used.
        using var game = GameRun.Start();
        // The queue is finite: a draw that asked for a seventh roll would throw. In the first row
        // 70 gives 110103 twice and then only 110101, because the earlier cards have used the
        // budget; 25 and 26 in the second lie on either side of a weight limit.
        var rolls = new Queue<int>([roll0, roll1, roll2, 0, 0, 0]);
        Assert.Equal(expected, AdBoxDraw.GetPropIds([190101, .. Breads.Take(unlocked)], _ => rolls.Dequeue()));
    }

    /// <summary>A level that no unlocked food has is filled by the level-2 food of the series of the last food unlocked.</summary>
    [Theory]
    [InlineData(new[] { 110101 }, 110102)]
    [InlineData(new[] { 110101, 110105 }, 110102)]
    [InlineData(new[] { 110101, 110201 }, 110202)]
    [InlineData(new[] { 110101, 110301, 110401 }, 110402)]
    [InlineData(new[] { 110101, 110901 }, 110902)]
    public void TheGuaranteedCardComesFromTheSeriesOfTheLastFoodUnlocked(int[] foods, int guaranteed)
    {
        using var game = GameRun.Start();
        var rolls = new Queue<int>([0, 0, 0, 0, 0, 0]);
        // Zero rolls give low cards, so the last one shows the guarantee. The 19xxxx ids come
        // first in the list and must not count as the last food unlocked.
        Assert.Equal(guaranteed, AdBoxDraw.GetPropIds([190101, 190102, .. foods], _ => rolls.Dequeue())[^1]);
    }

    [Fact]
    public void TheCardsAreDrawnOnceAndTheFreeOneNeedsNoRoom()
    {
        using var game = AtCards();
        var drawn = Drawn(game);
        game.Click($"{Cards}/Btn_Close2");
        game.FillBoard();
        game.Click(game.ItemAt(BoxCell)!);
        Assert.Equal(drawn, Drawn(game));

        // The free card fits on a full board because it takes the cell the box leaves.
        Win(game, [drawn[1]], () => game.Click($"{Cards}/Btn_Get"));
    }

    [Fact]
    public void ADealGoesOnWhileTheWindowIsClosed()
    {
        using var game = AtBox();
        // The window is hidden before the deal has finished; a second later the cards must be
        // ready to turn.
        game.Window<TapBuildUIAdBox>().Hide();
        game.Wait(1);
        game.Click(game.ItemAt(BoxCell)!);
        game.Click($"{Cards}/Btn_Card0");
        game.WaitUntil(() => game.IsShown($"{Cards}/Btn_Get"));
    }

    [Theory]
    [InlineData("diamonds", 10, 1, 3)]
    [InlineData("ticket", 50, 0, 2)]
    [InlineData("advertisement", 50, 1, 2)]
    public void AllThreeCardsReachTheBoard(string payment, int diamonds, int tickets, int usesLeft)
    {
        using var game = AtCards();
        // With a ticket in the purse this button opens the question about spending it, so that
        // step comes before Win and the take is only the answer.
        if (payment == "ticket")
            game.Click($"{Cards}/Btn_AdGet");

        var won = Win(game, Drawn(game), payment switch
        {
            "ticket" => () => game.Click($"{nameof(GameAdSkipBox)}/Btn_Yes"),
            "diamonds" => () => game.Click($"{Cards}/Btn_Diamond"),
            _ => () => game.PayByAd($"{Cards}/Btn_AdGet"),
        });
        // All three cards cost 40 diamonds, or one ticket and one use, or one use alone. Diamonds
        // among the cards come on top.
        Assert.Equal((diamonds + won, tickets, usesLeft), Purse(game));
        Assert.False(game.IsOpen<TapBuildUIAdBox>());
    }

    [Fact]
    public void NothingIsChargedWithoutRoomAndAPaidClaimWaitsForIt()
    {
        using var game = AtCards();
        // The advertisement starts while there is room and ends only when endAd is called, after
        // the board has been filled.
        var endAd = game.StartLateAd($"{Cards}/Btn_AdGet");
        game.FillBoard();
        game.Click($"{Cards}/Btn_Diamond");
        game.Click($"{Cards}/Btn_AdGet");
        game.ExpectToast(TextId.NoRoomForAllCards);
        // The lack of room is noticed before the ticket question, so the player is not asked to
        // pay for nothing.
        Assert.False(game.IsOpen<GameAdSkipBox>());

        // This payment was already under way, so it is kept as a free claim although the cards do
        // not fit yet.
        endAd();
        Assert.Equal(Words.Of(TextId.Free), game.TextOf($"{Cards}/TxtM_Dian"));
        game.Click($"{Cards}/Btn_Close2");
        // Three foods need three cells: the box's own and the two emptied here.
        game.DragItem(7, game.RollButton);
        game.DragItem(8, game.RollButton);

        // Making room may take longer than an unpaid box lasts.
        game.Host.FrameTime = 0.1f;
        // Longer frames get through the wait in fewer steps. The box outliving its countdown shows
        // that a paid one does not expire.
        game.Wait(((AdBoxSpecialProp)game.ItemAt(BoxCell)!).SecondsLeft + 1);
        game.Click(game.ItemAt(BoxCell)!);
        var won = Win(game, Drawn(game), () => game.Click($"{Cards}/Btn_Diamond"));
        // Only the advertisement use is gone; the diamond button took nothing because the claim
        // was paid.
        Assert.Equal((50 + won, 1, 2), Purse(game));
    }

    [Theory]
    [InlineData("leaving the board")]
    [InlineData("a crash")]
    public void APaidClaimOutlastsTheBoard(string by)
    {
        using var game = AtCards();
        var endAd = game.StartLateAd($"{Cards}/Btn_AdGet");
        game.FillBoard();
        endAd();
        Assert.Equal(Words.Of(TextId.Free), game.TextOf($"{Cards}/TxtM_Dian"));
        game.Click($"{Cards}/Btn_Close2");
        game.DragItem(7, game.RollButton);
        game.DragItem(8, game.RollButton);
        // Read while the box is still at hand, since the wait that uses it begins off the board.
        var lasts = ((AdBoxSpecialProp)game.ItemAt(BoxCell)!).SecondsLeft + 1;
        if (by == "a crash")
            game.CrashAndRestart();
        else
            game.LoadScene(SceneName.Restaurant);

        game.Host.FrameTime = 0.1f;
        // The paid box must outlive its countdown twice, once away from the board and once back on
        // it.
        game.Wait(lasts);
        game.EnterBoard();
        game.Wait(lasts);
        game.Click(game.ItemAt(BoxCell)!);
        // The claim survives but the turned card does not, so a card is picked again before the
        // take is offered.
        game.Click($"{Cards}/Btn_Card1");
        game.Wait(1);
        Assert.Equal(Words.Of(TextId.Free), game.TextOf($"{Cards}/TxtM_Dian"));
        var won = Win(game, Drawn(game), () => game.Click($"{Cards}/Btn_Diamond"));
        Assert.Equal((50 + won, 1, 2), Purse(game));
    }

    [Fact]
    public void ALateAdvertisementAddsNothingToACardAlreadyTaken()
    {
        using var game = AtCards();
        var endAd = game.StartLateAd($"{Cards}/Btn_AdGet");
        var won = Win(game, [Drawn(game)[1]], () => game.Click($"{Cards}/Btn_Get"));
        var board = game.DescribeBoard();
        endAd();
        Assert.Equal(board, game.DescribeBoard());
        // The use count stays at 3: an advertisement that ends after the box has gone is not
        // charged to the day.
        Assert.Equal((50 + won, 1, 3), Purse(game));
    }

    /// <summary>Taking rings the reward once, for one card or for all three; an advertisement that ends after the take is silent.</summary>
    [Theory]
    [InlineData("Btn_Get")]
    [InlineData("Btn_Diamond")]
    public void ATakeRingsOnceAndALateAdvertisementNotAgain(string take)
    {
        using var game = AtCards();
        var endAd = game.StartLateAd($"{Cards}/Btn_AdGet");
        var drawn = Drawn(game);
        List<AudioClip> heard = [];
        // Listening starts after the cards are turned, so sounds of the deal are left out.
        // Assert.Single counts the reward clip alone and lets other sounds pass.
        game.Host.App.Mixer.Started += heard.Add;

        Win(game, take == "Btn_Get" ? [drawn[1]] : drawn, () => game.Click($"{Cards}/{take}"));
        Assert.Single(heard, UiSound.Reward.Clip());
        endAd();
        game.Wait(1);
        Assert.Single(heard, UiSound.Reward.Clip());
    }

    /// <summary>
    /// The prize leaves with its box: a crash while its diamonds fly or after they land keeps one payment and no box, and an
    /// advertisement that ends after the take adds nothing.
    /// </summary>
    [Theory]
    [InlineData("Btn_Get", true)]
    [InlineData("Btn_Get", false)]
    [InlineData("Btn_Diamond", true)]
    [InlineData("Btn_Diamond", false)]
    public void APrizeCutShortByACrashIsPaidOnceAndItsBoxStaysGone(string take, bool inTheAir)
    {
        using var game = AtCards();
        var endAd = game.StartLateAd($"{Cards}/Btn_AdGet");
        var drawn = Drawn(game);
        var (cards, price) = take == "Btn_Get" ? ([drawn[1]], 0) : (drawn, GameDefine.AdBoxGetAllDiamond);
        // The expected result is worked out before the take, while the box and its cards can still
        // be read.
        var won = cards.Where(game.State.IsDianProp).Sum(id => ConfigKit.GetPropConfig(id)!.AddStar);
        var foods = game.BoardItems.Select(item => item.ItemId).Where(id => id != GameDefine.AdBoxPropId)
            .Concat(cards.Where(id => !game.State.IsDianProp(id))).Order().ToList();
        // With no diamonds among the cards nothing would fly, and the two crash moments could not
        // be told apart.
        Assert.True(won > 0, "the cards of this deal hold diamonds");

        game.ExpectError($"抽奖得{won}钻石", () => game.Click($"{Cards}/{take}"));
        // Proves that the crash below falls before the diamonds have landed.
        Assert.True(GameEffectPanel.Instance.IsFlying);
        if (!inTheAir)
        {
            endAd();
            game.WaitForRewards();
        }

        game.CrashAndRestart();
        game.EnterBoard();
        // The payment is counted once in both cases, and the late advertisement has not used up
        // one of the 3 uses.
        Assert.Equal((50 - price + won, 1, 3), Purse(game));
        // Sorted on both sides, since this test is about which foods survive the reload and not
        // their order.
        Assert.Equal(foods, game.BoardItems.Select(item => item.ItemId).Order());
    }

    [Fact]
    public void TheDailyLimitStopsAdvertisementsButNotTickets()
    {
        using var game = AtCards();
        // No uses are left, so declining the ticket leads to the limit message instead of an
        // advertisement.
        game.State.adBoxRefresh.NowValue.Value = 0;
        game.Click($"{Cards}/Btn_AdGet");
        game.Click($"{nameof(GameAdSkipBox)}/Btn_No");
        game.ExpectToast(TextId.DailyLimitReached);
        game.Click($"{Cards}/Btn_AdGet");
        var won = Win(game, Drawn(game), () => game.Click($"{nameof(GameAdSkipBox)}/Btn_Yes"));
        // The ticket is spent and the count stays at 0 instead of falling below it.
        Assert.Equal((50 + won, 0, 0), Purse(game));
    }

    [Fact]
    public void DiamondCardsAreCreditedAndTakeNoCell()
    {
        using var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 2, level: 1) with { Diamonds = 0 });
        game.PutOnBoard(GameDefine.AdBoxPropId, BoxCell);
        // The prize is issued directly, so the cards can be chosen. The first and last are
        // diamonds worth 10 together, and only 110102 needs a cell.
        var prize = new AdBoxPrize((AdBoxSpecialProp)game.ItemAt(BoxCell)!);
        int[] cards = [111146, 110102, 111148];
        Win(game, cards, () => prize.IssueCardAward([.. cards.Select(id => (id, Screen.Center))]));
        Assert.Equal((10, 110102), (game.Wallet.Diamond.Value, game.FoodAt(7).Id));
    }

    /// <summary>
    /// Leaves the window open with the deal just begun. The caller owns the game and disposes it.
    /// </summary>
    private static GameRun AtBox()
    {
        var game = GameRun.StartOnBoard(Saves.OnBoard.WithClouds(open: 2, level: 1) with { Diamonds = 50, Tickets = 1 });
        game.PutOnBoard(GameDefine.AdBoxPropId, BoxCell);
        game.Click(game.ItemAt(BoxCell)!);
        return game;
    }

    private static GameRun AtCards()
    {
        var game = AtBox();
        // The first wait lets the deal finish so that the card can be clicked, the second lets it
        // turn.
        game.Wait(1);
        game.Click($"{Cards}/Btn_Card1");
        game.Wait(1);
        return game;
    }

    /// <summary>Checks that taking swaps the box for exactly the foods among the cards, and answers the diamonds among them.</summary>
    private static int Win(GameRun game, int[] cards, Action take)
    {
        var diamonds = cards.Where(game.State.IsDianProp).Sum(id => ConfigKit.GetPropConfig(id)!.AddStar);
        // Recorded before the take and compared in order, so the foods won must follow the old
        // items in card order.
        var expected = game.BoardItems.Select(item => item.ItemId).Where(id => id != GameDefine.AdBoxPropId)
            .Concat(cards.Where(id => !game.State.IsDianProp(id))).ToList();
        // A take that holds diamonds logs an error line with their sum; one without logs none, so
        // it is run plainly.
        if (diamonds > 0)
            game.ExpectError($"抽奖得{diamonds}钻石", take);
        else
            take();

        game.WaitForRewards();
        game.AssertBoardMatchesRecords();
        Assert.Equal(expected, game.BoardItems.Select(item => item.ItemId));
        // The first card inherits the box's cell, unless it is diamonds and needs none.
        if (!game.State.IsDianProp(cards[0]))
            Assert.Equal(cards[0], game.FoodAt(BoxCell).Id);
        return diamonds;
    }

    /// <summary>
    /// Reads the cards from the screen: the last six characters of an icon's sprite name are the
    /// prop id.
    /// </summary>
    private static int[] Drawn(GameRun game) =>
        [.. Enumerable.Range(0, 3).Select(i => int.Parse(game.Find($"{Cards}/Btn_Card{i}/Icon").Get<Image>().Sprite!.Name[^6..], null))];

    private static (int Diamonds, int Tickets, int UsesLeft) Purse(GameRun game) =>
        (game.Wallet.Diamond.Value, game.Wallet.AdSkip.Value, game.State.adBoxRefresh.NowValue.Value);
}
