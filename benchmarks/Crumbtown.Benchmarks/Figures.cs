/*
 * Reduces measured frames to order statistics and prints Markdown table lines on the console, a
 * heading from Table followed by one line per Row call.
 */
namespace Crumbtown.Benchmarks;

/// <summary>Works out and prints the tables, as Markdown.</summary>
internal static class Figures
{
    public const double Megabyte = 1024 * 1024;

    public static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public static double Median(this Frame[] frames, Func<Frame, double> cost) => frames.Percentile(cost, 50);

    /// <summary>
    /// Picks an actual frame by rounding the rank down: 200 frames at 99 give 199 * 99 / 100 = 197.
    /// An empty array throws.
    /// </summary>
    public static double Percentile(this Frame[] frames, Func<Frame, double> cost, int percent) =>
        frames.Select(cost).Order().ElementAt((frames.Length - 1) * percent / 100);

    public static void Table(params string[] headings)
    {
        Console.WriteLine();
        Row(headings);
        Row([.. headings.Select((heading, column) => column == 0 ? "---" : "--:")]);
    }

    public static void Row(params string[] cells) =>
        Console.WriteLine($"| {string.Join(" | ", cells.Select((cell, column) => column == 0 ? cell.PadRight(36) : cell.PadLeft(13)))} |");
}
