using System.Globalization;
using System.Text.RegularExpressions;
using Crumbtown.Game;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Tests.Journeys;
using Crumbtown.Tests.Puzzle;

namespace Crumbtown.Tests.Endurance;

/// <summary>
/// Late games played and saved by earlier builds: <c>main</c> by the release before this one, <c>rows-replaced</c> by the last build
/// that wrote a changed value as a new row and left the disk's flushes to the system.
/// </summary>
public sealed partial class EarlierSaveTests
{
    private const string LastRelease = "main";

    [Theory]
    [InlineData(LastRelease)]
    [InlineData("rows-replaced")]
    public void ASaveOfAnEarlierBuildOpensWithNothingLostOrPaidTwice(string fixture)
    {
        var saved = SavedValues(fixture);
        using var game = Launch(fixture);
        game.EnterBoard();
        game.EnterPuzzle();
        Assert.Equal(Boards.Describe(MapDataReader.Read(File.ReadAllBytes(Path.Combine(Folder(fixture), GameDefine.MapDataName)), 7)!),
            Boards.Describe(game.Puzzle.MapData));
        game.LoadScene(SceneName.Restaurant);

        var now = PlayedSave.Of(game).Values;
        var changed = saved.Where(entry => !Stamps().IsMatch(entry.Key) && !Equals(Passing(now.GetValueOrDefault(entry.Key)), Passing(entry.Value)));
        Assert.True(!changed.Any(), string.Join('\n', changed.Select(entry => $"{entry.Key}: {entry.Value} became {now.GetValueOrDefault(entry.Key)}")));
    }

    /// <summary>Starts the game on a copy of the save, a minute after it was left, and waits for the town.</summary>
    internal static GameRun Launch(string fixture = LastRelease)
    {
        var folder = Folder(fixture);
        var left = DateTimeOffset.Parse(File.ReadAllText(Path.Combine(folder, "clock.txt")), CultureInfo.InvariantCulture).UtcDateTime;
        var host = new HeadlessHost(CrumbtownGame.Start, localStart: left.AddMinutes(1));
        foreach (var file in (string[])["save.db", GameDefine.MapDataName])
            File.Copy(Path.Combine(folder, file), Path.Combine(host.Host.DataFolder, file));

        var game = GameRun.Launch(host);
        game.WaitForScene(SceneName.Restaurant);
        return game;
    }

    internal static Dictionary<string, object> SavedValues(string fixture = LastRelease) => SaveFile.Values(Path.Combine(Folder(fixture), "save.db"));

    private static string Folder(string fixture) => Path.Combine(AppContext.BaseDirectory, "Endurance", "Fixtures", fixture);

    private static object? Passing(object? value) => value is string text ? Rest().Replace(text, "") : value;

    /// <summary>A worker's rest, which counts down while the player is away.</summary>
    [GeneratedRegex(@"""CurrentSleepTime"":\d+")]
    private static partial Regex Rest();

    /// <summary>The moments of the last visit, and the camera's place, which a start moves.</summary>
    [GeneratedRegex("Time$|Timestamp$|TimeData$|_lastData$|_LastTime$|^DailyOffline$|^CameraControl|TimerDataCtrData")]
    private static partial Regex Stamps();
}
