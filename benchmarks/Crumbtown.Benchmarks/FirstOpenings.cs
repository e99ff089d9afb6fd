/*
 * Runs one game through a fixed journey and prints, for each step, the most expensive frame it
 * caused. Only a first opening counts, so the order matters: splash and restaurant come first,
 * then the windows that do not belong to the board, then the puzzle, the board and the board's
 * windows. Watch wraps every step in a measurement, and ArgumentsOf supplies what a window is
 * opened with.
 */
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Backgrounds;
using Crumbtown.Game.Restaurant.Blocks;
using Crumbtown.Game.Restaurant.City;
using Crumbtown.Game.Restaurant.Customers;
using Crumbtown.Game.Restaurant.Skins;
using Crumbtown.Game.State.Ads;
using Crumbtown.Game.TapBuildWindows.Album;
using Crumbtown.Game.TapBuildWindows.Unlocks;
using Crumbtown.Game.TapBuildWindows.Workers;
using Crumbtown.Game.Windows.Ads;
using Crumbtown.Game.Windows.Messages;

namespace Crumbtown.Benchmarks;

/// <summary>The longest frame when each scene is first entered and each window first opens.</summary>
internal static class FirstOpenings
{
    /// <summary>
    /// Frames stepped after the opening action, so that a slow frame shortly after it is caught
    /// too.
    /// </summary>
    private const int WatchedFrames = 24;
    private const int Food = 110103, Box = 190103;

    public static void Report(FrameMeter meter)
    {
        Figures.Table("First opening (longest frame, ms)", "update", "draw", "whole");
        using var game = meter.Launch(Saves.LateBoard with { BoxesBought = 52, Customers = 10, Workers = 3 });
        Watch("Splash", () => game.Wait(1));
        Watch("Scene Restaurant", () => game.WaitForScene(SceneName.Restaurant));
        OpenWindows(onBoard: false);
        Watch("Scene PuzzleGame", () => game.EnterPuzzle());
        Watch("Scene TapBuild", game.EnterBoard);
        OpenWindows(onBoard: true);

        void OpenWindows(bool onBoard)
        {
            // Evaluated lazily: a name is checked only when the loop reaches it, so a window that
            // an earlier step has already brought up is passed over rather than reported as a
            // first opening.
            var unopened = WindowTemplate.All.Keys.Order().Where(name => GameEntry.UI.GetWindow(name) == null);
            foreach (var name in unopened.Where(name => IsOfBoard(name) == onBoard))
            {
                // Stays outside the measurement, so that closing what the previous window left
                // open is not charged to the next.
                ScenePlay.CloseDialogs();
                Watch(name, () => GameEntry.UI.OpenWindow(name, ArgumentsOf(name)));
            }
        }

        void Watch(string name, Action open)
        {
            // One frame supplies all three figures, so update and draw add up to whole; they are
            // not the worst of each column.
            var longest = meter.Measure(() =>
            {
                open();
                game.Step(WatchedFrames);
            }).MaxBy(frame => frame.Whole);
            Figures.Row(name, $"{longest.Update:F1}", $"{longest.Draw:F1}", $"{longest.Whole:F1}");
        }
    }

    private static bool IsOfBoard(string window) => window.StartsWith("TapBuild", StringComparison.Ordinal)
        || window is "TaskMessageBox" or nameof(GameUnlockProp) or nameof(UIGamePropBlockInfo);

    /// <summary>
    /// A window without an arm here opens with an empty array, so one that needs arguments must get
    /// its own.
    /// </summary>
    private static object[] ArgumentsOf(string window) => window switch
    {
        nameof(FrameMessageBox) => [new FrameMessageBoxData("Fresh bread")],
        nameof(UIGameMessageBox) => [new UIGameMessageBoxData("Fresh bread", default)],
        nameof(GameRewordAd) => [new GameRewordParams("", "", () => { }, null)],
        nameof(GameAdMessageBox) => [new GameRewordParams("", "", () => { }, null), GameAdMessageBox.AdOffer],
        nameof(GameNpcAcquire) or nameof(GameNpcInfo) => [GameNpcModel.FirstNpcId],
        nameof(RestaurantUIAdNpcBox) => [(int _) => { }, GameNpcModel.FirstNpcId],
        nameof(TapBuildUIAchievement) or nameof(TapBuildUIGameBox) or nameof(GameUnlockProp) => [Food],
        nameof(UIGamePropBlockInfo) => [new UIGamePropBlockInfoData(Box, UIGamePropBlockInfoData.UnlockView)],
        nameof(UIGameBgUnlockPanel) => [new UIGameBgUnlockPanelData(BlockModel.FirstBlockId + 1)],
        nameof(UIShopGoldPanel) => [new UIShopGoldPanelData(100)],
        nameof(UIDecorationSkinPanel) => [new UIDecorationSkinPanelData(1, "1")],
        nameof(GameMiniUpAllLevel) or nameof(GameUnlockMini) => [0, (bool _) => { }],
        _ => [],
    };
}
