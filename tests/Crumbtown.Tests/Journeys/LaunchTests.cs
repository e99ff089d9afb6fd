using Crumbtown.Game;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Tests.Journeys;

public sealed class LaunchTests
{
    [Fact]
    public void TheSplashFadesForTwoSecondsAndGivesWayToTheRestaurant()
    {
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start));
        game.Wait(1.9f);
        Assert.Equal("loading...", game.TextOf("Splash/TxtM_Loading"));
        Assert.NotNull(GameEntry.Config.Tables);

        game.WaitForScene(SceneName.Restaurant);
        Assert.InRange(Clock.Time, 2, 2.2f);
        Assert.False(game.IsShown("Splash"));
        Assert.False(UISceneLoading.Instance.IsShown);
    }
}
