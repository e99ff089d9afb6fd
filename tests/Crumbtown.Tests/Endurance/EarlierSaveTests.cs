using System.Globalization;
using System.Text.RegularExpressions;
using Crumbtown.Game;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Tests.Journeys;
using Crumbtown.Tests.Puzzle;

namespace Crumbtown.Tests.Endurance;

/// <summary>
/// Games played and saved by earlier builds: <c>main</c>, a late game, by the release before this one, <c>rows-replaced</c> by the last
/// build that wrote a changed value as a new row and left the disk's flushes to the system, and in <c>in-the-air</c> the saves of
/// this release's first build killed with rewards on their way.
/// </summary>
public sealed partial class EarlierSaveTests
{
    private const string LastRelease = "main";

    private const string InTheAir = "in-the-air";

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

    /// <summary>
    /// Saves left by a build of this release when it was killed with a reward in the air: the wheel's slice still turning, a new
    /// dish on show, an order's diamonds and a puzzle target's stars and diamonds flying. Opened by today's build, each must come to
    /// the save that the build which wrote it came to (<c>after-start.tsv</c>, written by it): everything owed paid once, nothing lost.
    /// </summary>
    [Theory]
    [InlineData("wheel")]
    [InlineData("dish")]
    [InlineData("order")]
    [InlineData("puzzle")]
    public void ARewardInTheAirWhenAnEarlierBuildStoppedIsPaidOnceAsThatBuildPaidIt(string fixture)
    {
        fixture = Path.Combine(InTheAir, fixture);
        var paid = File.ReadLines(Path.Combine(Folder(fixture), "after-start.tsv")).Select(line => line.Split('\t', 3))
            .ToDictionary(fields => fields[0], fields => (Type: fields[1], Value: fields[2]));
        Assert.Contains(SavedValues(fixture).Keys, key => key.StartsWith("OwedReward_", StringComparison.Ordinal));

        using var game = Launch(fixture);
        game.Wait(3);
        var now = PlayedSave.Of(game).Values.ToDictionary(entry => entry.Key, entry => (Type: entry.Value.GetType().Name,
            Value: Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!));
        var differences = paid.Keys.Union(now.Keys).Where(key => !Stamps().IsMatch(key))
            .Where(key => paid.GetValueOrDefault(key) != now.GetValueOrDefault(key)).Order(StringComparer.Ordinal)
            .Select(key => $"{key}: {paid.GetValueOrDefault(key).Value ?? "(none)"} then, {now.GetValueOrDefault(key).Value ?? "(none)"} now");
        Assert.True(!differences.Any(), string.Join('\n', differences));
    }

    /// <summary>Starts the game on a copy of the save, a minute after it was left, and waits for the town.</summary>
    internal static GameRun Launch(string fixture = LastRelease)
    {
        var folder = Folder(fixture);
        var left = DateTimeOffset.Parse(File.ReadAllText(Path.Combine(folder, "clock.txt")), CultureInfo.InvariantCulture).UtcDateTime;
        var host = new HeadlessHost(CrumbtownGame.Start, localStart: left.AddMinutes(1));
        foreach (var file in ((string[])["save.db", GameDefine.MapDataName]).Where(file => File.Exists(Path.Combine(folder, file))))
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
