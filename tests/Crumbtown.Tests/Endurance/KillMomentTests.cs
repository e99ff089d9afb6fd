/*
 * Each named moment is prepared in a first run, which quits to leave a save, and is then clicked
 * through in a second run on the same host. Act performs the clicks and notes their screen points
 * and times, while the purse is summed before and after to learn what was paid. If the environment
 * names a folder, the save goes there before the second run and a shell script with the points,
 * the claim and the reward after it. Without a folder the test still checks that every click finds
 * its target and that each moment with a claim key pays.
 */
using System.Globalization;
using System.Text;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Puzzle.Saving;
using Crumbtown.Game.Puzzle.Shapes;
using Crumbtown.Game.State.Effects;
using Crumbtown.Game.TapBuild.Orders;
using Crumbtown.Tests.Journeys;
using Crumbtown.Tests.Puzzle;
using Microsoft.Data.Sqlite;
using static Crumbtown.Game.Puzzle.Shapes.ShapeType;

namespace Crumbtown.Tests.Endurance;

/// <summary>
/// The moments at which the kill test kills the published game: for each, the save that it starts from and the points that it clicks
/// there, found by playing the moment through here. CRUMBTOWN_KILL_MOMENTS names the folder that receives them.
/// </summary>
public sealed class KillMomentTests
{
    /// <summary>
    /// Names the reward key that the "customer" moment watches, so it must be the customer whom
    /// CallACustomer calls.
    /// </summary>
    private const int Customer = 2003;

    /// <summary>The keys of the purse, each with the currency that may be owed to it.</summary>
    private static readonly (string Key, Currency Currency)[] Purse =
        [("NowDiamond", Currency.Diamond), ("GameGlobStar_", Currency.Star), ("NowGold", Currency.Gold), ("ExtraEnergy", Currency.Energy),
            ("NowAdSkip", Currency.AdSkip)];

    private static Saves Town => Saves.HalfBuiltTown with { AdsOff = true, ExtraEnergy = 50, Diamonds = 10 };

    /// <summary>
    /// Each key becomes a test case, so a new entry in Moments is tested without further change.
    /// </summary>
    public static TheoryData<string> Names => [.. Moments.Keys];

    /// <summary>
    /// Clicks run in the order given. Most are paths of nodes; names such as "order" or "login day"
    /// need a case of their own in Act.
    /// </summary>
    private static Dictionary<string, Moment> Moments => new()
    {
        ["wheel"] = new(Town, ["GameRestaurant/Btn_Turntable", "UITurntablePanel/Btn_Free"], "LoginTimes_count"),
        ["login"] = new(Town.With(GameDefine.GuideClickToCollectScene, 2), ["login day"], "TapBuild_DailySevenDay_DailySevenDay"),
        ["offline"] = new(Town, ["GameOffline/Btn_Get"], "DailyOffline_Offered"),
        ["shop"] = new(Town.With("SuperVipState", 1), ["GameRestaurant/Btn_Shop", "BtnAdGet"], "ConsumptionRecordTotal"),
        ["customer"] = new(
            Saves.InRestaurant with { AdsOff = true, ExtraEnergy = 50, Diamonds = 10 }, ["Head0", "GameNpcAcquire/Btn_Get"],
            $"{GameDefine.GameGlobalHead}_RewardState_{Customer}", CallACustomer),
        ["order"] = new(Saves.LateBoard, ["Btn_JumpToSubScene", "Btn_Task", "order"], GameDefine.DailyDailySubTaskTotal, FillAnOrder),
        ["chest"] = new(Saves.LateBoard,
            ["Btn_JumpToSubScene", "Btn_Task", "Box0/Image", "TapBuildUIDailyBox/Btn_Card1", "TapBuildUIDailyBox/Btn_Get"],
            GameDefine.DailyDailyBox1State, EarnTheFirstChest),
        ["puzzle-move"] = new(Town, ["GameRestaurant/Btn_PuzzleGame", "puzzle move"],
            Prepare: _ => MapDataFile.Save(Boards.Of("1111111.", ShapeType_SINGLE_1, ShapeType_SINGLE_1))),
        ["puzzle-new"] = new(Town, ["GameRestaurant/Btn_PuzzleGame", "Btn_Restart"],
            Prepare: _ => MapDataFile.Save(Boards.Of(Boards.Crowded, ShapeType_GRID_9, ShapeType_GRID_9, ShapeType_GRID_9))),
        ["worker"] = new(Saves.LateBoard with { Workers = 3, ExtraEnergy = 300 }, ["Btn_JumpToSubScene", "worker"], Prepare: VisitTheBoard),
        ["switch"] = new(Saves.LateBoard, ["Btn_JumpToSubScene", "Btn_Back", "Btn_JumpToSubScene"], Prepare: VisitTheBoard),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryMomentIsReachedByClicksAndPaysOnce(string name)
    {
        var (save, clicks, claim, prepare) = Moments[name];
        var folder = Environment.GetEnvironmentVariable("CRUMBTOWN_KILL_MOMENTS");
        using var game = GameRun.Start(save, now: DateTime.Now);
        game.Host.FrameTime = 1 / 20f;
        prepare?.Invoke(game);
        game.Step(2);
        // The quit comes before the copying, so that the files are taken from a game that has
        // stopped.
        game.Host.Quit();

        // The absence that brings the offline reward: a stamp of long ago, in the culture that wrote the save.
        var absence = name == "offline" ? "1/1/2020 12:00:00 AM" : "";
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
            var copy = Path.Combine(folder, name + ".db");
            File.Copy(Path.Combine(game.Host.Host.DataFolder, "save.db"), copy, overwrite: true);
            // Without pooling, closing the connection lets go of the file; a pooled one could keep
            // the copy open.
            var source = new SqliteConnectionStringBuilder { DataSource = copy, Pooling = false }.ToString();
            using (var connection = new SqliteConnection(source))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                // The copy gets the same stamp that the second run is given at its start, so both
                // begin with the same absence.
                command.CommandText = "REPLACE INTO kv VALUES ('DailyOffline', $absence)";
                command.Parameters.AddWithValue("$absence", absence);
                command.ExecuteNonQuery();
            }

            // The puzzle's board lives in a file beside the database and is there only if one was
            // saved.
            if (File.Exists(MapDataFileIn(game)))
                File.Copy(MapDataFileIn(game), Path.Combine(folder, name + ".fun"), overwrite: true);
        }

