namespace Crumbtown.Game.Services.Analytics;

/// <summary>An analytics service.</summary>
public interface IAnalyticsService
{
    bool CollectionEnabled { get; set; }

    /// <summary>Takes the text of the service's configuration file.</summary>
    void Configure(string optionsJson);

    /// <summary>Answers on a later frame with what the service lacks, or with null when it can work.</summary>
    void CheckDependencies(Action<string?> done);

    void LogLogin();

    void LogEvent(string eventName, string parameterName, string parameterValue);
}
