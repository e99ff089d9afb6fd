/*
 * Runs the chosen benchmark sections, or serves as the child process that two of them start. Child
 * arguments are handled first and return at once; otherwise the options are checked and the
 * sections run in a fixed order, whatever order they were given in. The sections that share the
 * meter run between Platform.Start and Platform.Stop.
 */
using System.Globalization;

namespace Crumbtown.Benchmarks;

internal static class Program
{
    private const string CpuTimeOption = "--cpu-time";

    private static readonly string[] Sections = ["start", "latency", "windows", "scenes", "idle", "switches", "save"];

    [STAThread]
    private static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Must precede the option check, which would refuse the child options as unknown.
        if (args is [StartUp.ChildOption, var dataFolder])
            return StartUp.RunChild(dataFolder);
        if (args is [Latency.ChildOption, var latencyFolder, var place])
            return Latency.RunChild(latencyFolder, int.Parse(place, CultureInfo.InvariantCulture));
        if (args.Except([.. Sections, CpuTimeOption]).Any())
        {
            Console.Error.WriteLine($"usage: [{CpuTimeOption}] [{string.Join("] [", Sections)}]");
            return Options.BadUsage;
        }

        // With only --cpu-time given, no section is named, so all seven run.
        var chosen = args.Intersect(Sections).Any() ? args : Sections;
        if (chosen.Contains("start"))
            StartUp.Report();
        if (chosen.Contains("latency"))
            Latency.Report();

        Platform.Start();
        using (var meter = new FrameMeter(cpuTime: args.Contains(CpuTimeOption)))
        {
            // The windows come first, while no code has been warmed by the scenes.
            if (chosen.Contains("windows"))
                FirstOpenings.Report(meter);
            if (chosen.Contains("scenes"))
                Scenes.Report(meter);
            if (chosen.Contains("idle"))
                IdleScenes.Report(meter);
            if (chosen.Contains("switches"))
                SceneSwitches.Report(meter);
            if (chosen.Contains("save"))
                SaveFlushes.Report(meter);
        }

        Platform.Stop();
        return 0;
    }
}
