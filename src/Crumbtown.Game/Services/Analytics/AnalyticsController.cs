/*
 * Brings the analytics service up and gates the events sent to it. Init hands over the
 * configuration first and then asks for missing dependencies; a null answer sets Initialized and
 * turns collection on, and the caller hears the result in either case. UploadEvent checks
 * Initialized on each call and drops, rather than queues, what comes too early.
 */
using System.Globalization;

namespace Crumbtown.Game.Services.Analytics;

/// <summary>Starts the analytics service and sends events to it. Events that come before it is ready are dropped.</summary>
public sealed class AnalyticsController(IAnalyticsService service)
{
    private string _options_json = "";

    public bool Initialized { get; private set; }

    public static void DebugLog(string message) => Log.Info($"<color=C85F5F>{message}</color>");

    public void Init(string optionsJson, Action<bool> done)
    {
        _options_json = optionsJson;
        SetDevelopmentEnvironment();
        service.CheckDependencies(problem =>
        {
            if (problem is null)
                OnAnalyticsAvailable();
            else
                Log.Error($"Could not resolve all analytics dependencies: {problem}");
            done(Initialized);
        });
    }

    /// <summary>
    /// Does not look at Initialized, so call it only after Init has reported true, as SDKManager
    /// does.
    /// </summary>
    public void AnalyticsLogin()
    {
        DebugLog("Logging a login event.");
        service.LogLogin();
    }

    /// <summary>
    /// The invariant culture keeps the text of a number, such as -1, the same whatever the device's
    /// language.
    /// </summary>
    public void UploadEvent(string eventName, string parameterName, int parameterValue) =>
        UploadEvent(eventName, parameterName, parameterValue.ToString(CultureInfo.InvariantCulture));

    public void UploadEvent(string eventName, string parameterName, string parameterValue)
    {
        if (Initialized)
            service.LogEvent(eventName, parameterName, parameterValue);
        else
            DebugLog($"Analytics is not initialised yet; {eventName} is dropped.");
    }

    private void SetDevelopmentEnvironment()
    {
        DebugLog("Setting Development environment");
        service.Configure(_options_json);
    }

    private void OnAnalyticsAvailable()
    {
        DebugLog("Analytics is available.");
        Initialized = true;
        DebugLog("Enabling data collection.");
        service.CollectionEnabled = true;
        DebugLog("Set user properties.");
    }
}
