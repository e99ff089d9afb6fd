/*
 * Times a start from outside: the parent prepares a save, runs this program again as a child and
 * turns its output lines into table rows. The child runs the real game, prints a line after the
 * first frame and another once the restaurant is the current scene, then reads memory and
 * processor use on a second thread and quits.
 */
using System.Diagnostics;
using System.Globalization;
using Crumbtown.Game.Framework.Scenes;
using SDL;

namespace Crumbtown.Benchmarks;

/// <summary>The game as a player starts it, in a process of its own with the real clock and loop.</summary>
internal static class StartUp
{
    public const string ChildOption = "--play";

    private const string FirstPicture = "First picture", Restaurant = "Restaurant shown";

    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(2);

    public static void Report()
    {
        // Puts the finished town into a data folder and quits before the child is given the same
        // folder.
        using var host = new HeadlessHost(_ => { }, localStart: DateTime.Now);
        GameRun.Launch(host, Saves.FinishedTown);
        host.Quit();

        Figures.Table("Start, with a finished town", "");
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [ChildOption, host.Host.DataFolder]) { RedirectStandardOutput = true })!;
        // A line without a tab gets the parent's clock, which includes starting the process; one
        // with a tab carries its own figure. The loop ends when the child's output closes.
        while (child.StandardOutput.ReadLine()?.Split('\t') is { } row)
            Figures.Row(row[0], row is [_, var figure] ? figure : $"{clock.Elapsed.TotalSeconds:F2} s");
        child.WaitForExit();
    }

    public static int RunChild(string dataFolder)
    {
        var awaited = FirstPicture;
        return Desktop.Program.Run(new Options(dataFolder, CultureInfo.GetCultureInfo("en"), TestBuild: false), afterFrame: () =>
        {
            if (awaited == null || (awaited == Restaurant && Stage.Scene.Name != nameof(SceneName.Restaurant)))
                return;
            Console.WriteLine(awaited);
            awaited = awaited == FirstPicture ? Restaurant : null;
            // Runs on its own thread, because its sleeps would otherwise hold up the frames.
            if (awaited == null)
                new Thread(WatchAndQuit).Start();
        });
    }

    private static void WatchAndQuit()
    {
        Thread.Sleep(Watching);
        Console.WriteLine($"Resident\t{Figures.ResidentMegabytes:F0} MB");
        Send(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Thread.Sleep(Watching / 2);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Watching);
        // Time of all threads over two seconds: 20 ms of work makes 1 percent.
        Console.WriteLine($"Processor while minimised\t{(Environment.CpuUsage.TotalTime - before) / Watching:P2}");
        Send(SDL_EventType.SDL_EVENT_QUIT);
    }

    private static unsafe void Send(SDL_EventType type)
    {
        var sent = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&sent);
    }
}
