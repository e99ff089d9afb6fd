/*
 * Starts the game from its splash and checks how long the splash lasts, which language it speaks
 * and what happens when a content file is gone or damaged. The tests build a HeadlessHost
 * themselves and pass it to GameRun.Launch, which stops before the first frame, where
 * GameRun.Start would already wait for the restaurant. Language and content folder must be set on
 * the host before it starts. HostWithout points a host at a spoiled copy of the content, which
 * CopyOf makes.
 */
using System.Globalization;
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
        game.Step();
        // One frame and 1.9 s end short of two seconds, so the splash must still show, with the
        // tables already loaded behind it.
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
    [InlineData("bytes/game_tbtask_config.bytes", false)]
    [InlineData("bytes/game_tbtask_config.bytes", true)]
    [InlineData("data/GameBoxSO.json", false)]
    [InlineData("data/TownMap.json", true)]
    [InlineData("data/BoardAreaSO.json", true)]
    [InlineData("data/PuzzleConfigSO.json", false)]
    public void AMissingOrDamagedDataFileEndsTheLaunchWithAMessage(string file, bool damaged)
    {
        var host = HostWithout(file, damaged);
        using var game = GameRun.Launch(host);
        game.ExpectError(file, () => game.Wait(3));
        Assert.Contains(file, game.TextOf("TxtM_File"));
        game.Click("Btn_Quit");

        Assert.True(host.App.QuitRequested);
        Assert.Null(GameEntry.Config.Tables);
        Assert.Empty(host.App.Store.Keys);
    }

    [Theory]
    [InlineData("art.zip", false)]
    [InlineData("art.zip", true)]
    [InlineData("data/Advertising.json", true)]
    public void AFileThatTheSplashItselfNeedsIsReportedToTheHost(string file, bool damaged)
    {
        // Start throws before a GameRun exists to own the host, so the test disposes of the host
        // itself.
        using var host = HostWithout(file, damaged);
        Assert.Contains(file, Assert.ThrowsAny<StartException>(() => host.Start()).Message);
    }

    [Theory]
    [InlineData("fr", "loading...")]
    [InlineData("ja", "ロード中です")]
    [InlineData("vi", "Đang tải...")]
    [InlineData("id", "Memuat...")]
    public void TheSplashSpeaksTheDeviceLanguageBeforeTheTextsHaveLoaded(string language, string loading)
    {
        var host = new HeadlessHost(CrumbtownGame.Start);
        host.Host = host.Host with { Language = CultureInfo.GetCultureInfo(language) };
        using var game = GameRun.Launch(host);
        game.Step();
        Assert.Equal(loading, game.TextOf("Splash/TxtM_Loading"));
    }

    private static HeadlessHost HostWithout(string file, bool damaged)
    {
        // The file is spoiled in a copy, since the content folder itself must stay whole for other
        // runs.
        var host = new HeadlessHost(CrumbtownGame.Start);
        var content = CopyOf(host.Host.ContentFolder, host.Host.DataFolder);
        File.Delete(Path.Combine(content, file));
        if (damaged)
            File.WriteAllBytes(Path.Combine(content, file), [5, 1]);
        host.Host = host.Host with { ContentFolder = content };
        return host;
    }

    /// <summary>
    /// Copies a folder under its own name into another and returns the copy's path; inner folders
    /// follow by recursion. Folder a/b copied into c becomes c/b, and a/b/d becomes c/b/d.
    /// </summary>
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
