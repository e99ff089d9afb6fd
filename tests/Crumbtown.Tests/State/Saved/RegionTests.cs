using System.Globalization;
using System.Text.Json.Nodes;
using Crumbtown.Game;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Tests.Journeys;

namespace Crumbtown.Tests.State.Saved;

/// <summary>A save written in one region and opened in another, as after a move, a new machine or a change of the system's settings.</summary>
public sealed class RegionTests
{
    /// <summary>The moment at which each fixture claimed the shop's free diamonds, twice submitted an order and quit.</summary>
    private static readonly DateTime Played = new(2026, 12, 5, 15, 0, 0);

    private static readonly string[] Cultures = ["en-US", "en-GB", "de-DE", "ja-JP", "th-TH", "zh-TW", "ar-SA", ""];

    public static TheoryData<string, string> Moves
    {
        get
        {
            var moves = new TheoryData<string, string>();
            foreach (var written in Cultures)
            {
                foreach (var opened in Cultures.Where(opened => opened != written))
                    moves.Add(written, opened);
            }
            return moves;
        }
    }

    /// <summary>
    /// Each fixture was played by the release before this one, which noted no culture. It is opened elsewhere five minutes later,
    /// then, as this build wrote it, back where it was written.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void AChangeOfRegionShortensNoWaitAndStartsNoDay(string written, string opened)
    {
        var host = new HeadlessHost(CrumbtownGame.Start, localStart: Played.AddMinutes(5));
        host.Host = host.Host with { Culture = CultureInfo.GetCultureInfo(opened) };
        var folder = Path.Combine(AppContext.BaseDirectory, "State", "Saved", "Regions", written == "" ? "invariant" : written);
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(host.Host.DataFolder, Path.GetFileName(file)));

        using var game = GameRun.Launch(host);
        game.WaitForScene(SceneName.Restaurant);
        var sale = game.State.salesPropCtr.Props.ToArray();
        AssertKept(game, $"{written} opened in {opened}", sale);

        host.Host = host.Host with { Culture = CultureInfo.GetCultureInfo(written) };
        game.Restart(TimeSpan.FromMinutes(1));
        AssertKept(game, $"{written} opened in {opened} and again in {written}", sale);
        Assert.Equal(written, game.Host.App.Store[DeviceStamps.CultureKey]);
    }

    /// <summary>The stamps inside records, in a record's own field and in each entry of its list, move with the others.</summary>
    [Fact]
    public void AChangeOfRegionRewritesTheStampsInsideRecords()
    {
        var (britain, states) = (CultureInfo.GetCultureInfo("en-GB"), CultureInfo.GetCultureInfo("en-US"));
        var submitted = Played.AddMinutes(-2).ToString(britain);
        var host = new HeadlessHost(CrumbtownGame.Start, localStart: Played.AddMinutes(5));
        host.Host = host.Host with { Culture = states };
        using var game = GameRun.Launch(host, Saves.InRestaurant.With(DeviceStamps.CultureKey, "en-GB")
            .With("AdAvailableTasks", $$"""{"lastSubTime":"{{submitted}}"}""")
            .With("AdTaskTimeList", $$"""{"taskTimeDataList":[{"index":1,"taskId":1,"creatTime":"{{submitted}}"}]}"""));
        game.WaitForScene(SceneName.Restaurant);

        var expected = Played.AddMinutes(-2).ToString(states);
        Assert.Equal(expected, Stamp("AdAvailableTasks", record => record["lastSubTime"]));
        Assert.Equal(expected, Stamp("AdTaskTimeList", record => record["taskTimeDataList"]![0]!["creatTime"]));

        string? Stamp(string key, Func<JsonNode, JsonNode?> field) =>
            field(JsonNode.Parse((string)game.Host.App.Store[key]!)!)?.GetValue<string>();
    }

    [Fact]
    public void AStampThatNoCultureReadsCountsAsNow()
    {
        const string Damaged = "a moment";
        var save = Saves.InRestaurant with { AdsOff = true };
        using var game = GameRun.Start(save
            .With("DailyOffline", Damaged).With(GameDefine.SalesPropLastTime, Damaged).With(GameDefine.SalesPropNOWPROPS, "110101,110201,110301")
            .With(GameDefine.DailyTaskLastRefreshTime, Damaged).With(GameDefine.DailyDailySubTaskTotal, 2)
            .With("DailyShopReward_GetRecordDataTime", Damaged), tolerating: "reads in no culture");

        Assert.Equal([110101, 110201, 110301], game.State.salesPropCtr.Props);
        Assert.False(game.State.dailyOffline.IsShowOffLine);
        Assert.Equal(2, game.DailyTasks.DailySubTaskTotal.Value);

        // Read as now, the stamps hold for their whole length.
        game.Restart(TimeSpan.FromHours(7));
        Assert.Equal([110101, 110201, 110301], game.State.salesPropCtr.Props);
        Assert.False(game.State.dailyOffline.IsShowOffLine);
    }

    /// <summary>
    /// Damage that the records' own readers survive must not stop the start where the stamps are rewritten, nor make it guess the
    /// writer of the others: the free claim fell due long ago, on 5 February, and a guess would read it as 2 May, five minutes ahead.
    /// </summary>
    [Theory]
    [InlineData(DeviceStamps.CultureKey, "no culture")]
    [InlineData(DeviceStamps.CultureKey, 5)]
    [InlineData("AvailableTasks", "[]")]
    [InlineData("PropTimerDataCtrData_BoxData", "[]")]
    [InlineData("AdTaskTimeList", """{"taskTimeDataList":{"creatTime":"2/5/2026 2:00:00 PM"}}""")]
    [InlineData("PropTimerDataCtrData_BoxData",
        """{"PropDataList":[{"PropId":1,"CreatTime":"2/5/2026 2:00:00 PM","CreatTime":"2/5/2026 2:00:00 PM"}]}""")]
    [InlineData("AdAvailableTasks", """{"lastSubTime":"2/5/2026 2:00:00 PM","lastSubTime":"2/5/2026 2:00:00 PM"}""")]
    public void ADamagedRecordOrCultureMovesNoOtherStamp(string key, object damaged)
    {
        const string DueLongAgo = "2/5/2026 3:10:00 PM";
        var save = (Saves.InRestaurant with { AdsOff = true })
            .With(DeviceStamps.CultureKey, "en-US").With("DailyShopReward_GetRecordDataTime", DueLongAgo);
        using var game = GameRun.Start(damaged is int number ? save.With(key, number) : save.With(key, (string)damaged),
            now: new DateTime(2026, 5, 2, 15, 5, 0), tolerating: "");

        Assert.True(game.State.shopDataCtr.IsCanGetAdShop().Item1);
        Assert.Equal(new DateTime(2026, 2, 5, 15, 10, 0).ToString(CultureInfo.GetCultureInfo("en-US")),
            game.Host.App.Store["DailyShopReward_GetRecordDataTime"]);
    }

    private static void AssertKept(GameRun game, string what, int[] sale)
    {
        var since = game.Host.Clock.GetLocalNow().DateTime - Played;
        var (canClaim, seconds) = game.State.shopDataCtr.IsCanGetAdShop();
        Assert.False(canClaim, what);
        Assert.InRange(seconds, 15 * 60 - (int)since.TotalSeconds, 15 * 60 + 60 - (int)since.TotalSeconds);
        Assert.Equal(sale, game.State.salesPropCtr.Props);
        Assert.Equal(2, game.DailyTasks.DailySubTaskTotal.Value);
        Assert.False(game.State.dailyOffline.IsShowOffLine, what);
    }
}