        game.Host.Start(() => KeyValueStore.SetString("DailyOffline", absence));
        game.WaitForScene(SceneName.Restaurant);
        // Taken once the town has loaded and before the first click, so that only what the clicks
        // pay is counted.
        var (purse, claimed) = (Sum(game), Saved(game, claim));
        var before = Purse.ToDictionary(entry => entry.Key, entry => Held(entry));
        var points = new StringBuilder();
        // The zero from which the time of every click is measured.
        var ready = Clock.Time;
        foreach (var click in clicks)
            Act(game, click, points, ready);
        game.Wait(3);
        game.WaitForRewards();

        var reward = Sum(game) - purse;
        // Moments without a claim key, such as "switch", need only be reachable; their reward is
        // noted but not checked.
        if (claim != "")
        {
            Assert.NotEqual(claimed, Saved(game, claim));
            Assert.True(reward > 0, $"{name} paid nothing");
        }

        // The offline reward is diamonds or energy, drawn anew in every run.
        var paidInto = Purse.Where(entry =>
            name == "offline" ? entry.Currency is Currency.Diamond or Currency.Energy : Held(entry) != before[entry.Key]);
        if (folder != null)
        {
            // The invariant culture keeps a point in the seconds whatever the machine's language.
            // Each purse entry is a pair, such as "NowDiamond OwedReward_Diamond".
            File.WriteAllText(Path.Combine(folder, name + ".sh"), string.Create(CultureInfo.InvariantCulture, $"""
                points=({points})
                claim_key='{claim}'
                claimed='{Saved(game, claim)}'
                reward={reward}
                purse=({string.Join(' ', paidInto.Select(entry => $"{entry.Key} OwedReward_{entry.Currency}"))})

                """));
        }
    }

    /// <summary>
    /// Gives numbers and texts alike as text, so that values before and after can be compared and
    /// written to the script.
    /// </summary>
    private static string Saved(GameRun game, string key) => $"{game.Host.App.Store[key]}";

    private static string MapDataFileIn(GameRun game) => Path.Combine(game.Host.Host.DataFolder, GameDefine.MapDataName);

    /// <summary>The purse, with what is owed to it.</summary>
    private static long Sum(GameRun game) => Purse.Sum(Held);

    /// <summary>
    /// Adding what is owed keeps the sum steady while a reward is on its way: 10 held and 20 owed
    /// count 30, as do 30 held and none owed. Extra energy falls back to its maximum when the key
    /// is missing, the others to 0.
    /// </summary>
    private static long Held((string Key, Currency Currency) entry) =>
        (long)KeyValueStore.GetInt(entry.Key, entry.Key == "ExtraEnergy" ? GameDefine.MaxEnergy : 0)
        + KeyValueStore.GetInt("OwedReward_" + entry.Currency);

    /// <summary>Does one step and notes it with the seconds since the town was ready, as windows and scenes take their time.</summary>
    private static void Act(GameRun game, string click, StringBuilder points, float ready)
    {
        switch (click)
        {
            case "login day":
                game.Window<Game.Windows.Login.LoginAwardPanel>();
                game.Wait(0.5f);
                Click(game, game.Find("LoginAwardPanel/Trans_Content").Children[0]["Common"], points, ready);
                break;
            case "puzzle move":
                // Both points are read before the move, which takes the shape out of its slot.
                var (slot, cell) = (game.PuzzleSlots[0].Node.ScreenPosition, game.AimPoint(0, new Cell(0, 7)));
                var at = Clock.Time - ready;
                points.Append(FormattableString.Invariant($"drag {(int)slot.X} {(int)slot.Y} {(int)cell.X} {(int)cell.Y} {at:F1} "));
                game.PlaceShape(0, new Cell(0, 7));
                break;
            case "order":
                // The place of the filled order in the list is not fixed, so the first of seven
                // places that shows its button is taken, or place 0 if none does.
                var full = Enumerable.Range(0, 7).Select(i => $"Bottom{i}/BtnGet").FirstOrDefault(game.IsShown) ?? "Bottom0/BtnGet";
                Click(game, game.Find(full), points, ready);
                break;
            case "worker":
                Click(game, game.Worker(0).Node, points, ready);
                break;
            default:
                Click(game, game.Find(click), points, ready);
                break;
        }

        game.Wait(1);
        // These clicks change the scene. The second waited above gives the loading time to begin;
        // the next click must not look for its node before it ends.
        if (click is "Btn_JumpToSubScene" or "Btn_Back" or "GameRestaurant/Btn_PuzzleGame")
            game.WaitUntil(() => !Stage.IsLoading, timeout: 20);
        game.Wait(1);
    }

    private static void Click(GameRun game, Node node, StringBuilder points, float ready)
    {
        // Read before the click, which may move or close the node. A node at (412.7, 88.2) clicked
        // after 3.26 seconds is noted as "click 412 88 3.3".
        var at = node.ScreenPosition;
        points.Append(FormattableString.Invariant($"click {(int)at.X} {(int)at.Y} {Clock.Time - ready:F1} "));
        game.Click(node);
    }

    /// <summary>Lets the first visit make the records of the items that come with the board.</summary>
    private static void VisitTheBoard(GameRun game)
    {
        game.EnterBoard();
        game.LoadScene(SceneName.Restaurant);
    }

    /// <summary>
    /// Makes the call and lets eleven minutes pass, so that the moment itself only has to collect
    /// the gift.
    /// </summary>
    private static void CallACustomer(GameRun game)
    {
        game.Customers.UpdateUnlockPro(8);
        game.Click("Btn_Npc");
        game.Click("Btn_Call");
        game.Click("GameNpcAcquire/Btn_Close");
        game.Pause(TimeSpan.FromMinutes(11));
    }

    /// <summary>
    /// Fills the sixth active order, so the save must hold at least six. The return to town lets
    /// the moment start where its first click expects it.
    /// </summary>
    private static void FillAnOrder(GameRun game)
    {
        game.EnterBoard();
        Global.System<IGameTaskSystem>().TaskCollectItem(game.Orders.DataList.activeTasks[5].index, 100);
        game.LoadScene(SceneName.Restaurant);
    }

    /// <summary>
    /// Sets the day's total straight to the first chest's threshold, with no tasks played.
    /// </summary>
    private static void EarnTheFirstChest(GameRun game) => game.DailyTasks.DailySubTaskTotal.Value = GameDefine.DailyBox1Total;

    /// <summary>A moment: its save, the paths clicked in it, the key that tells that it paid, and what is done before saving.</summary>
    private sealed record Moment(Saves Save, string[] Clicks, string Claim = "", Action<GameRun>? Prepare = null);
}
