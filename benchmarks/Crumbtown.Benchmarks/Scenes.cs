using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Crumbtown.Game.Restaurant.Album;
using Crumbtown.Game.TapBuildWindows.Hud;

namespace Crumbtown.Benchmarks;

/// <summary>Each scene at rest and in busy play, beside the floor.</summary>
internal static class Scenes
{
    private const int FloorFrames = 200;
    private const int IdleFrames = 180;
    private const float SettlingSeconds = 2;

    private static readonly Vector2[] Strokes = [new(-400, -300), new(400, -500), new(400, 300), new(-400, 500)];

    // What the late board, the workers and the clouds' boxes leave, but for a few cells that keep the play going.
    private static readonly int[] FreeCells = [18, 24, 26, 30, 32, 33, 34, 38, 42, 43, 44, 46, 47, 48, 49, 50, 51];

    private static Saves FullBoard => Saves.LateBoard.WithClouds(open: 12, level: 11)
        .WithUnlocked([.. Enumerable.Range(0, 45).Select(FoodOf)])
        .WithFoods([.. FreeCells.Select((cell, index) => (cell, FoodOf(index), 0))]).WithAllWorkers();

    public static void Report(FrameMeter meter)
    {
        Figures.Table("Scene (ms: median / 99th percentile)", "update", "draw", "whole", "x floor", "bytes a frame", "idle bytes",
            "resident MB");
        Frame[] floorFrames;
        using (meter.Launch(Saves.Fresh))
            floorFrames = meter.MeasureFloor(FloorFrames);
        var floor = floorFrames.Median(frame => frame.Whole);
        Row("Floor: 200 sprites of 160 units", floorFrames, floorFrames);

        var firstBlock = Play("First block, panning", Saves.InRestaurant, _ => { }, Pan);
        var town = Play("Finished town, panning", Saves.FinishedTown, _ => { }, Pan);
        Play("Finished town, zooming", Saves.FinishedTown, _ => { }, Zoom);
        Play("Full board, three workers", FullBoard, game => game.EnterBoard(), Work);
        Play("Album, scrolling", Saves.FinishedTown, game => game.Open<UIAchievementPanel>(), Scroll);
        Play("Puzzle", Saves.HalfBuiltTown, game => game.EnterPuzzle(), PlaceShapes);
        Console.WriteLine($"\nThe finished town takes {town / firstBlock:F2} times as long as the first block.");

        double Play(string name, Saves save, Action<GameRun> enter, Action<GameRun> play)
        {
            using var game = meter.Launch(save);
            game.WaitForScene(SceneName.Restaurant);
            CloseDialogs();
            enter(game);
            game.Wait(SettlingSeconds);
            var idle = meter.Measure(() => game.Step(IdleFrames));
            var busy = meter.Measure(() => play(game));
            Row(name, busy, idle);
            return busy.Median(frame => frame.Whole);
        }

        void Row(string name, Frame[] busy, Frame[] idle) => Figures.Row(
            name, Spread(busy, frame => frame.Update), Spread(busy, frame => frame.Draw), Spread(busy, frame => frame.Whole),
            $"{busy.Median(frame => frame.Whole) / floor:F2}", $"{busy.Average(frame => frame.Bytes):F0}",
            $"{idle.Median(frame => frame.Bytes):F0} / {idle.Average(frame => frame.Bytes):F0}", $"{Figures.ResidentMegabytes:F0}");
    }

    /// <summary>Closes every window but the scene's heads-up one.</summary>
    public static void CloseDialogs()
    {
        foreach (var window in Stage.All<UIFixBaseForm>().Where(form => form.Visible).ToList())
        {
            if (window.Name is not ("GameRestaurant" or nameof(TapBuildUIGamePlay)))
                GameEntry.UI.CloseWindow(window.Name);
        }
    }

    private static string Spread(Frame[] frames, Func<Frame, double> cost) =>
        $"{frames.Median(cost):F2} / {frames.Percentile(cost, 99):F2}";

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
