using Crumbtown.Game;
using Crumbtown.Game.Config;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;

namespace Crumbtown.Tests.Journeys;

public sealed class LaunchTests
{
    [Fact]
    public void TheSplashFadesForTwoSecondsAndGivesWayToTheRestaurant()
    {
        using var game = GameRun.Launch(new HeadlessHost(CrumbtownGame.Start));
        game.Step();
        game.Screenshot("splash");
        game.Wait(1.9f);
        Assert.Equal("loading...", game.TextOf("Splash/TxtM_Loading"));
        Assert.NotNull(GameEntry.Config.Tables);

        game.WaitForScene(SceneName.Restaurant);
        Assert.InRange(Clock.Time, 2, 2.2f);
        Assert.False(game.IsShown("Splash"));
        Assert.Null(LogViewer.Current);
        Assert.False(UISceneLoading.Instance.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrDamagedTableEndsTheLaunchWithAMessage(bool damaged)
    {
        var host = new HeadlessHost(CrumbtownGame.Start);
        var content = CopyOf(host.Host.ContentFolder, host.Host.DataFolder);
        var table = TableFile.PathOf("game_tbtask_config");
        File.Delete(Path.Combine(content, table));
        if (damaged)
            File.WriteAllBytes(Path.Combine(content, table), [5, 1]);
        host.Host = host.Host with { ContentFolder = content };

        using var game = GameRun.Launch(host);
        game.ExpectError(table, () => game.Wait(3));
        Assert.Contains(table, game.TextOf("TxtM_File"));
        game.Screenshot($"load-failure-{(damaged ? "damaged" : "missing")}");
        game.Click("Btn_Quit");

        Assert.True(host.App.QuitRequested);
        Assert.Null(GameEntry.Config.Tables);
        Assert.Empty(host.App.Store.Keys);
    }

    private static string CopyOf(string folder, string intoFolder)
    {
        var copy = Directory.CreateDirectory(Path.Combine(intoFolder, Path.GetFileName(folder))).FullName;
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        foreach (var inner in Directory.GetDirectories(folder))
            CopyOf(inner, copy);
        return copy;
    }
}
