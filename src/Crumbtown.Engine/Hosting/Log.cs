namespace Crumbtown.Engine.Hosting;

/// <summary>Writes to the run's <see cref="Journal"/>.</summary>
public static class Log
{
    /// <summary>The lowest level that is written; errors always are.</summary>
    public static LogLevel Level
    {
        get => App.Current.Journal.Level;
        set => App.Current.Journal.Level = value;
    }

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    /// <summary>For a long text that is logged often: it is joined to its heading only if it will be written.</summary>
    public static void Debug(string heading, string text)
    {
        if (Level <= LogLevel.Debug)
            Debug(heading + text);
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception fault) => Error(fault.ToString());

    /// <summary>Runs game code so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception fault)
        {
            Exception(fault);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    private static void Write(LogLevel level, string text) => App.Current.Journal.Write(new LogEntry(level, text));
}
