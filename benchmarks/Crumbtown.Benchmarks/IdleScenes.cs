namespace Crumbtown.Benchmarks;

/// <summary>What each scene costs standing idle, drawn only where it changes and drawn whole, at two sizes of the window.</summary>
internal static class IdleScenes
{
    private const float SettlingSeconds = 1;

    // The two ways take turns, so that a change in the machine's other work or in the play weighs on both alike.
    private const int Turns = 4;
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Paced = TimeSpan.FromSeconds(4);
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920)];

    private static readonly (string Name, ScenePlay Scene, Action<GameRun> Then)[] Idle =
    [
        ("Town, customers walking", ScenePlay.TownPanning, _ => { }),
        ("Board, three workers at work", ScenePlay.Board, SendWorkers),
        ("Puzzle", ScenePlay.Puzzle, _ => { }),
        ("Album", ScenePlay.Album, _ => { }),
        ("Settings over the town", ScenePlay.SettingsOverTown, _ => { }),
    ];

    public static void Report(FrameMeter meter)
    {
        Figures.Table(
            ["Idle scene (share of a core)", .. Sizes.SelectMany(size => new[] { $"{size.Width} by {size.Height}", "whole", "ratio" })]);
        foreach (var (name, scene, then) in Idle)
        {
            using var game = meter.Launch(scene.Save);
            scene.Reach(game);
            then(game);

            // Paced frames first, so that the code compiled at first use and the bitmaps made for each size are not counted.
            foreach (var (width, height) in Sizes)
            {
                meter.Set(width, height, Redraw.OnlyChanges);
                meter.CoreShare(game, Paced);
            }

            var cells = new List<string> { name };
            foreach (var (width, height) in Sizes)
            {
                var (changes, whole) = (0.0, 0.0);
                for (var turn = 0; turn < Turns; turn++)
                    (changes, whole) = (changes + Measure(Redraw.OnlyChanges) / Turns, whole + Measure(Redraw.Always) / Turns);
                cells.AddRange([$"{changes:P1}", $"{whole:P1}", $"{changes / whole:F2}"]);

                double Measure(Redraw redraw)
                {
                    meter.Set(width, height, redraw);
                    game.Wait(SettlingSeconds);
                    return meter.CoreShare(game, Watched);
                }
            }

            Figures.Row([.. cells]);
        }

        meter.Set(540, 960, Redraw.OnlyChanges);
    }

    private static void SendWorkers(GameRun game)
    {
        foreach (var worker in Enumerable.Range(0, 3).Select(game.Worker))
            game.Click(worker.Node.ScreenRect.Center);
        ScenePlay.CloseDialogs();
    }
}
