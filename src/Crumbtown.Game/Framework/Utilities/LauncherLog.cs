/*
 * Prefixes messages with the clock's time and hands them to Log while IsOpenLog is true. The
 * switch is read at each call and silences errors as well as information.
 */
using System.Globalization;

namespace Crumbtown.Game.Framework.Utilities;

/// <summary>Log lines with the time of day, written only while <see cref="IsOpenLog"/> is set.</summary>
public static class LauncherLog
{
    private static readonly PerRun<bool> OpenLog = new(() => true);
    private static readonly PerRun<bool> OpenDebug = new(() => true);

    public static bool IsOpenLog { get => OpenLog.Value; set => OpenLog.Value = value; }

    public static bool IsOpenDebug { get => OpenDebug.Value; set => OpenDebug.Value = value; }

    public static void Info(string text)
    {
        if (IsOpenLog)
            Log.Info(Stamped(text));
    }

    public static void ConfigInfo(string text)
    {
        if (IsOpenLog)
            Log.Info($"<color=yellow>{Stamped(text)}</color>");
    }

    public static void Error(string text)
    {
        if (IsOpenLog)
            Log.Error(Stamped(text));
    }

    /// <summary>
    /// The invariant culture keeps the separators as colons on every machine: five past nine gives
    /// "[09:05:00] text".
    /// </summary>
    private static string Stamped(string text) => string.Create(CultureInfo.InvariantCulture, $"[{Clock.Now:HH:mm:ss}] {text}");
}
