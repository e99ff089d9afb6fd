using System.Diagnostics;
using Crumbtown.Game;
using SDL;
using SkiaSharp;

namespace Crumbtown.Benchmarks;

/// <summary>Plays the tests' journeys in the real window and measures every frame. The script's own work is not counted.</summary>
/// <param name="cpuTime">Counts the processor time of all threads instead of the time that passes, for a busy machine.</param>
internal sealed class FrameMeter(bool cpuTime) : IDisposable
{
    private const int FloorSprites = 200;
    private const float FloorSpriteSide = 160;

    // The window's first size on a display of 1280 by 1072.
    private const int FirstWidth = 540, FirstHeight = 960;

    private readonly List<Frame> _frames = new(10_000);
    private GameWindow _window = null!;

    private double Now => (cpuTime ? Environment.CpuUsage.TotalTime : Stopwatch.GetElapsedTime(0)).TotalMilliseconds;

    /// <summary>Starts the game and stops at the splash.</summary>
    public GameRun Launch(Saves save) => Launch(save, host => host);

    /// <summary>Starts the game with the save's log flushed that far behind, or left to the system, and stops at the splash.</summary>
    public GameRun Launch(Saves save, TimeSpan? diskLag) => Launch(save, host => host with { DiskLag = diskLag });

    private GameRun Launch(Saves save, Func<Host, Host> adjust)
    {
        var host = new HeadlessHost(CrumbtownGame.Start) { RunFrame = RunFrame };
        host.Host = adjust(host.Host);
        var game = GameRun.Launch(host, save);
        if (_window == null)
        {
            _window = new GameWindow();
            using var icon = Sprite.Get("ui/app_icon").Rasterize(new SKSizeI(16, 16));
            _window.Show(icon);
            _window.Resize(FirstWidth, FirstHeight);
        }

        return game;
    }

    /// <summary>Gives the window a size in pixels and a way of drawing, until changed again.</summary>
    public void Set(int width, int height, Redraw redraw)
    {
        _window.Resize(width, height);
        _window.Redraw = redraw;
    }

    /// <summary>
    /// The processor time that frames take, paced as the game paces them, as a share of the time that passes. All threads count, so
    /// that the work of other cores is included.
    /// </summary>
    public double CoreShare(GameRun game, TimeSpan length)
    {
        var frame = TimeSpan.FromSeconds(game.Host.FrameTime);
        var (clock, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        for (var due = frame; clock.Elapsed < length; due += frame)
        {
            game.Host.Step();
            if (due - clock.Elapsed is { Ticks: > 0 } left)
                Thread.Sleep(left);
        }

        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    public Frame[] Measure(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    /// <summary>Frames of plain sprites, drawn straight to the window's surface without the engine.</summary>
    public Frame[] MeasureFloor(int frames)
    {
        var side = FloorSpriteSide * _window.PointsPerUnit;
        var room = Screen.Size * _window.PointsPerUnit - new Vector2(side);
        var chance = new Random(1);
        var places = Enumerable.Range(0, FloorSprites).Select(_ => room * new Vector2(chance.NextSingle(), chance.NextSingle())).ToArray();
        using var sprite = Sprite.Get("items/110101").Rasterize(new SKSizeI((int)side, (int)side));
        return [.. Enumerable.Range(0, frames).Select(_ => Draw())];

        Frame Draw()
        {
            var start = Now;
            var canvas = _window.BeginFrame();
            foreach (var place in places)
                canvas.DrawImage(sprite, place.X, place.Y, new SKSamplingOptions(SKFilterMode.Linear));
            _window.Present();
            return new Frame(0, Now - start, 0);
        }
    }

    public void Dispose() => _window?.Dispose();

    private void RunFrame(App app, float deltaTime)
    {
        SDL3.SDL_PumpEvents();
        var (start, bytes) = (Now, GC.GetAllocatedBytesForCurrentThread());
        app.Update(deltaTime);
        var updated = Now;
        _window.Draw(app);
        _frames.Add(new Frame(updated - start, Now - updated, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
