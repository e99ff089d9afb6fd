using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.TapBuildWindows.Hud;
using Crumbtown.Game.Windows.Settings;
using Crumbtown.Game.Windows.Shop;

namespace Crumbtown.Tests.Journeys;

/// <summary>A stretch of busy play in each scene, for the benchmark and for the tests of what is drawn.</summary>
/// <param name="Enter">Takes the game, standing in the town, to the scene.</param>
public sealed record ScenePlay(string Name, Saves Save, Action<GameRun> Enter, Action<GameRun> Play)
{
    private static readonly Vector2[] Strokes = [new(-400, -300), new(400, -500), new(400, 300), new(-400, 500)];

    // What the late board, the workers and the clouds' boxes leave, but for a few cells that keep the play going.
    private static readonly int[] FreeCells = [18, 24, 26, 30, 32, 33, 34, 38, 42, 43, 44, 46, 47, 48, 49, 50, 51];

    public static Saves FullBoard => Saves.LateBoard.WithClouds(open: 12, level: 11)
        .WithUnlocked([.. Enumerable.Range(0, 45).Select(FoodOf)])
        .WithFoods([.. FreeCells.Select((cell, index) => (cell, FoodOf(index), 0))]).WithAllWorkers();

    public static ScenePlay FirstBlock => new("First block, panning", Saves.InRestaurant, _ => { }, Pan);

    public static ScenePlay TownPanning => new("Finished town, panning", Saves.FinishedTown, _ => { }, Pan);

    public static ScenePlay TownZooming => new("Finished town, zooming", Saves.FinishedTown, _ => { }, Zoom);

    public static ScenePlay Board => new("Full board, three workers", FullBoard, game => game.EnterBoard(), Work);

    public static ScenePlay Album => new("Album, scrolling", Saves.FinishedTown, game => game.Open<UIAchievementPanel>(), Scroll);

    public static ScenePlay Puzzle => new("Puzzle", Saves.HalfBuiltTown, game => game.EnterPuzzle(), PlaceShapes);

    /// <summary>The town's shop, whose offers shine and turn, opened and scrolled over the town.</summary>
    public static ScenePlay ShopOverTown => new("Shop over the town", Saves.FinishedTown, game => game.Open<GameShop>(), Scroll);

    /// <summary>A still window over the town.</summary>
    public static ScenePlay SettingsOverTown => new("Settings over the town", Saves.FinishedTown, game => game.Open<GameSetting>(), Scroll);

    /// <summary>Brings a game launched on <see cref="Save"/> to the scene, with no window in the way.</summary>
    public void Reach(GameRun game)
    {
        game.WaitForScene(SceneName.Restaurant);
        CloseDialogs();
        Enter(game);
    }

    /// <summary>Closes every window but the scene's heads-up one.</summary>
    public static void CloseDialogs()
    {
        foreach (var window in Stage.All<UIFixBaseForm>().Where(form => form.Visible).ToList())
        {
            if (window.Name is not ("GameRestaurant" or nameof(TapBuildUIGamePlay)))
                GameEntry.UI.CloseWindow(WindowName.Of(window));
        }
    }

    public override string ToString() => Name;

    private static int FoodOf(int index) => 110101 + index / 5 * 100 + index % 5;

    // Three strokes each way, which takes the view over most of the town and back.
    private static void Pan(GameRun game)
    {
        foreach (var stroke in Strokes.SelectMany(stroke => Enumerable.Repeat(stroke, 3)))
            game.Host.Drag(Screen.Center - stroke / 2, Screen.Center + stroke / 2, frames: 30);
    }

    private static void Zoom(GameRun game)
    {
        foreach (var notches in (int[])[-3, -3, -3, 3, 3, 3, 3, 3, -3, -3])
            game.Zoom(notches);
    }

    private static void Work(GameRun game)
    {
        foreach (var worker in Enumerable.Range(0, 3).Select(game.Worker))
            game.Click(worker.Node.ScreenRect.Center);
        for (var round = 0; round < 12; round++)
        {
            game.Click(game.RollButton.ScreenPosition);
            game.Wait(0.5f);
            CloseDialogs();
        }
    }

    private static void Scroll(GameRun game)
    {
        foreach (var way in (int[])[1, 1, 1, -1, -1, -1, 1, 1, -1, -1])
            game.Host.Drag(Screen.Center - new Vector2(0, 300 * way), Screen.Center + new Vector2(0, 300 * way), frames: 36);
    }

    private static void PlaceShapes(GameRun game)
    {
        for (var move = 0; move < 14 && game.PuzzleMoves() is [var (slot, placement), ..]; move++)
        {
            game.PlaceShape(slot, placement.Origin);
            game.Wait(0.4f);
        }
    }
}
