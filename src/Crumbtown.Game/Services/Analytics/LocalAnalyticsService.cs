/*
 * Writes analytics events to a local file, which is set up only once Configure has read a usable
 * name and size limit; until then CheckDependencies reports a problem and Append writes nothing.
 */
namespace Crumbtown.Game.Services.Analytics;

/// <summary>Analytics without a network: one line an event in a size-bounded file of the data folder.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    private BoundedFile? _file;

    public bool CollectionEnabled { get; set; }

    public void Configure(string optionsJson)
    {
        // GetFileName drops any folders, so "logs/a.txt" becomes "a.txt" in the data folder;
        // unusable options leave _file as it was.
        if (Json.TryRead<Options>(optionsJson, out var options) && options is { FileName.Length: > 0, MaxBytes: > 0 })
            _file = new BoundedFile(Path.Combine(App.Current.Host.DataFolder, Path.GetFileName(options.FileName)), options.MaxBytes);
    }

    public void CheckDependencies(Action<string?> done) =>
        Stage.Persistent.Delay(0, () => done(_file is null ? "the configuration is unreadable" : null));

    public void LogLogin() => Append("login");

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        Append($"{eventName} {parameterName}={parameterValue}");

    private void Append(string line)
    {
        // The s format carries no zone, hence the Z written after the UTC time.
        if (CollectionEnabled)
            _file?.AppendLine($"{Clock.UtcNow:s}Z {line}");
    }

    private sealed record Options(string FileName, int MaxBytes);
}
