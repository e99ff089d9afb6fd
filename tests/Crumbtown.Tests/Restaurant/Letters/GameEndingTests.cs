/*
 * Checks the ending window from two sides: its link hands an address to the host only if it is a
 * web address, and the window opens by itself when the town's last box is bought.
 */
using Crumbtown.Game.Restaurant.Letters;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.Restaurant.Letters;

public sealed class GameEndingTests
{
    [Theory]
    [InlineData("https://example.org/crumbtown", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("", 0)]
    public void TheLinkOpensOnlyAWebAddress(string page, int opened)
    {
        using var game = GameRun.Start(Saves.InRestaurant);
        game.Open<GameEnding>().SocialPage = page;
        game.Open<GameEnding>();
        game.Wait(0.4f);

        var message = game.Find("TxtM_Msg").ScreenRect;
        // One click goes near each end of the text, and one of them is expected to hit the link.
        // That is why a valid page counts 1 and not 2.
        game.Click(message.PointAt(new Vector2(0.5f, 0.9f)));
        game.Click(message.PointAt(new Vector2(0.5f, 0.1f)));

        Assert.Equal(opened, game.Host.OpenedAddresses.Count);
    }

    [Fact]
    public void BuyingTheLastBoxShowsTheEnding()
    {
        using var game = GameRun.Start(Saves.TownButOneBox with { Stars = 10_000 });
        Assert.False(game.IsOpen<GameEnding>());

        // One box is left in this save, so a single offer must stand in the town, and none after
        // it is bought.
        game.Tap(Assert.Single(game.Town.Pops));
        game.Click("GameEnding/Btn_Close");

        Assert.False(game.IsOpen<GameEnding>());
        Assert.Empty(game.Town.Pops);
    }
}
