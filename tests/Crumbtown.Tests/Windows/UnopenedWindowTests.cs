/*
 * Opens or builds windows that need no longer journey of their own. The lottery is drawn by calls
 * and by a key and must stop on the right cells; the other panels only have to find their widgets.
 */
using Crumbtown.Game.Restaurant.BigMap;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.Windows.Lottery;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Windows;

public sealed class UnopenedWindowTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLotteryStopsOnItsWinnersAndIgnoresASecondDraw(bool jumps)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        var lottery = game.Open<MonopolyLottery>();
        List<string> heard = [];
        lottery.JumpTgl = jumps;
        lottery.SetPlayingAction(runs => heard.Add($"single {runs}"), runs => heard.Add($"triple {runs}"));

        lottery.OnClickDrawFun(3);
        // Comes while the first draw still runs and must be ignored, so only one pair of "triple"
        // entries is heard, from the key press below.
        lottery.OnClickDrawFunThree();
        // The draw counts cells from 1 and SiblingIndex from 0, so a draw of 3 wins at index 2.
        Assert.Equal([2], Winners());
        game.Host.PressKey(Key.H);
        Assert.Equal([3, 5, 7], Winners());
        Assert.Equal(["single True", "single False", "triple True", "triple False"], heard);

        // Waits for the draw to end before it reads the cells, with a much shorter limit when the
        // animation is jumped.
        int[] Winners()
        {
            game.WaitUntil(() => lottery.DrawEnd, jumps ? 1 : 30);
            return [.. game.Find("Trans_RewardImg").Children.Where(cell => cell["Won"].Active).Select(cell => cell.SiblingIndex)];
        }
    }

    [Fact]
    public void ThePanelsFindTheirWidgets()
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<Game.Windows.Login.Login>();
        Assert.Equal("oven", game.Open<GameSkinConfirmPanel>(1, "oven").DecorationName);
        // These two are built straight from their layouts instead of being opened in the game.
        Assert.NotNull(new GameMonopoly(GameMonopoly.Layout()).m_Tog_InfiniteEnergy);
        Assert.NotNull(new GameUnlockPanel(GameUnlockPanel.Layout()).m_Btn_Map0);
    }
}
