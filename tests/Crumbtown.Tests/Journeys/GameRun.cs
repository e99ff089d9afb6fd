using System.Globalization;
using System.Runtime.CompilerServices;
using Crumbtown.Game;
using Crumbtown.Game.Framework.Entry;
using Crumbtown.Game.Framework.Scenes;
using Crumbtown.Game.Framework.Windows;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace Crumbtown.Tests.Journeys;

/// <summary>The real game, played by a test. Each feature adds its own words in a partial file.</summary>
public sealed partial class GameRun : IDisposable
{
    private GameRun(HeadlessHost host) => Host = host;

    /// <summary>The clock, the keys and the raw pointer.</summary>
    public HeadlessHost Host { get; }

    /// <summary>Starts the game and waits until the restaurant has loaded.</summary>
    /// <param name="save">What the save holds; nothing by default.</param>
    /// <param name="language">The device's culture, such as "ja".</param>
    /// <param name="testBuild">Switches the test controls on.</param>
    /// <param name="seed">Seeds all chance.</param>
    /// <param name="now">The clock's first reading.</param>
    /// <param name="tolerating">A fragment of an error that this run may log at any time.</param>
    public static GameRun Start(
        Saves? save = null, string language = "en", bool testBuild = false, int seed = 1, DateTime? now = null, string? tolerating = null)
    {
        var host = new HeadlessHost(CrumbtownGame.Start, seed, now);
        host.Host = host.Host with { Language = CultureInfo.GetCultureInfo(language), TestBuild = testBuild };
        var game = Launch(host, save);
        game.expectedError = tolerating;
        try
        {
            game.WaitForScene(SceneName.Restaurant);
            return game;
        }
        catch
        {
            // The caller's using statement has not begun, and the thread's next test needs the run gone.
            host.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game on a prepared host and stops at the splash, before the first frame.</summary>
    public static GameRun Launch(HeadlessHost host, Saves? save = null)
    {
        host.Start((save ?? Saves.Fresh).Write);
        return new GameRun(host);
    }

    /// <summary>Quits, lets some time pass, starts again and waits until the restaurant has loaded.</summary>
    public void Restart(TimeSpan away = default)
    {
        Host.Restart(away);
        WaitForScene(SceneName.Restaurant);
    }

    /// <summary>Ends the run as a crash would, and starts again.</summary>
    public void CrashAndRestart()
    {
        Host.Kill();
        Host.Start();
        WaitForScene(SceneName.Restaurant);
    }

    /// <summary>
    /// Plays while another program holds the save, so that nothing played reaches it, then ends as a crash would and starts again:
    /// as a crash within the frames played, before their end, would leave it.
    /// </summary>
    public void CrashBeforeSaving(Action play)
    {
        var path = Path.Combine(Host.Host.DataFolder, "save.db");
        using (var holder = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            holder.Open();
            using var hold = holder.BeginTransaction(deferred: false);
            ExpectError("cannot be written", play);
            Host.Kill();
        }

        Host.Start();
        WaitForScene(SceneName.Restaurant);
    }

    /// <summary>Minimises the window for a while.</summary>
    public void Pause(TimeSpan away)
    {
        Host.Pause(away);
        Step();
    }

    public void Step(int frames = 1) => Play(() => Host.Step(frames));

    public void Wait(float seconds) => Play(() => Host.Wait(seconds));

    /// <summary>How many of the next frames allocate anything on this thread.</summary>
    public int FramesThatAllocate(int frames) => Host.BytesEachFrame(frames).Count(bytes => bytes > 0);

    /// <summary>Plays on until the condition holds, and fails if it does not within that many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(TryWaitUntil(condition, timeout), $"Waited {timeout} s in vain for: {what}");

    /// <summary>Waits until a scene has loaded and the windows that it opens at once are there.</summary>
    public void WaitForScene(SceneName scene)
    {
        WaitUntil(() => !Stage.IsLoading && Stage.Scene.Name == scene.ToString(), what: $"the scene {scene}");
        Step(2);
    }

    public void LoadScene(SceneName scene, IReadOnlyDictionary<string, object>? args = null)
    {
        SceneLoadManager.LoadScene(scene, args);
        WaitForScene(scene);
    }

    /// <summary>The window of that class, which must be open or about to be.</summary>
    public T Window<T>() where T : UIFixBaseForm
    {
        WaitUntil(IsOpen<T>, Patience, $"the window {typeof(T).Name}");
        return GameEntry.UI.GetWindow<T>()!;
    }

    public T Open<T>(params object[] args) where T : UIFixBaseForm, IWindowLayout, new()
    {
        GameEntry.UI.OpenWindow<T>(args);
        return Window<T>();
    }

    public bool IsOpen<T>() where T : UIFixBaseForm => GameEntry.UI.IsOpen<T>();

    /// <summary>Saves the present frame as artifacts/pictures/<paramref name="name"/>.png, once the loading cover has faded.</summary>
    public void Screenshot(string name, float pixelsPerUnit = 0.5f)
    {
        WaitUntil(() => UISceneLoading.Instance is { IsShown: true } or { Node.Active: false });
        Play(() => Host.SavePicture(PicturePath(name), pixelsPerUnit));
    }

    /// <summary>The present frame drawn anew, with the pixels that the screen only partly covers, which a window that size shows.</summary>
    public SKBitmap DrawScreen(float pixelsPerUnit)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(Screen.Width * pixelsPerUnit), (int)MathF.Ceiling(Screen.Height * pixelsPerUnit));
        bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        Host.App.Draw(canvas, pixelsPerUnit);
        return bitmap;
    }

    public static string PicturePath(string name) => Path.Combine(AppContext.BaseDirectory, "../../../pictures", name + ".png");

    public void Dispose()
    {
        try
        {
            if (Host.IsRunning)
                Play(Host.Quit);
        }
        finally
        {
            Host.Dispose();
        }
    }

    private bool TryWaitUntil(Func<bool> condition, float timeout)
    {
        for (var waited = 0f; !condition(); waited += Host.FrameTime)
        {
            if (waited >= timeout)
                return false;
            Step();
        }

        return true;
    }
}
