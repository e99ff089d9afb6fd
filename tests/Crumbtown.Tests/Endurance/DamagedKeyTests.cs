using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Windows;
using Crumbtown.Game.Windows.Wheel;
using Crumbtown.Tests.Journeys;
using Xunit.Abstractions;

namespace Crumbtown.Tests.Endurance;

[Trait("Category", "Long")]
public sealed partial class DamagedKeyTests(ITestOutputHelper output)
{
    private const int Seed = 1;

    /// <summary>Ends the line that reports an unreadable list of boxes, special items or dishes in the bag.</summary>
    private const string UnreadableList = "数据反序列失败";

    /// <summary>Numbers that are read at every start, but that play seldom or never writes.</summary>
    private static readonly string[] SeldomWritten =
    [
        "AdDailyTaskModelRefreshBtnState", "AdLookAwardModel_0_count", "AdTimes_totalCount", "AdTriggerTotalTimes_Refresh_count",
        "ClickCollect", "ClickGuide1", "ClickToCollectScene", "DailyDailyBox1State", "DailySevenDay_count", "GameGlobLevel_",
        "GameGlobalHead2__SkinId_2001", "IsMailboxFinish", "LoginTimes_totalCount", "Novice", "NowEnergy", "Reward_Reward1_Claimed",
        "SuperVipState", "TapBuild_DailyDailyBox1State", "TurntableTimes_count", "VIPState", "VipTimes_count", "adBoxRefresh_count",
        "adMiniJumpRefresh_count", "adNpcRefresh_count", "adShopGift1_count", "energyRefresh_count",
    ];

    /// <summary>
    /// Keys whose values belong to those of others, and go with them. The day's totals belong to the stamp that tells their day: an
    /// unreadable stamp starts a new day. An advertisement order and its clock are marks on an order of the order list: an order that
    /// is gone takes them with it, since its number may come again on a new order.
    /// </summary>
    private static readonly Dictionary<string, string> BelongsTo = new()
    {
        ["DayEnergy"] = "EnergyLastTime",
        ["AdAvailableTasks"] = "AvailableTasks",
        ["AdTaskTimeList"] = "AvailableTasks",
    };

    private static readonly WindowName[] TownWindows =
    [
        GameWindows.UIGameShop, GameWindows.UILoginAwardPanel, GameWindows.UIGameFloorNpc, GameWindows.UIGameSetting,
        WindowName.Of<UITurntablePanel>(), WindowName.Of<UIAchievementPanel>(), WindowName.Of<UIShopDetailPanel>(),
    ];

    private static readonly WindowName[] BoardWindows =
        [GameWindows.UITapBuildUITask, GameWindows.UITapBuildUIBag, GameWindows.UITapBuildUIMiniUp, GameWindows.UITapBuildUIAchievement];

    private static int InputsInEachMode => Effort.EveryKey ? 40 : 15;

    [Fact]
    public void DamageUnderOneKeyStopsNoModeAndCostsNothingUnderAnother()
    {
        var (save, samples) = PlayALateGame();
        var undamaged = VisitBothModes(save, Seed);
        var keys = Effort.EveryKey ? samples : samples.DistinctBy(sample => Variant().Replace(sample.Key, ""));
        var damages = keys.SelectMany(sample => Damage.Of(sample.Key, sample.Value)).ToList();

        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(damages, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, damage =>
        {
            if (Record.Exception(() => AssertOnlyItsOwnLoss(damage)) is { } fault)
                failures.Add($"* {damage}: {fault.Message}");
        });

        output.WriteLine($"{damages.Count} damages under {keys.Count()} keys");
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));

        void AssertOnlyItsOwnLoss(Damage damage)
        {
            var after = VisitBothModes(save.With(damage.Key, damage.Value), seed: $"{damage}".Sum(letter => letter));
            var lost = save.Values.Keys.Where(key => key != damage.Key && !Refreshes().IsMatch(key))
                .Where(key => BelongsTo.GetValueOrDefault(key) != damage.Key)
                .Where(key => IsLess(after.Values.GetValueOrDefault(key), save.Values[key]))
                .Where(key => IsLess(after.Values.GetValueOrDefault(key), undamaged.Values.GetValueOrDefault(key)));
            Assert.True(!lost.Any(), $"Lost: {string.Join(", ", lost)}");
        }
    }

    private static bool IsLess(object? value, object? than) => (value, than) is (long number, long other)
        ? number < other
        : OrderItemOrCell().Replace($"{value}", "") != OrderItemOrCell().Replace($"{than}", "");

    /// <summary>The save at the end, and for each key its latest value with the most fields, since a list may be empty just then.</summary>
    private static (PlayedSave Save, SortedDictionary<string, object> Samples) PlayALateGame()
    {
        using var game = GameRun.Start(Saves.LateGame, seed: Seed);
        game.Host.FrameTime = 1 / 10f;
        var player = new RandomPlayer(game, Seed);
        var samples = new SortedDictionary<string, object>(
            SeldomWritten.ToDictionary(key => key, object (_) => 0L), StringComparer.Ordinal);
        for (var round = 0; round < 100; round++)
        {
            player.Play(60);
            foreach (var (key, value) in PlayedSave.Of(game).Values)
            {
                if (Damage.Of(key, value).Count() >= Damage.Of(key, samples.GetValueOrDefault(key, value)).Count())
                    samples[key] = value;
            }
        }

        player.ReturnToTown();
        game.Host.App.Pause();
        return (PlayedSave.Of(game), samples);
    }

    /// <summary>Gives the save as it is once the town and the board have loaded, and then plays a little in each.</summary>
    private static PlayedSave VisitBothModes(PlayedSave save, int seed)
    {
        using var game = save.Start(tolerating: UnreadableList);
        game.EnterBoard();
        var loaded = PlayedSave.Of(game);

        game.Host.FrameTime = 1 / 10f;
        var player = new RandomPlayer(game, seed) { Interrupts = false, AllowsRepairs = true };
        LookInto(game, BoardWindows);
        player.Play(InputsInEachMode);
        player.ReturnToTown();
        LookInto(game, TownWindows);
        player.Play(InputsInEachMode);
        game.Pause(TimeSpan.FromDays(1));
        game.LoadScene(SceneName.PuzzleGame);
        return loaded;
    }

    private static void LookInto(GameRun game, WindowName[] windows)
    {
        foreach (var window in windows)
        {
            GameEntry.UI.OpenWindow(window);
            game.Step(3);
            GameEntry.UI.CloseWindow(window);
        }
    }

    /// <summary>An order item's record, which follows its order, or the cell of a dish, which makes way for a box that is put back.</summary>
    [GeneratedRegex(@"\{[^{}]*""PropId"":190401[^{}]*\},?|""GridId"":\[\d+\]")]
    private static partial Regex OrderItemOrCell();

    /// <summary>What tells the keys of one family apart: a number, or a decoration and its skin.</summary>
    [GeneratedRegex(@"\d+|^[a-z]+-[a-z-]+(_[a-z]+(?=_))?")]
    private static partial Regex Variant();

    /// <summary>Stamps, daily counters, the day's sales and the camera's place.</summary>
    [GeneratedRegex("_lastData$|_count$|_totalCount$|Time$|TimeData$|^SalesProps$|^CameraControl")]
    private static partial Regex Refreshes();
}
