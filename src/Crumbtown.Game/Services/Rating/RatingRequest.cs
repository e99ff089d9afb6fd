namespace Crumbtown.Game.Services.Rating;

/// <summary>Asks the platform for its in-app rating flow. A desktop has none, and then nothing happens.</summary>
public sealed class RatingRequest
{
    private const string Method = "onAppraise";

    /// <summary>Calls a method of the platform's activity by name, where there is one.</summary>
    public Action<string>? Activity { get; init; }

    public void OnClickAppraise() => Activity?.Invoke(Method);

    /// <summary>The platform's answer when the flow ends.</summary>
    public void AppraiseResult(string message) => Log.Info(message);
}
