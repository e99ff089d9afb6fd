/*
 * Levels rise in severity, because Journal.Write compares them and drops lower ones.
 */
namespace Crumbtown.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);
